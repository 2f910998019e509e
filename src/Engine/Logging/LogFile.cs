using System.Text;

namespace Tambor.Engine;

/// <summary>Keeps the newest lines in tambor.log and those before in tambor.old.log; errors also go to the terminal.</summary>
sealed class LogFile(string folder, TextWriter terminal, TimeProvider clock) : ILogSink, IDisposable
{
    public const int MostBytes = 512 * 1024;

    const int LongestMessage = 16 * 1024;
    const int MostErrorsTold = 100;

    readonly Lock gate = new();
    readonly string path = Path.Combine(folder, "tambor.log");
    readonly HashSet<string> told = [];
    FileStream? file;
    bool isClosed;

    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage] + "…";
        lock (gate)
        {
            try
            {
                // A fault that comes back on every frame is told once.
                if (level >= LogLevel.Error && told.Count < MostErrorsTold && told.Add(message)) terminal.WriteLine(message);
                if (!isClosed) Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n");
            }
            catch (Exception exception) when (Disk.Refused(exception))
            {
                // The game matters more than its log, and the save reports a full or read-only disk.
                Dispose();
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
