/*
 * Filters messages by the level held in DataProxy and passes the rest, tagged, to the current
 * bridge.
 */
using Tambor.Velmor.Bridge;

namespace Tambor.Velmor.Sdk;

/// <summary>The SDK's log, written through its bridge.</summary>
static class Logger
{
    const string Tag = "[Pelk SDK]";

    public static void SetLoggerLevel(LoggerLevel level) => DataProxy.Shared.LoggerLevel = level;

    public static void Error(string message) => Write(LoggerLevel.ERROR, message);

    public static void Warn(string message) => Write(LoggerLevel.WARN, message);

    public static void Debug(string message) => Write(LoggerLevel.DEBUG, message);

    public static void Info(string message) => Write(LoggerLevel.INFO, message);

    public static void Log(string message) => Write(LoggerLevel.ALL, message);

    static void Write(LoggerLevel level, string message)
    {
        // At WARN (2), errors (1) and warnings (2) pass and debug messages (3) do not; OFF (0) is
        // below every level written here.
        if (DataProxy.Shared.LoggerLevel >= level) GF.Pelk.Log(Tag + message);
    }
}
