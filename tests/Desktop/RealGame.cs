using System.Diagnostics;
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

/// <summary>The real program on the virtual screen, clicked from outside through the window system.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string folder;
    readonly Process process;

    public RealGame(string folder)
    {
        this.folder = folder;
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder]);
        start.RedirectStandardError = true;
        process = Process.Start(start)!;
    }

    public string Log => Read("tambor.log");

    public string Save => Read("save.json");

    /// <summary>Repeats a step until the condition holds: a real game takes its own time to be ready for it.</summary>
    public void Until(Func<bool> condition, Action? step = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(300))
        {
            Assert.False(process.HasExited || watch.Elapsed > Patience, $"The game ended or stood still. Its log:\n{Log}");
            step?.Invoke();
        }
    }

    /// <summary>Clicks a point of the game's screen.</summary>
    public void Click(Vector2 point)
    {
        var window = Run("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "Tambor").Trim();
        var geometry = Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='));
        var scale = float.Parse(geometry.Single(pair => pair[0] == "HEIGHT")[1]) / Screen.Height;
        var (x, y) = ((int)(point.X * scale), (int)((Screen.Height - point.Y) * scale));
        Run("xdotool", "windowraise", window, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
    }

    /// <summary>Sends a signal, such as "TERM", and returns the exit code and what reached the terminal.</summary>
    public (int ExitCode, string Errors) Signal(string name)
    {
        Run("bash", "-c", $"kill -{name} {process.Id}");
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return run.StandardOutput.ReadToEnd();
    }

    string Read(string file)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path)) return "";
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
