namespace Tambor.Kit;

/// <summary>What every table shares, whatever its rows.</summary>
public abstract class DataBase
{
    /// <summary>
    /// The text between the first <paramref name="startstr"/> and the next <paramref name="endstr"/> after it; empty when
    /// either is missing. Nothing in the game calls it.
    /// </summary>
    public static string MidStrEx(string? sourse, string? startstr, string? endstr)
    {
        // A missing text is missing like a marker that is not found, so there is nothing left that could fail.
        if (sourse is null || startstr is null || endstr is null) return "";
        var start = sourse.IndexOf(startstr, StringComparison.Ordinal);
        if (start < 0) return "";
        start += startstr.Length;
        var end = sourse.IndexOf(endstr, start, StringComparison.Ordinal);
        return end < 0 ? "" : sourse[start..end];
    }
}

/// <summary>A comma-separated table: three header lines, then rows keyed by their first column.</summary>
public abstract class DataBase<TRow> : DataBase where TRow : DataInfo
{
    const int HeaderLines = 3;

    readonly Dictionary<int, TRow> pairs = [];

    public IReadOnlyDictionary<int, TRow> Pairs => pairs;

    /// <summary>
    /// Reads the table afresh. A bad line is logged, naming its line, and ends the reading; the rows before it stay.
    /// </summary>
    public bool Init(string[] csvData)
    {
        pairs.Clear();
        foreach (var line in TableReader.Lines(GetType().Name, csvData, HeaderLines))
        {
            try
            {
                var columns = Columns(line);
                pairs.Add(TableLine.Integer(columns[0]), InitDataInfo(columns));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                Log.Error($"{GetType().Name} ==> line {line.Number}: {error.Message}");
                return false;
            }
        }

        return true;
    }

    public TRow? GetDataInfo(int tid) => pairs.GetValueOrDefault(tid);

    protected abstract TRow InitDataInfo(string[] args);

    /// <summary>A line split at its commas; a column in double quotes keeps its commas.</summary>
    protected virtual string[] Columns(TableLine line) => line.Columns();
}
