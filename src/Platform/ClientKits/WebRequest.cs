namespace Tambor.ClientKits;

/// <summary>General web requests that log their outcome and end with the node. The game does not use it.</summary>
public sealed class WebRequest : Component
{
    /// <summary>Seconds since 1970 as the local clock counts them, not Unix time.</summary>
    public static string GetTimeStamp() => $"{Math.Round((Time.Now.DateTime - DateTime.UnixEpoch).TotalSeconds)}";

    public void RequestGet(string url, Action<WebAnswer>? callBack) => Send(WebCall.Get(url), callBack);

    public void RequestPost(string url, string json, Action<WebAnswer>? callBack) =>
        Send(WebCall.Post(url, json) with { ContentType = WebCall.Utf8Json }, callBack);

    public void RequestPost(string url, IEnumerable<KeyValuePair<string, string>> form, Action<WebAnswer>? callBack) =>
        Send(WebCall.Post(url, Http.Encode(form)) with { ContentType = "application/x-www-form-urlencoded" }, callBack);

    async Routine Send(WebCall call, Action<WebAnswer>? callBack)
    {
        var answer = await Http.Send(this, call);
        if (answer.Error is null) Log.Info(LoggedText.Of(answer));
        else Log.Error(answer.Error);
        callBack?.Invoke(answer);
    }
}
