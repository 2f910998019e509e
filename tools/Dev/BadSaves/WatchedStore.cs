namespace Tambor.Dev;

/// <summary>A store that notes every key it is asked for, also those that are never written.</summary>
sealed class WatchedStore : KeyValueStore
{
    readonly HashSet<string> asked = [];

    /// <summary>The keys that have been read or written.</summary>
    public IEnumerable<string> Keys => asked.Union(Snapshot().Keys).Order(StringComparer.Ordinal);

    private protected override void OnRead(string key) => asked.Add(key);
}
