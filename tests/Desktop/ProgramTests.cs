/*
 * Runs the built program as a child process and judges it by its exit code, output and errors. Run
 * starts it on the test's own temporary folder, while RunOn takes any folder; both hide the
 * display unless a test hands it back. Tests that expect a refusal pass the result to
 * AssertRefuses, which holds the rules common to them all.
 */
using System.Diagnostics;
using Tambor.Desktop;

namespace Tambor.Tests.Desktop;

/// <summary>Starts the real program, with no display.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share this folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tambor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Help_needs_no_display() => Assert.Equal((0, CommandLine.Help, ""), Run(["--help"]));

    /// <summary>
    /// RunOn has already put a valid --data-dir in front, so these come on top of it. In the third
    /// case --help must neither pass for a folder's name nor bring up the help.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "Name a folder")]
    [InlineData("--data-dir --help", "Name a folder")]
    [InlineData("--record-pictures", "Name just the file")]
    public void A_wrong_argument_is_refused(string arguments, string words) => AssertRefuses(words, Run(arguments.Split(' ')));

    [LinuxFact]
    public void Without_a_display_it_says_so() => AssertRefuses(StartupException.NoDisplay, Run([]));

    /// <summary>
    /// The game is starting, and fonts and pictures are being read, when the window fails to open and the process ends: none
    /// of that may still be running in native code as the process tears it down. It did in about one start in six.
    /// </summary>
    [LinuxFact]
    public void Ending_as_the_window_fails_to_open_never_crashes()
    {
        // With a crash in one start of six, 16 starts would all miss it about one time in twenty,
        // as (5/6)^16 is 0.054.
        const int Starts = 16;
        // Each start has its own folder, because copies sharing one would be refused as already
        // running before they showed what is tested here.
        var folders = Enumerable.Range(0, Starts).Select(i => Directory.CreateDirectory(Path.Combine(folder, $"{i}")).FullName);
        var ends = folders.AsParallel().WithDegreeOfParallelism(4).Select(data => RunOn(data, [])).ToList();
        Assert.All(ends, end => AssertRefuses(StartupException.NoDisplay, end));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        // The test itself holds the folder until the method ends, so the child finds it taken.
        using var first = DataFolder.Open(folder, TextWriter.Null);
        AssertRefuses("already running", Run([]));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void Without_a_Chinese_font_it_says_so()
    {
        // This configuration names only the test's folder, which holds no fonts, so the system's
        // own are not found.
        var noFonts = Path.Combine(folder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><dir>{folder}</dir><cachedir>{folder}</cachedir></fontconfig>");
        AssertRefuses(StartupException.NoFont, Run([], ("DISPLAY", LinuxFact.Display), ("FONTCONFIG_FILE", noFonts)));
    }

    [LinuxFact(NeedsDisplay = true)]
    public void Without_fontconfig_it_says_so()
    {
        // The loader finds this empty stand-in before the system's library, and cannot load it.
        File.WriteAllBytes(Path.Combine(folder, "libfontconfig.so.1"), []);
        AssertRefuses(StartupException.NoTextLibrary, Run([], ("DISPLAY", LinuxFact.Display), ("LD_LIBRARY_PATH", folder)));
    }

    /// <summary>
    /// The override is Mesa's, so the vendor variable first makes GLX choose Mesa, which then
    /// reports version 2.1.
    /// </summary>
    [LinuxFact(NeedsDisplay = true)]
    public void With_too_old_an_OpenGL_it_says_so() => AssertRefuses(
        StartupException.NoGraphics,
        Run([], ("DISPLAY", LinuxFact.Display), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"), ("MESA_GL_VERSION_OVERRIDE", "2.1")));

    static void AssertRefuses(string words, (int ExitCode, string Output, string Errors) result)
    {
        // Single fails if there is a second line, so a stack trace after the right words does not
        // pass.
        Assert.Contains(words, Assert.Single(result.Errors.Split('\n')));
        Assert.Empty(result.Output);
        // A process killed by a signal reports 128 or more, so a crash falls outside this range.
        Assert.InRange(result.ExitCode, 1, 2);
    }

    (int ExitCode, string Output, string Errors) Run(string[] arguments, params (string Name, string? Value)[] variables) =>
        RunOn(folder, arguments, variables);

    static (int ExitCode, string Output, string Errors) RunOn(string data, string[] arguments, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The removal comes before the loop, so that a test can put DISPLAY back through its
        // variables.
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in variables) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(TimeSpan.FromMinutes(1))) process.Kill();
        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), process.StandardError.ReadToEnd().Trim());
    }
}
