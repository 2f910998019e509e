/*
 * Lets a test fire a timer callback at a chosen moment: Change arms the timer, and Advance counts
 * the delay down and runs the callback on the caller's own thread.
 */
namespace Tambor.Tests.Engine;

/// <summary>A clock with a single one-shot timer, which fires only when the test moves time on.</summary>
sealed class HandClock : TimeProvider
{
    Action? fire;
    TimeSpan? due;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        fire = () => callback(state);
        return new HandTimer(this);
    }

    public void Advance(double seconds)
    {
        due -= TimeSpan.FromSeconds(seconds);
        // A null due compares false and returns here as well; clearing it before the call lets the
        // callback arm the timer again.
        if (!(due <= TimeSpan.Zero)) return;
        due = null;
        fire?.Invoke();
    }

    sealed class HandTimer(HandClock clock) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.due = dueTime;
            return true;
        }

        public void Dispose() => clock.fire = null;

        public ValueTask DisposeAsync() => throw new NotSupportedException();
    }
}
