namespace Tambor.Dev;

/// <summary>Keeps the latest log lines for tests and failure reports.</summary>
public sealed class MemoryLog : ILogSink
{
    const int Capacity = 5000;

    readonly Queue<(LogLevel Level, string Message)> entries = new();

    public IEnumerable<string> Lines => entries.Select(entry => entry.Message);

    public IEnumerable<string> Errors => entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Told each line as it is written, while set.</summary>
    public Action<string>? Listener { get; set; }

    public void Write(LogLevel level, string message)
    {
        if (entries.Count == Capacity) entries.Dequeue();
        entries.Enqueue((level, message));
        Listener?.Invoke(message);
    }
}
