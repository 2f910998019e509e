namespace Tambor;

public sealed partial class TimerMgr
{
    /// <summary>One of the manager's timers, on scaled time.</summary>
    sealed class Timer(TIMER_MODE mode, float duration, TimerManagerHandler handler)
    {
        float startTime = Time.Elapsed;
        float? breakStart;
        float breakDuration;

        public TIMER_MODE Mode => mode;

        /// <summary>A pause counts only once it is over.</summary>
        public float TimeLeft => MathF.Max(0, duration + breakDuration - (Time.Elapsed - startTime));

        /// <summary>Fires if it is due, and tells whether it did.</summary>
        public bool Run()
        {
            if (breakStart is not null || TimeLeft > 0) return false;
            Log.Guard(handler, static due => due());
            if (mode == TIMER_MODE.REPEAT) (startTime, breakDuration) = (Time.Elapsed, 0);
            return true;
        }

        public void Break() => breakStart ??= Time.Elapsed;

        public void Resume()
        {
            if (breakStart is { } since) breakDuration += Time.Elapsed - since;
            breakStart = null;
        }
    }
}
