namespace Tambor.Engine;

/// <summary>The running game's clocks, in seconds.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Keeps a duration that is a whole number of frames from taking one more through rounding.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>Scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Scaled time since the run began.</summary>
    public static float Elapsed => (float)Runtime.Current.Clock.Scaled;

    public static float UnscaledElapsed => (float)Runtime.Current.Clock.Unscaled;

    public static int Frame => Runtime.Current.Clock.Frame;

    /// <summary>0 pauses the game. A scene change sets it back to 1.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTimeOffset Now
    {
        get
        {
            var run = Runtime.Current;
            return run.Options.Calendar?.GetLocalNow() ?? run.Options.StartDate.AddSeconds(run.Clock.Unscaled);
        }
    }
}
