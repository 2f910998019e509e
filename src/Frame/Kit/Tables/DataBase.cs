namespace Tambor.Kit;

/// <summary>A comma-separated table: three header lines, then rows keyed by their first column.</summary>
public abstract class DataBase<TRow> where TRow : class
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
