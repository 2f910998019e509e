using System.Diagnostics;
using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>The real program, running on a data folder, and the ways to end it.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>The exit code of a process that Ctrl+C reached before it could listen for it, and before it read the save.</summary>
    const int Interrupted = 130;

    /// <summary>The exit code of a game that refuses to start on its data folder.</summary>
    const int CannotStart = 1;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    static readonly TimeSpan WriteLength = TimeSpan.FromMilliseconds(4);

    readonly string folder;
    readonly FileSystemWatcher? writes;
    readonly Process process;
    int writesBegun;

    public GameProcess(string folder)
    {
        this.folder = folder;

        // A write is over in a few milliseconds, which a spin on a busy machine can miss: the folder's watcher counts each
        // one begun, from before the game starts. A folder that is not one has nothing to watch.
        if (Directory.Exists(folder))
        {
            writes = new FileSystemWatcher(folder, SaveFile.TemporaryName);
            writes.Created += (_, _) => Interlocked.Increment(ref writesBegun);
            writes.EnableRaisingEvents = true;
        }

        process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder]) { RedirectStandardError = true })!;
    }

    public bool IsWriting => File.Exists(Path.Combine(folder, SaveFile.TemporaryName));

    public void KillAfter(TimeSpan delay)
    {
        Thread.Sleep(delay);
        Kill();
    }

    /// <summary>Kills it a share of the way through its next write.</summary>
    public void KillWhileSaving(float share)
    {
        var begun = Volatile.Read(ref writesBegun);
        SpinUntil(() => IsWriting || Volatile.Read(ref writesBegun) > begun, "save");
        var watch = Stopwatch.StartNew();
        SpinUntil(() => watch.Elapsed >= WriteLength * share, "go on");
        Kill();
    }

    public void InterruptAfter(TimeSpan delay)
    {
        Thread.Sleep(delay);
        Command("sh", "-c", $"kill -INT {process.Id}");
        AwaitQuietExit(0, Interrupted);
    }

    /// <param name="untilClosed">What to do while the window is open, before it is closed.</param>
    /// <param name="expected">What the game must say on its way, for a folder in which it has something to refuse.</param>
    public void CloseWindowAfter(TimeSpan delay, Action? untilClosed = null, string? expected = null)
    {
        var window = AwaitWindow();
        Thread.Sleep(delay);
        untilClosed?.Invoke();
        CloseBox.Press(nint.Parse(window));
        if (expected is null)
        {
            AwaitQuietExit(0);
            return;
        }

        if (!process.WaitForExit(Patience)) throw Failure("did not close");
        if (process.ExitCode != 0) throw Failure($"ended with {process.ExitCode}");
        var said = process.StandardError.ReadToEnd();
        if (!said.Contains(expected, StringComparison.Ordinal)) throw new PlayException($"The game did not say \"{expected}\". {said}");
    }

    /// <summary>Destroys the window from outside, as a task manager may, with no request to close first.</summary>
    public void DestroyWindowAfter(TimeSpan delay)
    {
        var window = AwaitWindow();
        Thread.Sleep(delay);
        Command("xdotool", "windowclose", window);
        AwaitQuietExit(0);
    }

    /// <summary>Expects it to end at once, refusing to start, with a sentence that holds <paramref name="words"/>.</summary>
    public void AwaitRefusal(string words)
    {
        if (!process.WaitForExit(Patience)) throw Failure("did not refuse to start");
        var told = process.StandardError.ReadToEnd();
        if (process.ExitCode != CannotStart || !told.Contains(words, StringComparison.Ordinal))
            throw new PlayException($"The game ended with {process.ExitCode} rather than refusing with \"{words}\". {told}");
    }

    /// <summary>Closes the window once it shows, and expects one line on the terminal, which holds <paramref name="complaint"/>.</summary>
    public void CloseWindowTelling(string complaint)
    {
        CloseBox.Press(nint.Parse(AwaitWindow()));
        if (!process.WaitForExit(Patience)) throw Failure("did not close");
        var told = process.StandardError.ReadToEnd().Trim();
        if (process.ExitCode != 0 || told.Contains('\n') || !told.Contains(complaint, StringComparison.Ordinal))
            throw new PlayException($"The game ended with {process.ExitCode} rather than telling \"{complaint}\" once. {told}");
    }

    string AwaitWindow()
    {
        var window = "";
        SpinUntil(() => (window = Command("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}")).Length > 0, "open a window");
        return window;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
        writes?.Dispose();
    }

    static string Command(string program, params string[] arguments)
    {
        using var command = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return command.StandardOutput.ReadToEnd().Trim();
    }

    void Kill()
    {
        if (process.HasExited) throw Failure("ended by itself");
        process.Kill();
        process.WaitForExit();
    }

    // A write is over in a few milliseconds, which a sleep would miss.
    void SpinUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
        {
            if (process.HasExited || watch.Elapsed > Patience) throw Failure($"did not {what}");
        }
    }

    void AwaitQuietExit(params int[] codes)
    {
        if (!process.WaitForExit(Patience)) throw Failure("did not close");
        if (!codes.Contains(process.ExitCode)) throw Failure($"ended with {process.ExitCode}");
        if (process.StandardError.Peek() >= 0) throw Failure("complained");
    }

    PlayException Failure(string what)
    {
        process.Kill();
        return new PlayException($"The game {what}. {process.StandardError.ReadToEnd()}");
    }
}
