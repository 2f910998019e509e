namespace Tambor.MiniGame_FindBear;

/// <summary>Where one bear hides, from the middle of the search area, and how large it is drawn.</summary>
readonly record struct BearPlacement(Vector2 Position, float Scale)
{
    public const float MinSize = 0.04f;

    const float Margin = 0.02f;
    const int TinyBears = 2, MiddlingBears = 5;

    /// <summary>In an area too crowded for another marker, the last draw stands.</summary>
    const int MostDraws = 200;

    public static List<BearPlacement> Scatter(int count, Vector2 area, Vector2 marker, Dice dice)
    {
        var reach = area * (0.5f - Margin) - marker;
        var placed = new List<BearPlacement>();
        while (placed.Count < count) placed.Add(new BearPlacement(FreeSpot(), SizeOf(placed.Count, dice)));
        return placed;

        Vector2 FreeSpot()
        {
            for (var draws = 1; ; draws++)
            {
                var spot = new Vector2(dice.Range(-reach.X, reach.X), dice.Range(-reach.Y, reach.Y));
                var isTaken = placed.Exists(other => Area.Around(other.Position, marker).Overlaps(Area.Around(spot, marker)));
                if (!isTaken || draws == MostDraws) return spot;
            }
        }
    }

    static float SizeOf(int index, Dice dice) => index switch
    {
        < TinyBears => MinSize,
        < TinyBears + MiddlingBears => dice.Range(0.45f, 0.8f),
        _ => dice.Range(0.8f, 0.9f),
    };
}
