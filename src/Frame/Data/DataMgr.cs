namespace Tambor;

/// <summary>Holds the main game's saved records and configuration, and saves the records when the game closes.</summary>
public sealed class DataMgr : MonoSingleton<DataMgr>
{
    const int NoLevel = -1;

    readonly PlayerData playerData = new();
    readonly SettingData settingData = new();

    /// <summary>The number of map locations unlocked, one for each level won.</summary>
    public int unLockLocationCount;

    public static PlayerData PlayerData => Instance.playerData;

    public static SettingData SettingData => Instance.settingData;

    public static SO_FXData FXData => Record<SO_FXData>(SO_FXData.Path);

    public static SO_MainLevelAwardData MainLevelAwardData => Record<SO_MainLevelAwardData>(SO_MainLevelAwardData.Path);

    public static SO_EditorSwitch EditorSwitchData => Record<SO_EditorSwitch>(SO_EditorSwitch.Path);

    public static SO_PrefabData PrefabData => Record<SO_PrefabData>(SO_PrefabData.Path);

    public static SO_SkinViewData SkinViewData => Record<SO_SkinViewData>(SO_SkinViewData.Path);

    public static SO_MapData MapData => Record<SO_MapData>(SO_MapData.Path);

    public SO_OutAPPGift appGiftData => Record<SO_OutAPPGift>(SO_OutAPPGift.Path);

    /// <summary>The last level whose first start has been reported; -1 before any.</summary>
    public int CurUploadMainLevelPoint
    {
        get
        {
            if (!Storage.HasKey(ConstData.CurUploadMainLevelPoint)) CurUploadMainLevelPoint = NoLevel;
            return Storage.GetInt(ConstData.CurUploadMainLevelPoint, 0);
        }
        set => Storage.SetInt(ConstData.CurUploadMainLevelPoint, value);
    }

    /// <summary>The number of new players who came through this player's shares.</summary>
    public int ShareNumber
    {
        get => Storage.GetInt(ConstData.SharePeopleCount, 0);
        set => Storage.SetInt(ConstData.SharePeopleCount, value);
    }

    /// <summary>The configuration record at a resource path; an empty one if the build has none.</summary>
    public static T Record<T>(string path) where T : class, new() => Resources.Load<T>(path) ?? PerRun<T>.Value;

    /// <summary>Reads the save. <see cref="E_Event.Bool_FirstPlayGame"/> follows after the wait for the back end.</summary>
    public void Init()
    {
        unLockLocationCount = Storage.GetInt(ConstData.UnLockLocationCount, 0);
        playerData.Instantiate();
        settingData.Instantiate();
        SaveNotice.Watch();
        Runtime.Current.Quitting += SaveAll;
    }

    // The player's record goes last, because saving it flushes the store.
    void SaveAll()
    {
        settingData.SaveData();
        playerData.SaveData();
    }
}
