namespace Tambor.Dev;

/// <summary>Saved games to start from.</summary>
public static class Saves
{
    /// <summary>A player who has won this many levels of the main puzzle.</summary>
    public static KeyValueStore AtLevel(int level, KeyValueStore? into = null)
    {
        var save = into ?? new KeyValueStore();
        save.SetString(ConstData.PlayerDataJson, SavedRecord.ToJson(new PlayerData { level = level }, SavedRecords.Default.PlayerData));
        save.SetInt(ConstData.UnLockLocationCount, level);
        return save;
    }

    /// <summary>A save with the values of a <see cref="KeyValueStore.Snapshot"/>.</summary>
    public static KeyValueStore Holding(IDictionary<string, object> values, KeyValueStore? into = null)
    {
        var save = into ?? new KeyValueStore();
        foreach (var (key, value) in values)
        {
            if (value is int whole) save.SetInt(key, whole);
            else if (value is float real) save.SetFloat(key, real);
            else save.SetString(key, (string)value);
        }

        return save;
    }
}
