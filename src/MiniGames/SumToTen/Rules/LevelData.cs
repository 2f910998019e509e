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

    protected override LevelDataInfo InitDataInfo(string[] args)
    {
        var numbers = new int[args.Length - 1];
        for (var i = 1; i < args.Length; i++) numbers[i - 1] = int.TryParse(args[i], out var number) ? number : 0;
        return new LevelDataInfo(TableLine.Integer(args[0]), numbers);
    }
}
