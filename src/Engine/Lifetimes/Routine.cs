using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tambor.Engine;

/// <summary>
/// An async method on the frame loop. It runs at once up to its first await. When it is stopped, or what it awaits loses
/// its owner, it simply never resumes (so its finally blocks do not run). An exception that nobody awaits is logged.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine : Job
{
    ExceptionDispatchInfo? fault;

    internal Routine()
    {
    }

    internal IAsyncStateMachine? Body { get; set; }

    internal Exception? UnobservedFault { get; private set; }

    // A routine that only one other awaits is a step of that one, and ends with it.
    private protected override bool IsOrphaned => base.IsOrphaned || SoleWaiter is { IsRunning: false };

    internal void Resume()
    {
        if (IsRunning) Body!.MoveNext();
        else Stop();
    }

    internal void Return()
    {
        Finish();
        Forget();
    }

    internal void Fail(Exception exception)
    {
        fault = ExceptionDispatchInfo.Capture(exception);
        UnobservedFault = exception;
        Runtime.Current.Scheduler.ReportUnlessObserved(this);
        Finish();
        Forget();
    }

    private protected override void OnStopped() => Forget();

    // A routine that has ended is often still kept, as the last one of its kind, by whoever began it: its locals, and the
    // scene that they lead to, are let go.
    void Forget() => Body = null;

    internal override void ThrowIfFaulted()
    {
        UnobservedFault = null;
        fault?.Throw();
    }
}

/// <summary>A <see cref="Routine"/> with a result.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    T result = default!;

    internal Routine()
    {
    }

    /// <summary>The result, once <see cref="Job.IsDone"/>.</summary>
    public T Result
    {
        get
        {
            ThrowIfFaulted();
            return result;
        }
    }

    public new JobAwaiter<T> GetAwaiter() => new(this);

    internal void Return(T value)
    {
        result = value;
        Return();
    }
}
