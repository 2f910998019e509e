namespace Tambor.Engine;

/// <summary>Where a host keeps the log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
