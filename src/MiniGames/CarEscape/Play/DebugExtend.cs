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

    public static void Log(object? message, object? context = null) => Write(Engine.Log.Info, message);

    public static void LogError(object? message) => Write(Engine.Log.Error, message);

    public static void LogWarning(object? message) => Write(Engine.Log.Warning, message);

    /// <summary>The message at its level with the stamp before it, and only while the log is switched on.</summary>
    static void Write(Action<string> level, object? message)
    {
        if (OpenDebugOnOther) level($"A-{Time.Now}{message}");
    }
}
