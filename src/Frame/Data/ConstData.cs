namespace Tambor;

/// <summary>The keys of the main game's saved data.</summary>
public static class ConstData
{
    public const string PlayerDataJson = "PlayerPrefabs/PlayerData";
    public const string SettingDataJson = "PlayerPrefabs/SettingData";
    public const string CurUploadMainLevelPoint = "PlayerPrefabs/CurUploadMainLevelPoint";
    public const string UnLockLocationCount = "PlayerPrefabs/UnLockLocationCount";
    public const string SharePeopleCount = "Share/PeopleCount";
}
