using System.Text;

namespace Tambor;

/// <summary>How a request ended: with a body, or with an error text (no connection, an error status, the time-out).</summary>
public sealed record WebAnswer(byte[] Bytes, string? Error = null)
{
    public bool Succeeded => Error is null;

    /// <summary>The body; empty after a failure.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebAnswer Of(string text) => new(Encoding.UTF8.GetBytes(text));

    /// <summary>The error may hold the server's own words, as in a status line, so it is made fit for the log here.</summary>
    public static WebAnswer Failed(string error) => new([], LoggedText.Of(error));
}
