namespace Tambor.Engine;

/// <summary>
/// A change over time. It plays by itself, takes its starting value when it first moves, and can be awaited. When its owner
/// ends it is dropped without any callback.
/// </summary>
public abstract class Tween : Job
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    bool hasBegun;
    bool hasArrived;
    int pass;

    private protected Tween(Owner owner, float duration)
    {
        Target = Tweens.TargetOf(owner);
        Duration = duration;
        AddOwner(owner.Life);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; internal set; }

    internal Owner Target { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal bool IgnoresTimeScale { get; set; }

    /// <summary>A sequence has taken it over and drives it.</summary>
    internal bool IsNested { get; set; }

    internal float Elapsed { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal float TotalLength => Passes == Forever ? float.PositiveInfinity : Delay + Duration * Passes;

    /// <summary>How far it has to go from where things are now, for a tween that is given a speed.</summary>
    internal virtual float Distance => throw new NotSupportedException($"A {GetType().Name} cannot be given a speed.");

    /// <summary>Stops it where it is. Its kill callback runs; a routine that awaits it stops too.</summary>
    public void Kill() => Stop();

    /// <summary>Jumps to the end as if the time had passed. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (Passes == Forever) Kill();
        else if (IsRunning) GoTo(TotalLength);
    }

    internal void GoTo(float time)
    {
        if (!IsRunning || time + Time.Tolerance < Delay) return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isAtEnd = time + Time.Tolerance >= TotalLength;
        if (isAtEnd && hasArrived) return;

        // Noted before any callback, so that one which completes this tween does not start over without end.
        hasArrived = isAtEnd;
        Play(isAtEnd ? Passes : Duration <= 0 ? 0 : MathF.Max(0, time - Delay) / Duration, isAtEnd);
        if (!IsRunning) return;
        Updated?.Invoke();
        if (isAtEnd && IsRunning) Arrive();
    }

    /// <summary>Puts a nested tween back to its start, for its sequence's next pass.</summary>
    internal void Rewind()
    {
        if (!hasBegun || !IsRunning) return;
        (hasArrived, pass) = (false, 0);
        Restart();
    }

    /// <summary>Notes the starting value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at a share of the way, which an ease may take beyond 0 and 1.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void Restart() => Apply(0);

    private protected override void OnStopped()
    {
        if (!IsOrphaned) Log.Guard(Killed);
        Forget();
    }

    // An ended tween is often still kept by whoever began it, and must not keep what its callbacks lead to.
    void Forget() => (Updated, Completed, Killed) = (null, null, null);

    void Play(float passesDone, bool isAtEnd)
    {
        var current = isAtEnd ? Math.Max(0, Passes - 1) : (int)passesDone;
        if (current > pass && Show(pass, 1) && LoopKind == LoopKind.Restart) Restart();
        pass = current;
        if (IsRunning) Show(current, isAtEnd ? 1 : passesDone - current);
    }

    bool Show(int passNumber, float share)
    {
        Apply(Ease.At(LoopKind == LoopKind.Yoyo && passNumber % 2 == 1 ? 1 - share : share));
        return IsRunning;
    }

    // The tween counts as done before its callbacks run, so they can start its successor or kill by target freely.
    void Arrive()
    {
        if (IsNested)
        {
            Log.Guard(Completed);
            return;
        }

        Finish(this, static tween =>
        {
            Log.Guard(tween.Completed);
            Log.Guard(tween.Killed);
            tween.Forget();
        });
    }
}
