using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tambor.Tests;

/// <summary>
/// A real HTTP server on 127.0.0.1 that records what it gets. Play through <see cref="Run"/> and <see cref="WaitUntil"/>: they
/// hold the game's clock while an answer is on its way, so a time-out takes no real time and a slow machine causes none.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Func<Request, Response>> routes = [];
    readonly ConcurrentQueue<Request> requests = [];
    readonly ConcurrentBag<TcpClient> silent = [];
    readonly HashSet<Task> unanswered = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    public IReadOnlyList<Request> Requests => [.. requests];

    public List<Request> RequestsTo(string path) => [.. requests.Where(request => request.Path == path)];

    /// <summary>Answers a path with these in turn, and with the last one from then on. Other paths get a 404.</summary>
    public LoopbackServer On(string path, params Response[] answers)
    {
        var served = 0;
        return On(path, _ => answers[Math.Min(Interlocked.Increment(ref served), answers.Length) - 1]);
    }

    public LoopbackServer On(string path, Func<Request, Response> answer)
    {
        routes[path] = answer;
        return this;
    }

    public void Run(Player player, float seconds)
    {
        var end = Time.UnscaledElapsed + seconds;
        WaitUntil(player, () => Time.UnscaledElapsed >= end, seconds + 1);
    }

    public void WaitUntil(
        Player player, Func<bool> condition, float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        player.WaitUntil(() => Settle() && condition(), seconds, what);

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in silent) client.Dispose();
    }

    // Waits until every transfer has ended, but for those that the server has chosen not to answer.
    bool Settle()
    {
        Assert.True(SpinWait.SpinUntil(() => Open().Count <= silent.Count - unanswered.Count, TimeSpan.FromSeconds(30)));
        unanswered.UnionWith(Open());
        return true;

        List<Task> Open() => Http.Transfers.FindAll(transfer => !transfer.IsCompleted && !unanswered.Contains(transfer));
    }

    async Task Accept()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient client)
    {
        var stream = client.GetStream();
        var request = await Read(stream);
        requests.Enqueue(request);
        var response = routes.TryGetValue(request.Path, out var answer) ? answer(request) : new Response([], 404);
        if (response == Response.Silence)
        {
            silent.Add(client);
            return;
        }

        using (client)
        {
            var head = $"HTTP/1.1 {response.Status} -\r\nContent-Length: {response.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. response.Body]);
        }
    }

    static async Task<Request> Read(Stream stream)
    {
        // Latin-1 has one character to a byte, which is what the content length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
