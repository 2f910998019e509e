using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>Keeps the native libraries' chatter off the terminal, and catches the warnings that come before a crash.</summary>
static unsafe partial class LibraryLog
{
    /// <summary>Opens the window. If there is no display or no usable OpenGL, it says so and ends the process.</summary>
    public static void WatchOpening(Action openWindow)
    {
        // Listening before the level is raised: the sound may be opening meanwhile, and its warnings would reach the terminal.
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        openWindow();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    /// <summary>ALSA prints a screenful when there is no sound card.</summary>
    public static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var sentence = warning.Contains("Failed to initialize GLFW") ? StartupException.NoDisplay
            : GraphicsFailure().IsMatch(warning) ? StartupException.NoGraphics
            : null;
        if (sentence is null) return;

        // The library would go on to use the window it failed to open, and no exception can pass through it.
        Console.Error.WriteLine(sentence);
        Environment.Exit(1);
    }

    /// <summary>The three codes are GLFW's for a missing API, version and pixel format.</summary>
    [GeneratedRegex("Error: 6554[235] |Failed to create context|Failed to initialize Window")]
    private static partial Regex GraphicsFailure();
}
