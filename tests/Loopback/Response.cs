using System.Text;

namespace Tambor.Tests;

/// <summary>What a <see cref="LoopbackServer"/> sends back. A text converts to a successful answer.</summary>
public sealed record Response(byte[] Body, int Status = 200)
{
    public static readonly Response ServerError = new([], 500);

    /// <summary>The connection stays open and nothing is ever sent.</summary>
    public static readonly Response Silence = new([], 0);

    /// <summary>The head of a PNG file of 40 by 10 pixels.</summary>
    public static readonly Response Png = new(Convert.FromHexString("89504E470D0A1A0A0000000D49484452000000280000000A"));

    /// <summary>A PNG file's head that claims 20000 by 20000 pixels, which would take 1.6 GB to decode, and little else.</summary>
    public static readonly Response HugePng = new([.. Convert.FromHexString("89504E470D0A1A0A0000000D4948445200004E2000004E20"), .. new byte[4096]]);

    public static implicit operator Response(string body) => new(Encoding.UTF8.GetBytes(body));
}
