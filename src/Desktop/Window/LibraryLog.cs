using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>Keeps the native libraries' chatter off the terminal, and catches the two warnings that come before a crash.</summary>
static unsafe class LibraryLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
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
        var sentence = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => StartupException.NoDisplay,
            "GLFW: Failed to initialize Window" => StartupException.NoGraphics,
            _ => null,
        };
        if (sentence is null) return;

        // The library would go on to use the window it failed to open, and no exception can pass through it.
        Console.Error.WriteLine(sentence);
        Environment.Exit(1);
    }
}
