using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>
/// The level table: three header lines, then <c>TID,n1,n2,…</c> a line. A number that is not one reads as 0, so a
/// trailing comma adds a 0; the table is read afresh on every visit.
/// </summary>
public sealed class LevelData : DataBase<LevelDataInfo>
{
    public const string File = "LevelData.csv";

    /// <summary>The fewest tiles a line may have.</summary>
    public const int ShortestRow = 4;

    /// <summary>The numbers of that row, or none when no row has the key.</summary>
    public int[] GetRowArray(int tid) => GetDataInfo(tid)?.rowNum ?? [];

    /// <summary>The rows in the order that lines take them: the first line takes TID 1.</summary>
    public int[][] Rows => [.. Enumerable.Range(1, Pairs.Count).Select(GetRowArray)];

    /// <summary>What is wrong with the table for play; nothing for a sound one.</summary>
    public IEnumerable<string> Problems()
    {
        var count = Pairs.Count;
        if (count <= WallShape.FirstOpenLine) yield return $"{count} rows are too few for the first open line.";
        var width = GetRowArray(1).Length;
        if (width < ShortestRow) yield return $"The first row has {width} numbers.";
        for (var tid = 1; tid <= count; tid++)
        {
            if (GetDataInfo(tid) is not { } row)
            {
                yield return $"No row has TID {tid}.";
                continue;
            }

            if (row.rowNum.Length != width) yield return $"Row {tid} has {row.rowNum.Length} numbers, not {width}.";
            if (Array.Exists(row.rowNum, number => number is < 1 or > 9)) yield return $"Row {tid} holds a number outside 1 to 9.";
        }

        var open = GetRowArray(WallShape.FirstOpenLine + 1);
        var pair = false;
        for (var position = WallShape.FirstOpenFrom; position < WallShape.FirstOpenTo && position + 1 < open.Length; position++)
            pair |= Wall.MakesTen(open[position], open[position + 1]);
        if (!pair) yield return "The first open tiles hold no pair that makes ten.";
    }

    protected override LevelDataInfo InitDataInfo(string[] args)
    {
        var numbers = new int[args.Length - 1];
        for (var i = 1; i < args.Length; i++) numbers[i - 1] = int.TryParse(args[i], out var number) ? number : 0;
        return new LevelDataInfo(TableLine.Integer(args[0]), numbers);
    }
}
