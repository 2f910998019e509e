namespace Tambor.Dev;

/// <summary>Saved games to start from.</summary>
public static class Saves
{
    /// <summary>A player who has won this many levels of the main puzzle.</summary>
    public static KeyValueStore AtLevel(int level, KeyValueStore? into = null)
    {
        var save = into ?? new KeyValueStore();
        save.SetString(ConstData.PlayerDataJson, SavedRecord.ToJson(new PlayerData { level = level }));
        save.SetInt(ConstData.UnLockLocationCount, level);
        return save;
    }
}
