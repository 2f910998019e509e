using System.Diagnostics.CodeAnalysis;
using Tambor.StandIns;

namespace Tambor;

/// <summary>HTTP on the frame loop. A request never throws, ends on a later frame, and is dropped with its owner.</summary>
public static class Http
{
    public const string TimedOut = "Request timeout";
    const float PictureTimeout = 30;

    /// <summary>The transfers that are on the wire; a host that steps the clock by hand can wait for them.</summary>
    internal static List<Task> Transfers => PerRun<List<Task>>.Value;

    public static async Routine<WebAnswer> Send(Owner owner, WebCall call)
    {
        if (!call.Url.StartsWith('/')) return await Transfer(owner.Life.Child(), call);
        await owner.NextFrame();
        return OfflineServer.Answer(call);
    }

    /// <summary>
    /// Downloads a PNG or JPEG of a sane size, checked from its header before anything decodes it. A failure goes to
    /// <paramref name="failed"/>, once, with the address, and gives null.
    /// </summary>
    public static async Routine<Picture?> GetPicture(Owner owner, string? url, Action<string> failed)
    {
        var answer = IsWebAddress(url, out var address)
            ? await Send(owner, WebCall.Get(address.AbsoluteUri) with { Timeout = PictureTimeout })
            : WebAnswer.Failed("Only http and https pictures are loaded.");
        if (answer.Succeeded && Picture.FromFile($"{url}", answer.Bytes) is { } picture) return picture;
        failed($"{answer.Error ?? Picture.FaultIn(answer.Bytes)} {LoggedText.Of(url)}");
        return null;
    }

    /// <summary>True only for an absolute http or https address: the test for any link that a server supplies.</summary>
    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Names and values, in their order, as a query or a form: percent-encoded and joined by ampersands.</summary>
    public static string Encode<T>(IEnumerable<KeyValuePair<string, T>> pairs) =>
        string.Join(
            '&', pairs.Select(static pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString($"{pair.Value}")}"));

    static async Routine<WebAnswer> Transfer(Lifetime life, WebCall call)
    {
        var abort = new CancellationTokenSource();
        var transfer = HttpWire.Start(call, abort.Token);
        Transfers.Add(transfer);
        life.OnEnd(() =>
        {
            Transfers.Remove(transfer);
            abort.Cancel();
            abort.Dispose();
        });

        var deadline = Time.UnscaledElapsed + call.Timeout;
        do await life.NextFrame();
        while (!transfer.IsCompleted && Time.UnscaledElapsed < deadline);

        var answer = transfer.IsCompleted ? transfer.Result : WebAnswer.Failed(TimedOut);
        life.End();
        return answer;
    }
}
