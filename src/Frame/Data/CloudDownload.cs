/*
 * Turns the back end's callbacks into one awaited record. From starts a timer, asks the store and
 * waits until data is set, which Succeed, Fail or the timer does; Complete then stops the timer.
 * Succeed also raises the unlocked location count in DataMgr.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tambor;

/// <summary>One request for the back end's copy of the player's record. Any failure, or silence, gives a new record.</summary>
sealed class CloudDownload
{
    const string AnswerTimer = "asd";

    PlayerData? data;

    public async Routine<PlayerData> From(ICloudStore store)
    {
        // Set before the request, so that a store that answers at once finds a timer for Complete
        // to stop.
        TimerMgr.Instance.AddTimer(AnswerTimer, CloudSave.Patience, () =>
        {
            Log.Warning(AnswerTimer);
            InitNewPlayerData(out data);
        });
        store.GetUserData(Succeed, Fail, Complete);
        await DataMgr.Instance.Until(() => data is not null);
        return data!;
    }

    void Succeed(IReadOnlyDictionary<string, string> table)
    {
        // Only the keys: the values are the player's own data.
        Log.Info($"游戏用户数据获取成功={string.Join(',', table.Keys)}");
        // Set before parsing, so that a missing key or unreadable text still ends the wait in
        // From.
        InitNewPlayerData(out data);
        try
        {
            data = Read(table, ConstData.PlayerDataJson, SavedRecords.Default.PlayerData, PlayerData.IsSound) ?? data;
            var locations = Read(table, ConstData.UnLockLocationCount, SavedRecords.Default.Num)?.num ?? 0;
            // The count never drops: 7 here and 5 in the table stays 7.
            DataMgr.Instance.unLockLocationCount = Math.Max(DataMgr.Instance.unLockLocationCount, locations);
        }
        catch (JsonException error)
        {
            Log.Warning($"下载数据失败或不存在！\n{error.Message}");
        }
    }

    void Fail(int code, string msg)
    {
        Log.Info($"游戏用户数据获取失败, 错误码={code}, 错误信息={msg}");
        InitNewPlayerData(out data);
    }

    static void InitNewPlayerData(out PlayerData playerData) => playerData = new PlayerData();

    static void Complete()
    {
        Log.Info("游戏用户数据获取完成");
        TimerMgr.Instance.BreakTimer(AnswerTimer);
    }

    /// <summary>
    /// A missing key gives null; text that Parse refuses throws, for Succeed to catch.
    /// </summary>
    static T? Read<T>(IReadOnlyDictionary<string, string> table, string key, JsonTypeInfo<T> type, Predicate<T>? isSound = null)
        where T : class
    {
        if (!table.TryGetValue(key, out var text)) return null;
        var record = SavedRecord.Parse(text, type, isSound);
        Log.Warning($"下载数据成功！{key}");
        return record;
    }
}
