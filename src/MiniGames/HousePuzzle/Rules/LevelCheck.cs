namespace Tambor.MiniGame_HousePuzzle;

/// <summary>
/// What a house must be to be played: a picture of its own, cut into pieces that fit the tray, each starting inside the
/// finger's reach, in a slot of its own, clear of the house and of the other pieces.
/// </summary>
public static class LevelCheck
{
    /// <summary>The most pieces a side may be cut into: smaller pieces than a tenth of the house cannot be picked up.</summary>
    public const int MostCuts = 10;

    /// <param name="hasPicture">Whether the house's picture is among the game's content.</param>
    public static IEnumerable<string> Problems(House house, Func<string, bool> hasPicture)
    {
        if (house.Columns is < 1 or > MostCuts || house.Rows is < 1 or > MostCuts)
        {
            yield return $"{house.Name} is cut {house.Columns} by {house.Rows}; each side takes 1 to {MostCuts} pieces.";
            yield break;
        }

        if (!hasPicture(house.Name)) yield return $"{house.Name} has no picture.";
        var (pieces, fault) = Laid(house);
        if (fault is not null) yield return fault;

        for (var i = 0; i < pieces.Count; i++)
        {
            var (piece, name) = (pieces[i], $"{house.Name}'s piece ({pieces[i].Column},{pieces[i].Row})");
            var zone = piece.ZoneAt(piece.InitPos);
            if (!HouseLayout.Reach.Contains(piece.InitPos.XY)) yield return $"{name} starts off the board, at {piece.InitPos.XY}.";
            else if (zone.Overlaps(HouseLayout.Outline)) yield return $"{name} starts over the house.";
            for (var other = 0; other < i; other++)
            {
                if (pieces[other].ZoneAt(pieces[other].InitPos).Overlaps(zone))
                    yield return $"{name} starts on the spot of piece ({pieces[other].Column},{pieces[other].Row}).";
            }
        }
    }

    /// <summary>The house's pieces where they start, or why they cannot be laid out.</summary>
    static (IReadOnlyList<PieceSpot> Pieces, string? Fault) Laid(House house)
    {
        try
        {
            return (HouseLayout.Pieces(house), null);
        }
        catch (ArgumentException fault)
        {
            return ([], fault.Message.Replace($" (Parameter '{fault.ParamName}')", "", StringComparison.Ordinal));
        }
    }
}
