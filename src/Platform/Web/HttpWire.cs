/*
 * Carries a WebCall to a server on a thread-pool task and gives back a WebAnswer. Start queues
 * Send, which checks the address, builds the request, picks one of two shared clients and turns
 * the expected exceptions into failed answers. Http.Transfer polls the task from the frame loop,
 * keeps the deadline and cancels through the abort token.
 */
using System.Text;

namespace Tambor;

/// <summary>The part of a request that runs off the frame loop. A game with no server set never loads it.</summary>
static class HttpWire
{
    const int LargestAnswer = 16 << 20;

    static readonly HttpClient Remote = NewClient(useProxy: true);

    // A proxy named in the environment cannot reach a server on this machine.
    static readonly HttpClient Local = NewClient(useProxy: false);

    /// <summary>
    /// The token goes to Send only: given to Task.Run, an early abort would leave a cancelled task,
    /// whose Result throws.
    /// </summary>
    public static Task<WebAnswer> Start(WebCall call, CancellationToken abort) =>
        Task.Run(() => Send(call, abort), CancellationToken.None);

    static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    };

    static async Task<WebAnswer> Send(WebCall call, CancellationToken abort)
    {
        if (!Http.IsWebAddress(call.Url, out var address)) return WebAnswer.Failed("Not an http or https address");
        try
        {
            using var request = new HttpRequestMessage(call.Method, address);
            foreach (var (name, value) in call.Headers)
            {
                // The headers are added without validation, so line breaks have to be refused
                // here.
                if (value.AsSpan().ContainsAny('\r', '\n')) return WebAnswer.Failed($"Invalid {name} header");
                request.Headers.TryAddWithoutValidation(name, value);
            }

            if (call.Body is not null)
            {
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
                request.Content.Headers.TryAddWithoutValidation("Content-Type", call.ContentType);
            }

            // SendAsync buffers the whole body by default, so one above LargestAnswer, 16,777,216
            // bytes, throws here and ends as a failed answer.
            using var response = await (address.IsLoopback ? Local : Remote).SendAsync(request, abort);
            return response.IsSuccessStatusCode
                ? new WebAnswer(await response.Content.ReadAsByteArrayAsync(abort))
                : WebAnswer.Failed($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or UriFormatException)
        {
            return WebAnswer.Failed(exception.Message);
        }
    }
}
