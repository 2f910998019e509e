namespace Tambor.SBMGM;

/// <summary>
/// What a level's well must be for its rows to be dealt: as wide as the dealer lays rows (eight or twelve cells), deep
/// enough for the dealt rows and one more under its trigger, and blocks of lengths that the dealer places.
/// </summary>
public static class LevelCheck
{
    /// <summary>The longest block that the dealer finds places for.</summary>
    public const int LongestBlock = 4;

    public static IEnumerable<string> Problems(RowWell well, IReadOnlyList<int> lengths)
    {
        if (well.Width is not (RowWell.NarrowWidth or RowWell.WideWidth))
            yield return $"the well is {well.Width} cells wide, and rows are dealt {RowWell.NarrowWidth} or {RowWell.WideWidth} wide";
        if (well.Rows <= RowDeal.RowsToGenerate)
            yield return $"the well holds {well.Rows} rows, and {RowDeal.RowsToGenerate} are dealt with one more to rise into";
        if (lengths.Count == 0) yield return "the level has no blocks";
        foreach (var length in lengths.Where(length => length is < 1 or > LongestBlock).Distinct())
            yield return $"a block of {length} cells is beyond the dealer's 1 to {LongestBlock}";
    }
}
