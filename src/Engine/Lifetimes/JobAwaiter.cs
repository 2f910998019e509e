namespace Tambor.Engine;

/// <summary>Lets a routine await a <see cref="Job"/>.</summary>
public readonly struct JobAwaiter(Job job) : IRoutineAwaiter
{
    public bool IsCompleted => job.IsDone;

    public void GetResult() => job.ThrowIfFaulted();

    public void Hold(Routine routine) => job.AddWaiter(routine);
}

/// <summary>Lets a routine await a <see cref="Routine{T}"/> and take its result.</summary>
public readonly struct JobAwaiter<T>(Routine<T> job) : IRoutineAwaiter
{
    public bool IsCompleted => job.IsDone;

    public T GetResult() => job.Result;

    public void Hold(Routine routine) => job.AddWaiter(routine);
}
