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

    /// <summary>Reads the table afresh. A bad line is logged and ends the reading; the rows before it stay.</summary>
    public bool Init(string[] csvData)
    {
        pairs.Clear();
        try
        {
            foreach (var line in csvData.Skip(HeaderLines).Where(line => !string.IsNullOrWhiteSpace(line)))
            {
                var columns = Columns(line);
                pairs.Add(int.Parse(columns[0]), InitDataInfo(columns));
            }

            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"{GetType().Name} ==> {error.Message}");
            return false;
        }
    }

    public TRow? GetDataInfo(int tid) => pairs.GetValueOrDefault(tid);

    protected abstract TRow InitDataInfo(string[] args);

    /// <summary>A line split at its commas. A table whose last column is quoted splits in its own way.</summary>
    protected virtual string[] Columns(string line) => line.TrimEnd('\r').Split(',');
}
