namespace Tambor;

/// <summary>The player's saved progress in the main game.</summary>
public sealed class PlayerData
{
    const string BackEndTimer = "DownloadPlayerDataFail";

    /// <summary>The number of levels won, which is also the index of the next one.</summary>
    public int level;
    public int coin;

    /// <summary>The ids of the level awards collected.</summary>
    public List<int> mainLevelAward = [];

    /// <summary>Takes the other record's values, sharing its award list.</summary>
    public void Init(PlayerData data) =>
        (level, coin, mainLevelAward) = (Math.Min(data.level, ConstData.HighestLevel), data.coin, data.mainLevelAward);

    /// <summary>Takes the local copy, gives the back end time to offer a better one, then announces that it is ready.</summary>
    public async Routine Instantiate()
    {
        // Taken before the wait: the game may be closed, and this record saved, while it is still loading.
        Init(SavedRecord.Load(ConstData.PlayerDataJson, SavedRecords.Default.PlayerData, IsSound) ?? new PlayerData());

        var cloud = CloudSave.Instance;
        TimerMgr.Instance.AddTimer(BackEndTimer, CloudSave.Patience, () =>
        {
            Log.Warning("定时时间到");
            cloud.IsStartOver = true;
        });
        Log.Warning("PlayerData--------1");
        await DataMgr.Instance.Until(() => cloud.IsStartOver);
        Log.Warning("PlayerData--------2");
        TimerMgr.Instance.BreakTimer(BackEndTimer);

        if (cloud.Store is { } store)
        {
            Log.Warning("PlayerData--------3");
            var downloaded = await DownloadData(store);
            Log.Warning("PlayerData--------4");
            if (downloaded.level >= level) Init(downloaded);
        }

        InitMainLevelAward();
        SaveData();
        EventMgr.Instance.EventTrigger(E_Event.Bool_FirstPlayGame, level == 0);
    }

    /// <summary>The back end's copy of the record, or a new record if it gives none in time.</summary>
    public static Routine<PlayerData> DownloadData(ICloudStore store) => new CloudDownload().From(store);

    /// <summary>Writes the record and flushes the store.</summary>
    public void SaveData()
    {
        SavedRecord.Store(ConstData.PlayerDataJson, this, SavedRecords.Default.PlayerData);
        Storage.Save();
    }

    public void ClearData()
    {
        Init(new PlayerData());
        SaveData();
    }

    /// <summary>Adds the missing awards of the levels below the current one, highest first.</summary>
    public void InitMainLevelAward()
    {
        var earned = DataMgr.MainLevelAwardData.awards.Select(award => award.id).Where(id => id >= 1 && id < level);
        mainLevelAward.AddRange([.. earned.Except(mainLevelAward).OrderDescending()]);
    }

    /// <summary>Logs what a cloud save would hold. Nothing is sent.</summary>
    public void UploadData()
    {
        var locations = new Num { num = DataMgr.Instance.unLockLocationCount };
        Log.Info($"上传Velmor数据{SavedRecord.ToJson(this, SavedRecords.Default.PlayerData)}{SavedRecord.ToJson(locations, SavedRecords.Default.Num)}");
    }

    internal static bool IsSound(PlayerData data) => data.level >= 0;

    /// <summary>A bare number, as the back end's table holds it.</summary>
    public sealed class Num
    {
        public int num;
    }
}
