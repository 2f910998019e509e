namespace Tambor.Velmor;

/// <summary>Named values: JSON nodes after a download, and anything that can be written as JSON before an upload.</summary>
public sealed class Table : Dictionary<string, object?>
{
    /// <summary>Sets every entry of <paramref name="other"/> under its key with a prefix, and returns this table.</summary>
    public Table With(Table? other, string prefix = "")
    {
        foreach (var (key, value) in other ?? []) this[prefix + key] = value;
        return this;
    }
}
