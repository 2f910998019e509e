namespace Tambor.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack. The game goes on; a test or a tool fails.</summary>
    public static void Fault(Exception exception)
    {
        Runtime.Current.FirstFault ??= exception;
        Write(LogLevel.Fault, exception.ToString());
    }

    /// <summary>Runs a callback so that its exception is logged and does not reach the caller.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    static void Write(LogLevel level, string message) => Runtime.Current.Options.Log?.Write(level, message);
}
