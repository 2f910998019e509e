namespace Tambor;

/// <summary>Sends feedback to the rank server, and tells the player whether it arrived.</summary>
public sealed class FeedbackUploadManager : Singleton<FeedbackUploadManager>
{
    const string Path = "/quillon_rank/feedback/reportDate";

    public async Routine UploadFeedBack(string json)
    {
        Log.Info($"上传反馈内容 => {json}");
        var answer = await IE_PostRequest_RAW(Path, json);
        UIToolkit.ShowTip(answer.Succeeded ? "反馈成功！" : RankServer.NoAnswerTip, onlyTip: false, E_UITrans.Bot);
    }

    /// <summary>One request to the rank server, which outlasts the panel that made it.</summary>
    static Routine<WebAnswer> IE_PostRequest_RAW(string url, string json) => RankServer.Post(url, json);
}
