using System.Runtime.CompilerServices;

namespace Tambor.Engine;

/// <summary>What a routine can await. A bare task is not one, so nothing resumes off the frame loop or without an owner.</summary>
public interface IRoutineAwaiter : INotifyCompletion
{
    /// <summary>Takes the routine, to resume or stop it later.</summary>
    void Hold(Routine routine);

    void INotifyCompletion.OnCompleted(Action continuation) =>
        throw new NotSupportedException("Frame-loop work can be awaited only in an async Routine.");
}
