namespace Tambor.Dev;

/// <summary>The saved keys in which a game keeps the level that a player has reached, and their values in a line of text.</summary>
static class KeptLevel
{
    /// <summary>Empty for a game that keeps no level.</summary>
    public static IReadOnlyList<string> Keys(Pilot pilot)
    {
        var save = new KeyValueStore();
        pilot.Reach(save, 1);
        pilot.Reach(save, 2);
        return [.. save.Snapshot().Keys];
    }

    public static string Write(KeyValueStore save, IEnumerable<string> keys)
    {
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var key in keys)
        {
            if (save.GetValue(key) is { } value) values[key] = value;
        }

        return Convert.ToBase64String(SaveFormat.Write(values));
    }

    public static Dictionary<string, object> Read(string line) =>
        SaveFormat.Read(Convert.FromBase64String(line)) ?? throw new PlayException($"\"{line}\" holds no values.");
}
