using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>Tells the rank server who invited the player, and asks it how many the player has invited.</summary>
public sealed class ShareUploadMgr : Singleton<ShareUploadMgr>
{
    const string ReportPath = "/quillon_rank/invite/reportDate";
    const string CountPath = "/quillon_rank/invite/getInviteNewPlayerNum";
    const string ShareUIDKey = "ShareUID";

    /// <summary>The inviter on record for this player; empty if there is none.</summary>
    public string ShareUID
    {
        get => MiniGameSolution.PlayerPrefs.GetString(ShareUIDKey);
        set => MiniGameSolution.PlayerPrefs.SetString(ShareUIDKey, value);
    }

    public void SetPost(ShareUploadInfo info)
    {
        if (!Identifies(info.openId)) return;
        var query = Http.Encode<string>(
            [new("gameName", info.gameName), new("inviteOpenId", info.inviteOpenId), new("openId", info.openId)]);
        IE_NetRequest($"{ReportPath}?{query}", json: "");
    }

    /// <summary>Stores the count that the server gives. Without an id neither callback runs.</summary>
    public async Routine GetPost(string gameName, string openId, Action<SharedownloadRespose>? success, Action? fail)
    {
        if (!Identifies(openId)) return;
        var json = JsonText.Write(new SharedownloadInfo(gameName, openId));
        Log.Info($"请求邀请参数 => {json}");
        var answer = await IE_NetRequest(CountPath, json);
        var body = JsonText.Parse(answer.Text);
        if (int.TryParse(body.Text("result"), out var count))
        {
            DataMgr.Instance.ShareNumber = count;
            success?.Invoke(new SharedownloadRespose(body.Text("code"), body.Text("message"), count));
            return;
        }

        if (answer.Succeeded) Log.Info("分享人数数据获取错误！");
        fail?.Invoke();
    }

    /// <summary>One request to the rank server, which outlasts the panel that made it.</summary>
    static Routine<WebAnswer> IE_NetRequest(string url, string json) => RankServer.Post(url, json);

    static bool Identifies(string openId)
    {
        if (openId == "") UIToolkit.ShowTip(RankServer.NoAnswerTip, onlyTip: true, E_UITrans.Min);
        return openId != "";
    }
}
