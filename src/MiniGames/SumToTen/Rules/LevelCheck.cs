namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// What the level table must be for a game: enough rows for the first open line, every row under its own TID and as wide as
/// the first, every number from 1 to 9, and a pair that makes ten among the first open tiles.
/// </summary>
public static class LevelCheck
{
    /// <summary>What is wrong with the table for play; nothing for a sound one.</summary>
    public static IEnumerable<string> Problems(LevelData table)
    {
        var count = table.Pairs.Count;
        if (count <= WallShape.FirstOpenLine) yield return $"{count} rows are too few for the first open line.";
        var width = table.GetRowArray(1).Length;
        if (width < LevelData.ShortestRow) yield return $"The first row has {width} numbers.";
        else if (WallShape.Pitch(width) < WallShape.TileSize) yield return $"The first row has {width} numbers, more tiles than a line holds side by side.";
        for (var tid = 1; tid <= count; tid++)
        {
            if (table.GetDataInfo(tid) is not { } row)
            {
                yield return $"No row has TID {tid}.";
                continue;
            }

            if (row.rowNum.Length != width) yield return $"Row {tid} has {row.rowNum.Length} numbers, not {width}.";
            if (Array.Exists(row.rowNum, number => number is < 1 or > 9)) yield return $"Row {tid} holds a number outside 1 to 9.";
        }

        var open = table.GetRowArray(WallShape.FirstOpenLine + 1);
        var pair = false;
        for (var position = WallShape.FirstOpenFrom; position < WallShape.FirstOpenTo && position + 1 < open.Length; position++)
            pair |= SumRule.MakesTen(open[position], open[position + 1]);
        if (!pair) yield return "The first open tiles hold no pair that makes ten.";
    }
}
