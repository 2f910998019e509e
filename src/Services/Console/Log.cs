/*
 * Filters, formats and routes console messages. Each public call passes Write its family's switch,
 * a level and the message; Write drops the message if the switch is off, otherwise formats it and
 * hands it to Console, or to LogFile when S_EDITOR is false. LogFile adds the build-log switch and
 * then also ends in Console, which picks the engine's log method by level. With the default
 * switches, client and server messages print and library ones do not.
 */
using static Tambor.Tessaly.E_LogType;

namespace Tambor.Tessaly;

/// <summary>Log calls for libraries ("DLL_"), the client ("Print") and the server, each switched. No game calls them.</summary>
public static class Log
{
    /// <summary>
    /// Looked up on every call, so a changed switch applies from the next message.
    /// </summary>
    static ConstLogDataInfo Switches => ConstLogDataInfo.Instance;

    /// <summary>
    /// The level is written in full because a bare Log here means this class, not the enum member.
    /// </summary>
    public static void DLL_Log(object? msg) => Write(Switches.S_DLLLOG, E_LogType.Log, msg);

    public static void DLL_Warning(object? msg) => Write(Switches.S_DLLLOG, Warning, msg);

    public static void DLL_Error(object? msg) => Write(Switches.S_DLLLOG, Error, msg);

    public static void DLL_LogFormat(string msg, params object?[] args) => Write(Switches.S_DLLLOG, E_LogType.Log, msg, args);

    public static void DLL_WarningFormat(string msg, params object?[] args) => Write(Switches.S_DLLLOG, Warning, msg, args);

    public static void DLL_ErrorFormat(string msg, params object?[] args) => Write(Switches.S_DLLLOG, Error, msg, args);

    public static void Print(object? msg) => Write(Switches.S_CLIENTLOG, E_LogType.Log, msg);

    public static void PrintWarning(object? msg) => Write(Switches.S_CLIENTLOG, Warning, msg);

    public static void PrintError(object? msg) => Write(Switches.S_CLIENTLOG, Error, msg);

    public static void PrintFormat(string msg, params object?[] args) => Write(Switches.S_CLIENTLOG, E_LogType.Log, msg, args);

    public static void PrintWarningFormat(string msg, params object?[] args) => Write(Switches.S_CLIENTLOG, Warning, msg, args);

    public static void PrintErrorFormat(string msg, params object?[] args) => Write(Switches.S_CLIENTLOG, Error, msg, args);

    public static void ServerLog(object? msg) => Write(Switches.S_SERVERLOG, E_LogType.Log, msg);

    public static void ServerWarning(object? msg) => Write(Switches.S_SERVERLOG, Warning, msg);

    public static void ServerError(object? msg) => Write(Switches.S_SERVERLOG, Error, msg);

    public static void ServerLogFormat(string msg, params object?[] args) =>
        Write(Switches.S_SERVERLOG, E_LogType.Log, msg, args);

    public static void ServerWarningFormat(string msg, params object?[] args) => Write(Switches.S_SERVERLOG, Warning, msg, args);

    public static void ServerErrorFormat(string msg, params object?[] args) => Write(Switches.S_SERVERLOG, Error, msg, args);

    /// <summary>
    /// Tests no switch, so a direct call prints regardless. A null message prints as empty text,
    /// and a level other than Error or Warning goes out as information.
    /// </summary>
    public static void Console(object? msg, E_LogType type)
    {
        if (type == Error) Engine.Log.Error($"{msg}");
        else if (type == Warning) Engine.Log.Warning($"{msg}");
        else Engine.Log.Info($"{msg}");
    }

    public static void LogFile(object? msg, E_LogType type)
    {
        if (Switches.S_BUILDLOG) Console(msg, type);
    }

    /// <summary>
    /// Null args mean plain text, so braces in it are kept. An empty array still counts as a
    /// format: "{{" becomes "{", and "{0}" throws FormatException. With the switch off nothing is
    /// formatted, so a bad format shows only when it is on.
    /// </summary>
    static void Write(bool isOn, E_LogType type, object? msg, object?[]? args = null)
    {
        if (!isOn) return;
        var text = args is null ? msg : string.Format($"{msg}", args);
        if (ConstDataInfo.Instance.S_EDITOR) Console(text, type);
        else LogFile(text, type);
    }
}
