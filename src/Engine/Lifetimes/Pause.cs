/*
 * Carries what a wait is for as plain values: awaiting it hands the routine to the scheduler,
 * which polls IsDue until the pause may end.
 */
namespace Tambor.Engine;

/// <summary>A wait inside a routine, made by an <see cref="Owner"/>. Awaiting one allocates nothing.</summary>
public readonly struct Pause : IRoutineAwaiter
{
    readonly double due;
    readonly Func<bool>? condition;

    internal Pause(Lifetime owner, PauseKind kind, double due, Func<bool>? condition = null)
    {
        Owner = owner;
        Kind = kind;
        this.due = due;
        this.condition = condition;
    }

    /// <summary>
    /// Only a condition can complete at once. Other pauses go through Hold, as does one whose owner
    /// is over, so that the scheduler stops its routine.
    /// </summary>
    public bool IsCompleted => !Owner.IsOver && condition is not null && condition();

    internal Lifetime Owner { get; }

    internal PauseKind Kind { get; }

    public Pause GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void Hold(Routine routine) => Runtime.Current.Scheduler.Hold(routine, this);

    internal bool IsDue(Clock clock) => Kind switch
    {
        PauseKind.Scaled => clock.Scaled + Time.Tolerance >= due,
        PauseKind.Unscaled => clock.Unscaled + Time.Tolerance >= due,
        PauseKind.Condition => condition!(),
        _ => true,
    };
}
