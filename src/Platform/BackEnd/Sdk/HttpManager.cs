namespace Tambor.Velmor.Sdk;

/// <summary>Sends the SDK's posts from its carrier object, made on the first post and again if it has gone.</summary>
sealed class HttpManager
{
    const float Timeout = 10;

    PelkHttpMono? httpObj;

    public static HttpManager Instance => PerRun<HttpManager>.Value;

    /// <summary>A JSON body, with the given headers; it gives up after ten seconds.</summary>
    public Routine<WebAnswer> Post(string url, Table param, IReadOnlyList<(string Name, string Value)> headers)
    {
        if (httpObj is not { IsAlive: true }) httpObj = new Node(nameof(PelkHttpMono)).Persist().Add(new PelkHttpMono());
        return Http.Send(httpObj, WebCall.Post(url, JsonText.Write(param)) with { Timeout = Timeout, Headers = headers });
    }
}
