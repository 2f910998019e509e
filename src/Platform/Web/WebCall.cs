namespace Tambor;

/// <summary>An HTTP request. A <see cref="Url"/> that is a bare path has no server, and is answered in the process.</summary>
public sealed record WebCall(HttpMethod Method, string Url)
{
    public const string Utf8Json = "application/json;charset=utf-8";

    /// <summary>Text sent as UTF-8, whatever the method.</summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>In seconds of unscaled time.</summary>
    public float Timeout { get; init; } = float.PositiveInfinity;

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    public static WebCall Post(string url, string body) => new(HttpMethod.Post, url) { Body = body };
}
