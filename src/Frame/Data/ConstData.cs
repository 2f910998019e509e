namespace Tambor;

/// <summary>The keys of the main game's saved data, and the limit of all progress.</summary>
public static class ConstData
{
    public const string PlayerDataJson = "PlayerPrefabs/PlayerData";
    public const string SettingDataJson = "PlayerPrefabs/SettingData";
    public const string CurUploadMainLevelPoint = "PlayerPrefabs/CurUploadMainLevelPoint";
    public const string UnLockLocationCount = "PlayerPrefabs/UnLockLocationCount";
    public const string SharePeopleCount = "Share/PeopleCount";

    /// <summary>Where every game's saved level stops counting, so that "the next one" never wraps round.</summary>
    public const int HighestLevel = int.MaxValue - 1;
}
