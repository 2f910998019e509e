using System.Text;

namespace Tambor.Engine;

/// <summary>Keeps the newest lines in tambor.log and those before in tambor.old.log; errors also go to the terminal.</summary>
sealed class LogFile(string folder, TextWriter terminal, TimeProvider clock) : ILogSink, IDisposable
{
    public const int MostBytes = 512 * 1024;

    const int LongestMessage = 16 * 1024;
    const int MostErrorsTold = 100;

    /// <summary>How long a log that the disk has refused stays shut before it tries again, so that a full disk is not hammered.</summary>
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    readonly Lock gate = new();
    readonly string path = Path.Combine(folder, "tambor.log");
    readonly HashSet<string> told = [];
    FileStream? file;
    bool isClosed;
    DateTimeOffset? refusedAt;
    int linesLost;

    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage] + "…";
        lock (gate)
        {
            try
            {
                // A fault that comes back on every frame is told once.
                if (level >= LogLevel.Error && told.Count < MostErrorsTold && told.Add(message)) terminal.WriteLine(message);
                if (!isClosed && IsOpenToTry()) Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n");
                else if (!isClosed) linesLost++;
            }
            catch (Exception exception) when (Disk.Refused(exception))
            {
                // The game matters more than its log, and the save reports a full or read-only disk. Once space is freed the
                // log opens again.
                file?.Dispose();
                file = null;
                refusedAt = clock.GetUtcNow();
                linesLost++;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    /// <summary>After a refusal, true only once the delay is over; it then notes first how many lines were lost.</summary>
    bool IsOpenToTry()
    {
        if (refusedAt is not { } since) return true;
        if (clock.GetUtcNow() - since < RetryDelay) return false;
        refusedAt = null;
        Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {LogLevel.Warning} The disk refused the log: {linesLost} lines were lost.\n");
        linesLost = 0;
        return true;
    }

    void Append(string text)
    {
        var line = Encoding.UTF8.GetBytes(text);
        file ??= Open();
        if (file.Position + line.Length > MostBytes)
        {
            file.Dispose();
            File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
