namespace Tambor;

/// <summary>The maker's server for feedback and invitations. In a build that names none, every request fails.</summary>
static class RankServer
{
    public const string GameName = "pa_tambor";
    public const string NoAnswerTip = "服务器未响应，请稍后再试";

    /// <summary>Posts once, with no time-out, and logs how it ended. It outlasts its panel and its scene.</summary>
    public static async Routine<WebAnswer> Post(string target, string json)
    {
        var call = WebCall.Post(BuildSettings.Current.RankServerAddress + target, json) with { ContentType = WebCall.Utf8Json };
        var answer = await Http.Send(IEnumertorMgr.Instance, call);
        if (answer.Error is { } error) Log.Error(error);
        else Log.Info(LoggedText.Of(answer));
        return answer;
    }
}
