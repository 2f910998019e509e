namespace Tambor.YLPXC;

/// <summary>
/// What a level must hold to be dealt: its board's row in the level table, colours for each of the board's groups, every
/// colour within the table of seven and none skipped, and carts that fill whole orders of three.
/// </summary>
public static class LevelCheck
{
    /// <summary>The problems of board <paramref name="template"/>, counted from 1, with its row; none for a level that can be dealt.</summary>
    public static IEnumerable<string> Problems(int template, Board board, LevelInfo? row)
    {
        if (board.Fault is { } fault)
        {
            yield return $"board {template} cannot be played: {fault}";
            yield break;
        }

        if (board.Carts.Count % OrderBook.BoxRoom != 0)
            yield return $"board {template} holds {board.Carts.Count} carts, which fill no whole number of orders of {OrderBook.BoxRoom}";
        if (row is null)
        {
            yield return $"{LevelTable.File} has no row that can be read for board {template}";
            yield break;
        }

        var at = $"row {template} of {LevelTable.File}";
        if (row.colorNumArr.Length < board.MaxGroup)
            yield return $"{at} gives colours for {row.colorNumArr.Length} groups, and its board has {board.MaxGroup}";
        var all = row.colorNumArr.SelectMany(group => group).ToList();
        if (all.Count == 0) yield break;
        foreach (var number in all.Where(number => number is < 1 or > LevelTable.MostColours).Distinct())
            yield return $"{at}: colour {number} is beyond the table's {LevelTable.MostColours}";
        if (all.Max() != all.Distinct().Count())
            yield return $"{at}: its colours are not each of 1 to {all.Max()}";
    }
}
