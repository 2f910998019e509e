/*
 * Feeds malformed HTTP answers full of control characters to the picture download and checks the
 * text that comes out. A raw TCP listener plays the server on a background task while the test
 * runs the game until the download fails. The failure and the raw answer are then logged, and the
 * log file and terminal output are searched together.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tambor.Tests.Platform;

/// <summary>A server that answers with raw bytes, as no web server would, and what of it the log and the terminal get.</summary>
public sealed class GarbageServerTests : IDisposable
{
    /// <summary>
    /// Holds escape sequences, a bell, a null, a bare carriage return and the single control
    /// character U+009B.
    /// </summary>
    const string Garbage = "\u001B[2J\u001B]0;owned\u0007\0\r\u009B31m";

    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint gives once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly string folder = Directory.CreateTempSubdirectory("tambor").FullName;

    public void Dispose()
    {
        listener.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("HTTP/1.1 500 " + Garbage + "\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("HTTP/1.1 2" + Garbage + "0 OK\r\n\r\n")]
    [InlineData(Garbage + "\r\n\r\n")]
    public void No_control_byte_of_the_answer_reaches_the_log_or_the_terminal(string answer)
    {
        listener.Start();
        _ = Task.Run(() => Answer(Encoding.UTF8.GetBytes(answer)));
        var terminal = new StringWriter();
        string? failure = null;
        // The block closes the data folder before its log file is read below.
        using (var data = DataFolder.Open(folder, terminal))
        using (var game = Headless.Bare())
        {
            Http.GetPicture(Runtime.Current.Life, $"http://{listener.LocalEndpoint}/p.png", error => failure = error);
            game.WaitInRealTime(() => failure is not null);
            data.Log.Write(LogLevel.Error, failure!);

            // Whatever other path outside text may take, the log itself lets no control character through.
            data.Log.Write(LogLevel.Error, $"raw {answer}");
        }

        var told = File.ReadAllText(Path.Combine(folder, "tambor.log")) + terminal;
        Assert.DoesNotContain(failure!, char.IsControl);
        Assert.Contains("raw ", told);
        // Only the newline is allowed, since it ends each log record.
        Assert.DoesNotContain(told, character => char.IsControl(character) && character != '\n');
    }

    async Task Answer(byte[] answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        // The request is read before the answer goes out, but its content doesn't matter.
        // Disposing the client then closes the connection, which ends the answers that carry no
        // length.
        _ = await stream.ReadAsync(new byte[4096]);
        await stream.WriteAsync(answer);
    }
}
