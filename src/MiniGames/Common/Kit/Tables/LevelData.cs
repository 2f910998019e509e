namespace Tambor.Kit;

/// <summary>The boarding games' level table, with lines such as <c>3,3,24,"[50,2][50,3]"</c>.</summary>
public sealed class LevelData : DataBase<LevelDataInfo>
{
    /// <summary>The row that a player at this level plays; 0 if the table has no such level.</summary>
    public int GetLevel(int tid) => GetDataInfo(tid)?.level ?? 0;

    protected override LevelDataInfo InitDataInfo(string[] args)
    {
        if (args is not [var tid, var level, var cars, var list, ..]) throw new FormatException("The segment list is missing.");
        var segments = list.Split("][");
        var row = new LevelDataInfo(Number(tid), Number(level), Number(cars), new int[segments.Length], new int[segments.Length]);
        for (var i = 0; i < segments.Length; i++)
        {
            if (segments[i].Trim('[', ']').Split(',') is [var share, var colours, ..]
                && int.TryParse(share, out row.diff_percentage[i]) && int.TryParse(colours, out row.diff_colorCount[i])) continue;
            Log.Error($"LevelDataInfo => \"{segments[i]}\" is not a pair of numbers.");
            break;
        }

        return row;
    }

    /// <summary>The quoted list is the last column read; what follows the quote is ignored.</summary>
    protected override string[] Columns(TableLine line) => line.Text.Contains('"', StringComparison.Ordinal)
        ? line.Columns()
        : throw new FormatException($"\"{line.Text}\" has no quoted segment list.");

    static int Number(string column) => int.TryParse(column, out var number) ? number : 0;
}
