namespace Tambor.SBMGM;

/// <summary>
/// Where a new row's blocks go. Each try takes a block at random and puts it on a free place at random; every block takes a
/// band of places around it, so that no row comes out full. Blocks longer than one stay over the eight middle cells.
/// </summary>
public static class RowDeal
{
    /// <summary>Blocks tried for each row.</summary>
    public const int BlocksPerRow = 3;

    /// <summary>Rows laid when a level starts.</summary>
    public const int RowsToGenerate = 5;

    /// <summary>The middle cells, which bound every long block and the bands that blocks clear around them.</summary>
    const int MiddleFirst = -4, MiddleLast = 3;

    /// <summary>The cells of a well, each by its left side's x: eight on the first level, twelve after.</summary>
    public static List<float> FreePositions(bool narrow) =>
        [.. Enumerable.Range(narrow ? -4 : -6, narrow ? 8 : 12).Select(cell => (float)cell)];

    /// <summary>
    /// Lays one row, trying <paramref name="tries"/> blocks of the given lengths (null for a block that cannot be used), and
    /// tells <paramref name="place"/> of each by its length's index and its centre's x.
    /// </summary>
    public static void Row(IReadOnlyList<int?> lengths, bool narrow, Dice dice, Action<int, float> place, int tries = BlocksPerRow)
    {
        var free = FreePositions(narrow);
        for (var i = 0; i < tries; i++)
        {
            var pick = dice.Range(0, lengths.Count);
            if (lengths[pick] is not { } length)
            {
                Log.Error("Prefab must have a BlockInfo component!");
                continue;
            }

            var candidates = GetValidPositions(length, free);
            if (candidates.Count == 0) continue;
            var p = candidates[dice.Range(0, candidates.Count)];
            place(pick, p + 0.5f);
            UpdateAvailablePositions(p, length, free);
        }
    }

    /// <summary>A row's blocks as the rules see them, for a well of this width.</summary>
    public static List<RowBlock> Row(IReadOnlyList<int> lengths, int width, Dice dice, int row = 0)
    {
        var blocks = new List<RowBlock>();
        Row([.. lengths.Select(length => (int?)length)], width == RowWell.NarrowWidth, dice,
            (pick, x) => blocks.Add(new RowBlock(row, RowBlock.LeftOf(x, lengths[pick], width), lengths[pick])));
        return blocks;
    }

    /// <summary>The places where a block of this length fits, by the x at which its test begins.</summary>
    public static List<float> GetValidPositions(int length, List<float> availablePositions)
    {
        var found = new List<float>();
        switch (length)
        {
            case 1:
                found.AddRange(availablePositions);
                break;
            case 2:
                for (var p = -3.5f; p <= 2.5f; p++)
                {
                    if (IsPositionValid(p - 0.5f, availablePositions) && IsPositionValid(p + 0.5f, availablePositions)) found.Add(p);
                }

                break;
            case 3:
                for (var p = -3f; p <= 2; p++)
                {
                    if (IsPositionValid(p - 1, availablePositions) && IsPositionValid(p, availablePositions) &&
                        IsPositionValid(p + 1, availablePositions)) found.Add(p);
                }

                break;
            case 4:
                for (var p = -2.5f; p <= 1.5f; p++)
                {
                    if (IsPositionValid(p - 1.5f, availablePositions) && IsPositionValid(p - 0.5f, availablePositions) &&
                        IsPositionValid(p + 0.5f, availablePositions) && IsPositionValid(p + 1.5f, availablePositions)) found.Add(p);
                }

                break;
        }

        return found;
    }

    public static bool IsPositionValid(float position, List<float> availablePositions) =>
        availablePositions.Contains(MathF.Round(position, MidpointRounding.ToEven));

    /// <summary>Takes the block's own cells from the free places, and inside the middle cells a band on either side.</summary>
    public static void UpdateAvailablePositions(float position, int length, List<float> availablePositions)
    {
        var c = (int)MathF.Round(position, MidpointRounding.ToEven);
        var h = length / 2;
        for (var cell = c - h; cell <= c + h; cell++) availablePositions.Remove(cell);
        for (var k = 0; k < 3; k++)
        {
            foreach (var cell in (ReadOnlySpan<int>)[c - h - 2 + k, c + h - 1 + k])
            {
                if (cell is >= MiddleFirst and <= MiddleLast) availablePositions.Remove(cell);
            }
        }
    }
}
