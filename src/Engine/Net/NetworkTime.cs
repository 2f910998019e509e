using System.Buffers.Binary;
using System.Net.Sockets;

namespace Tambor.Engine;

/// <summary>
/// The time of a network time server, asked once over UDP in the simple client's way: a request with no timestamps of its
/// own, and the server's transmit time taken as it stands, with no correction for the round trip.
/// </summary>
public static class NetworkTime
{
    public const int Port = 123;
    public const int MessageSize = 48;

    /// <summary>Leap indicator 0, version 3, client mode.</summary>
    const byte Request = 0x1B;

    const int ServerMode = 4, BroadcastMode = 5, AlarmLeap = 3, HighestStratum = 15;

    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The server's universal time, or null when its answer is not a synchronised server's. It throws a
    /// <see cref="TimeoutException"/> when no answer comes within <paramref name="timeout"/>, and the socket's own errors for
    /// a name that cannot be found or a network that cannot be reached; the socket is closed in every case.
    /// </summary>
    public static async Task<DateTime?> AskAsync(string host, TimeSpan timeout, int port = Port)
    {
        using var client = new UdpClient();
        client.Connect(host, port);
        var request = new byte[MessageSize];
        request[0] = Request;
        await client.SendAsync(request, request.Length).ConfigureAwait(false);
        var answer = await client.ReceiveAsync().WaitAsync(timeout).ConfigureAwait(false);
        return ReadAnswer(answer.Buffer);
    }

    /// <summary>
    /// The server's transmit time in an answer, or null unless it is a whole answer from a server (or a broadcast) that is
    /// synchronised: no alarm in its leap indicator, and a stratum from 1 to 15.
    /// </summary>
    public static DateTime? ReadAnswer(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < MessageSize) return null;
        var (leap, mode, stratum) = (answer[0] >> 6, answer[0] & 7, answer[1]);
        if (leap == AlarmLeap || mode is not (ServerMode or BroadcastMode) || stratum is 0 or > HighestStratum) return null;
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[40..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[44..]);
        if (seconds == 0 && fraction == 0) return null;
        var milliseconds = seconds * 1000 + fraction * 1000 / 0x100000000UL;
        return Epoch.AddMilliseconds(milliseconds);
    }
}
