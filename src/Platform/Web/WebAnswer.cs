using System.Text;

namespace Tambor;

/// <summary>How a request ended: with a body, or with an error text (no connection, an error status, the time-out).</summary>
public sealed record WebAnswer(byte[] Bytes, string? Error = null)
{
    public bool Succeeded => Error is null;

    /// <summary>The body; empty after a failure.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebAnswer Of(string text) => new(Encoding.UTF8.GetBytes(text));

    public static WebAnswer Failed(string error) => new([], error);
}
