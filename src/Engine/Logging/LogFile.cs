using System.Buffers;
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
    readonly string oldPath = Path.Combine(folder, "tambor.old.log");
    readonly HashSet<string> told = [];
    FileStream? file;
    bool isClosed;
    bool saidNoLog;
    DateTimeOffset? refusedAt;
    int linesLost;

    /// <summary>The characters that could act on a terminal or break a line in two; a line break between lines stays.</summary>
    static readonly SearchValues<char> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(code => char.IsControl(code) && code is not '\n' and not '\t')]);

    /// <summary>
    /// Whatever path a text from outside took to get here, none of it reaches the file or the terminal as a control
    /// character: an escape sequence, a NUL, a bell or a carriage return is written as its code.
    /// </summary>
    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage] + "…";
        message = Escaped(message);
        lock (gate)
        {
            try
            {
                // A fault that comes back on every frame is told once.
                if (level >= LogLevel.Error && told.Count < MostErrorsTold && told.Add(message)) terminal.WriteLine(message);
                if (!isClosed && IsOpenToTry()) Append(Line(level, message));
                else if (!isClosed) linesLost++;
            }
            catch (Exception exception) when (Disk.Refused(exception))
            {
                // A link, a pipe or a folder in the log's place is the player's to move, and nothing else would tell them. It
                // is told once, though the log tries again now and then.
                if (!saidNoLog && exception.HResult is PlainFile.NotPlain or SaveTrouble.IsAFolder)
                {
                    saidNoLog = true;
                    terminal.WriteLine($"Tambor keeps no log: {InTheWay(exception)}. Move it out of {folder}.");
                }

                // The game matters more than its log, and the save reports a full or read-only disk. Once space is freed the
                // log opens again.
                file?.Dispose();
                file = null;
                refusedAt = clock.GetUtcNow();
                linesLost++;
            }
        }
    }

    string InTheWay(Exception exception) => exception.HResult == PlainFile.NotPlain
        ? exception.Message
        : $"{Path.GetFileName(Directory.Exists(path) ? path : oldPath)} is a folder, not a file";

    static string Escaped(string message)
    {
        if (!message.AsSpan().ContainsAny(Controls)) return message;
        var escaped = new StringBuilder(message.Length + 16);
        foreach (var character in message)
        {
            if (Controls.Contains(character)) escaped.Append($"\\u{(int)character:X4}");
            else escaped.Append(character);
        }

        return escaped.ToString();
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
        Append(Line(LogLevel.Warning, $"The disk refused the log: {linesLost} lines were lost."));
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
            File.Move(path, oldPath, overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    string Line(LogLevel level, string message) => $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n";

    /// <summary>
    /// Unbuffered, so that the last lines before a crash are there. A log with a second name is moved out of the way, which
    /// leaves the file behind that name as it was, and begun afresh with a line that says why.
    /// </summary>
    FileStream Open()
    {
        try
        {
            return PlainFile.Open(path, FileMode.Append);
        }
        catch (IOException exception) when (exception.HResult == PlainFile.Linked)
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"tambor.linked-{number}.log"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            var fresh = PlainFile.Open(path, FileMode.Append);
            fresh.Write(Encoding.UTF8.GetBytes(Line(
                LogLevel.Warning, $"{exception.Message}, so it was set aside as {Path.GetFileName(aside)} and this log begun afresh.")));
            return fresh;
        }
    }
}
