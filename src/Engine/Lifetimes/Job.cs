namespace Tambor.Engine;

/// <summary>Work that takes frames and can be awaited. If it is stopped, the routines that await it stop too.</summary>
public abstract class Job
{
    Lifetime? owner;
    List<Lifetime>? otherOwners;
    Routine? waiter;
    List<Routine>? otherWaiters;
    bool stopped;

    /// <summary>It ran to its end.</summary>
    public bool IsDone { get; private set; }

    /// <summary>It has not ended, has not been stopped, and its owners live.</summary>
    public bool IsRunning => !HasEnded && !IsOrphaned;

    internal bool HasEnded => IsDone || stopped;

    private protected virtual bool IsOrphaned =>
        owner is { IsOver: true } || (otherOwners?.Exists(static other => other.IsOver) ?? false);

    /// <summary>Ends the job where it is.</summary>
    public void Stop()
    {
        if (HasEnded) return;
        stopped = true;
        OnStopped();
        ReleaseWaiters(static routine => routine.Stop());
    }

    public JobAwaiter GetAwaiter() => new(this);

    internal void AddOwner(Lifetime life)
    {
        if (owner is null) owner = life;
        else if (owner != life) (otherOwners ??= []).Add(life);
    }

    internal void AddWaiter(Routine routine)
    {
        if (stopped) routine.Stop();
        else if (waiter is null) waiter = routine;
        else (otherWaiters ??= []).Add(routine);
    }

    internal virtual void ThrowIfFaulted()
    {
    }

    private protected Routine? SoleWaiter => otherWaiters is null ? waiter : null;

    private protected virtual void OnStopped()
    {
    }

    private protected void Finish() => Finish(this, static _ => { });

    /// <summary>Marks it done, then runs <paramref name="first"/>, then resumes the routines that await it.</summary>
    private protected void Finish<T>(T state, Action<T> first)
    {
        if (HasEnded) return;
        IsDone = true;
        first(state);
        ReleaseWaiters(static routine => routine.Resume());
    }

    void ReleaseWaiters(Action<Routine> release)
    {
        var (first, others) = (waiter, otherWaiters);
        (waiter, otherWaiters) = (null, null);
        if (first is not null) release(first);
        others?.ForEach(release);
    }
}
