namespace Tambor;

/// <summary>The player's saved place in the ranking. Only the province is ever changed.</summary>
public sealed class ReportRankData
{
    public const int NoProvince = -1;

    public string gameName = "adplatform_vobrit";
    public string openId = "";

    /// <summary>Counted from 1 in the order of <see cref="RankManager.provinceStr"/>.</summary>
    public int province = NoProvince;

    public string nickName = "";
    public int score;
    public int skinId;
}
