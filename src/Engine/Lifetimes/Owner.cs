namespace Tambor.Engine;

/// <summary>
/// Something that work can belong to: a node, a component, a scene, a level. Every wait, timer and tween is begun
/// through an owner, and is dropped without another callback when the owner's life ends.
/// </summary>
public abstract class Owner
{
    public abstract Lifetime Life { get; }

    /// <summary>Await it to go on after <paramref name="seconds"/> of scaled time, in the next frame at the earliest.</summary>
    public Pause Wait(float seconds) => new(Life, PauseKind.Scaled, Runtime.Current.Clock.Scaled + seconds);

    /// <summary>Like <see cref="Wait"/>, but runs on while the time scale is 0.</summary>
    public Pause WaitUnscaled(float seconds) => new(Life, PauseKind.Unscaled, Runtime.Current.Clock.Unscaled + seconds);

    public Pause NextFrame() => WaitFrames(1);

    public Pause WaitFrames(int frames) => WaitUnscaled(frames * Time.FrameLength);

    public Pause EndOfFrame() => new(Life, PauseKind.EndOfFrame, 0);

    /// <summary>Await it to go on once the condition holds: at once if it does now, else it is tested every frame.</summary>
    public Pause Until(Func<bool> condition) => new(Life, PauseKind.Condition, 0, condition);

    /// <summary>A one-shot timer on scaled time.</summary>
    public Routine After(float seconds, Action action) => Run(Once(seconds, action));

    /// <summary>A repeating timer on scaled time; the first call comes after one interval.</summary>
    public Routine Every(float seconds, Action action) => Run(Repeat(seconds, action));

    /// <summary>Makes a routine or a tween end with this owner too, whatever it is waiting for at the time.</summary>
    public T Run<T>(T job) where T : Job
    {
        job.AddOwner(Life);
        return job;
    }

    /// <summary>Brings the result, or the exception, of work on another thread back to the frame loop.</summary>
    public async Routine<T> Await<T>(Task<T> task)
    {
        do await NextFrame();
        while (!task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    async Routine Once(float seconds, Action action)
    {
        await Wait(seconds);
        action();
    }

    async Routine Repeat(float seconds, Action action)
    {
        // Counting from the due time, not from the frame that noticed it, keeps the beat from drifting.
        // It fires at most once a frame, and owes nothing for that: a debt would be paid during a pause.
        var clock = Runtime.Current.Clock;
        for (var due = clock.Scaled + seconds; ; due = Math.Max(due + seconds, clock.Scaled + 2 * Time.Tolerance))
        {
            await new Pause(Life, PauseKind.Scaled, due);
            Log.Guard(action);
        }
    }
}
