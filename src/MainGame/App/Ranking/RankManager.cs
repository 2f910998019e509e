namespace Tambor;

/// <summary>Holds the province ranking as it stood when the game started, and the player's province.</summary>
public sealed class RankManager : MonoSingleton<RankManager>
{
    public const string ReportRankDataStr = "ReportRankDataInfo";

    public static readonly IReadOnlyList<string> provinceStr = [.. ProvinceBoard.Names];

    DateTime startedAt;

    public ReportRankData reportRankData { get; private set; } = new();

    /// <summary>Worked out when first asked for, which spares the start of a player who never looks.</summary>
    public IReadOnlyList<ProvinceData> list => field ??= FakeData();

    /// <summary>The position of the player's province in <see cref="list"/>.</summary>
    public int index { get; private set; }

    public bool HasProvince => reportRankData.province != ReportRankData.NoProvince;

    public void Init()
    {
        startedAt = Time.Now.DateTime;
        var text = Storage.GetString(ReportRankDataStr, "");
        Log.Info(text == "" ? "本地排行榜没有数据" : $"本地排行榜有数据{text}");
        reportRankData = SavedRecord.Load(ReportRankDataStr, RankRecords.Default.ReportRankData, IsSound) ?? new ReportRankData();
        UpdateIndex();
    }

    /// <summary>Finds the player's province on the board, and stores the record.</summary>
    public void UpdateIndex()
    {
        if (!HasProvince) return;
        index = list.Index().First(entry => entry.Item.province == reportRankData.province).Index;
        SavedRecord.Store(ReportRankDataStr, reportRankData, RankRecords.Default.ReportRankData);
    }

    /// <summary>The board as the clock makes it, at the hour the game started.</summary>
    List<ProvinceData> FakeData() => ProvinceBoard.At(startedAt);

    static bool IsSound(ReportRankData record) =>
        record.province == ReportRankData.NoProvince || (record.province >= 1 && record.province <= provinceStr.Count);
}
