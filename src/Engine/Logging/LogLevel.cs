namespace Tambor.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped a callback.</summary>
    Fault,
}
