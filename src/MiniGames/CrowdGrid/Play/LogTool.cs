/*
 * Hands out one shared logger per module name from a per-run registry, so DebugOut set on a logger
 * holds for every later caller that asks for the same module.
 */
namespace Tambor.ZuzozArOvEdu.ToolsModule;

/// <summary>A logger for one module, which marks its lines with the module's name and colour.</summary>
public sealed class LogTool(string module, string colour)
{
    /// <summary>
    /// When false, it drops exceptions as well as messages.
    /// </summary>
    public bool DebugOut { get; set; } = true;

    static Dictionary<string, LogTool> MyDebugs => PerRun<Registry>.Value.Loggers;

    public static LogTool Sys => Create("SYS", "#000000ff");

    public static LogTool Res => Create("RES", "#008000ff");

    public static LogTool Net => Create("NET", "#add8e6ff");

    public static LogTool UI => Create("UI", "#008080ff");

    public static LogTool Normal => Create("Normal", "#FFFFFF");

    public static LogTool Error => Create("Error", "#FF0000");

    public static LogTool Warning => Create("Warning", "#9966FF");

    public static LogTool Create(string module, string colour)
    {
        // The first call fixes the colour: once UI exists, Create("UI", "#FF0000") still returns
        // the logger with #008080ff.
        if (MyDebugs.TryGetValue(module, out var logger)) return logger;
        return MyDebugs[module] = new LogTool(module, colour);
    }

    public void LogInfo(string message)
    {
        // The engine's log needs its full name, since plain Log here means the static method
        // below.
        if (DebugOut) Tambor.Engine.Log.Info($"{Time.Now:t} | <b><color={colour}> {module} | {message}</color></b>");
    }

    public void LogException(Exception exception)
    {
        if (DebugOut) Tambor.Engine.Log.Error($"{exception}");
    }

    public static void Log(object message) => Normal.LogInfo($"{message}");

    public static void LogWarning(object message) => Warning.LogInfo($"{message}");

    /// <summary>
    /// Written at info level, told apart by module and colour.
    /// </summary>
    public static void LogError(object message) => Error.LogInfo($"{message}");

    sealed class Registry
    {
        public Dictionary<string, LogTool> Loggers { get; } = [];
    }
}
