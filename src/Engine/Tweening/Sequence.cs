/*
 * Plays tweens and calls from one timeline, with its steps kept in order of start time. The base
 * class turns elapsed time into a progress; Apply turns that into a position in seconds and plays
 * the steps forwards or backwards from the previous one. Added tweens are marked as nested, so the
 * runner skips them and they move only as this sequence does.
 */
namespace Tambor.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Give a tween its settings before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<Step> steps = [];
    float lastAppended;
    float position;

    internal Sequence(Owner owner) : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Passes == Forever) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsNested = true;
        return Add(new Step(at, tween, null), at + tween.TotalLength);
    }

    public Sequence Interval(float seconds)
    {
        // A Join after this starts with the pause, not behind it: after a 1 s tween and
        // Interval(0.5), Join lands at 1 and Append at 1.5.
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Call(Action callback) => CallAt(lastAppended = Duration, callback);

    public Sequence CallAt(float at, Action callback) => Add(new Step(at, null, callback), at);

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        var previous = position;
        position = progress * Duration;
        if (position >= previous) PlayForwards();
        else PlayBackwards(previous);
    }

    private protected override void Restart()
    {
        position = 0;
        // Last to first, so that where two tweens move the same value, the start of the earlier
        // one is what remains.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].HasCalled = false;
            steps[i].Tween?.Rewind();
        }
    }

    Sequence Add(Step step, float end)
    {
        // Goes behind steps of equal time, so ties play in the order added.
        steps.Insert(steps.FindLastIndex(earlier => earlier.At <= step.At) + 1, step);
        Duration = MathF.Max(Duration, end);
        return this;
    }

    void PlayForwards()
    {
        for (var i = 0; i < steps.Count && steps[i].At <= position + Time.Tolerance && IsRunning; i++)
        {
            var step = steps[i];
            step.Tween?.GoTo(position - step.At);
            if (step.HasCalled) continue;
            step.HasCalled = true;
            Log.Guard(step.Callback);
        }
    }

    void PlayBackwards(float previous)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.At > position) step.HasCalled = false;
            // GoTo ignores times before the delay, so the time is held there to bring the tween
            // back to its starting value.
            if (step.At <= previous) step.Tween?.GoTo(MathF.Max(step.Tween.Delay, position - step.At));
        }
    }

    sealed record Step(float At, Tween? Tween, Action? Callback)
    {
        public bool HasCalled { get; set; }
    }
}
