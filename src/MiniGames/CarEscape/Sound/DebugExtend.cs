/*
 * Passes each message to the engine's log at the matching level, but only while OpenDebugOnOther
 * is true; both switches are held in per-run state and start false.
 */
namespace Tambor.DOZI;

/// <summary>A log that writes only once switched on, with a stamp of the local time; nothing switches it on.</summary>
public static class DebugExtend
{
    sealed class Switches
    {
        public bool OnEditor { get; set; }

        public bool OnOther { get; set; }
    }

    public static bool OpenDebugOnEditor
    {
        get => PerRun<Switches>.Value.OnEditor;
        set => PerRun<Switches>.Value.OnEditor = value;
    }

    public static bool OpenDebugOnOther
    {
        get => PerRun<Switches>.Value.OnOther;
        set => PerRun<Switches>.Value.OnOther = value;
    }

    public static void Log(object? message, object? context = null)
    {
        if (OpenDebugOnOther) Engine.Log.Info(Stamp(message));
    }

    public static void LogError(object? message)
    {
        if (OpenDebugOnOther) Engine.Log.Error(Stamp(message));
    }

    public static void LogWarning(object? message)
    {
        if (OpenDebugOnOther) Engine.Log.Warning(Stamp(message));
    }

    /// <summary>
    /// Called only after the switch is checked, so a silent log formats no stamp; a null message
    /// leaves just "A-" and the time.
    /// </summary>
    static string Stamp(object? message) => $"A-{Time.Now}{message}";
}
