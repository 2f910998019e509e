using Tambor.Velmor.Bridge;

namespace Tambor.Velmor;

/// <summary>A caller's callbacks, any of which may be absent: success or failure first, and then completion.</summary>
public class CallOption<T>
{
    public OnSuccess<T>? Success { get; init; }

    /// <summary>Takes an error code and a message.</summary>
    public OnFail? Fail { get; init; }

    public OnComplete? Complete { get; init; }

    // Guarded, so that one caller's exception cannot leave the others in its queue unanswered.
    internal void Answer(Reply<T> reply)
    {
        Log.Guard(() =>
        {
            if (reply.Failure is { } failure) Fail?.Invoke(failure.Code, failure.Message);
            else Success?.Invoke(reply.Value);
        });
        Log.Guard(Complete, static complete => complete?.Invoke());
    }
}
