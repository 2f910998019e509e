namespace Tambor.Desktop;

/// <summary>Keeps the game's fixed frames in step with a real clock that starts at zero.</summary>
sealed class FramePacer
{
    /// <summary>After a longer stall the rest of the lost time is dropped, so that the game does not race.</summary>
    public const int MostSteps = 8;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Time.FrameLength);

    TimeSpan nextStep;

    /// <summary>How many frames to run before drawing again.</summary>
    public int TakeSteps(TimeSpan now)
    {
        if (now < nextStep) return 0;
        var due = (now - nextStep).Ticks / Frame.Ticks + 1;
        nextStep += Frame * due;
        return (int)Math.Min(due, MostSteps);
    }

    /// <summary>Whole milliseconds, rounded up: waking early would only mean spinning.</summary>
    public int SleepAfter(TimeSpan now) => (int)Math.Max(0, Math.Ceiling((nextStep - now).TotalMilliseconds));
}
