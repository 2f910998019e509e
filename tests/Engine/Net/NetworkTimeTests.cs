/*
 * Checks how an NTP answer is read and how a request is sent, without a server on the network.
 * Answer builds the bytes of a reply, which are either read directly or sent from a UDP socket on
 * the loopback address. The expected times are counted in seconds from the start of 1900, as the
 * protocol does.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Tambor.Tests.Engine;

/// <summary>The network time server's answer, read, and the exchange with a server that stands on this machine.</summary>
public sealed class NetworkTimeTests
{
    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The defaults make a valid reply. The seconds and their fraction are big-endian at bytes 40
    /// and 44, and the fraction counts in parts of 2^32, so 0x80000000 is half a second.
    /// </summary>
    static byte[] Answer(byte first = 0x1C, byte stratum = 2, uint seconds = 3_900_000_000, uint fraction = 0x8000_0000, int length = 48)
    {
        var answer = new byte[length];
        answer[0] = first;
        answer[1] = stratum;
        // A short answer has no room for the eight bytes of time, and writing them would throw
        // here before the reader was tested.
        if (length < 48) return answer;
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(44), fraction);
        return answer;
    }

    [Fact]
    public void A_server_s_answer_gives_its_universal_time_to_the_millisecond()
    {
        var time = NetworkTime.ReadAnswer(Answer());
        Assert.Equal(Epoch.AddSeconds(3_900_000_000).AddMilliseconds(500), time);
        Assert.Equal(DateTimeKind.Utc, time!.Value.Kind);
    }

    [Theory]
    [InlineData("a client's message", 0x1B, 2, 48)]
    [InlineData("a server in alarm", 0xDC, 2, 48)]
    [InlineData("a kiss of death", 0x1C, 0, 48)]
    [InlineData("a stratum out of range", 0x1C, 16, 48)]
    [InlineData("a short answer", 0x1C, 2, 47)]
    public void An_answer_that_is_not_a_synchronised_server_s_is_refused(string what, byte first, byte stratum, int length) =>
        Assert.True(NetworkTime.ReadAnswer(Answer(first, stratum, length: length)) is null, what);

    [Fact]
    public async Task A_client_s_request_is_answered_with_the_server_s_time_and_a_silent_server_times_out()
    {
        // Port 0 lets the system choose a free one, which is read back for the client.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        // Not awaited yet, because the answer is sent further down and waiting here would block
        // until the timeout.
        var asked = NetworkTime.AskAsync("127.0.0.1", TimeSpan.FromSeconds(5), port);
        var request = await server.ReceiveAsync();
        Assert.Equal([48, 0x1B], new[] { request.Buffer.Length, request.Buffer[0] });
        await server.SendAsync(Answer(seconds: 3_900_000_001, fraction: 0), request.RemoteEndPoint);
        Assert.Equal(Epoch.AddSeconds(3_900_000_001), await asked);

        // The socket is still open but nothing replies any more, so the client has to give up by
        // itself.
        await Assert.ThrowsAsync<TimeoutException>(() => NetworkTime.AskAsync("127.0.0.1", TimeSpan.FromMilliseconds(50), port));
    }
}
