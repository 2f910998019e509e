using System.Runtime.InteropServices;

namespace Tambor.Desktop;

/// <summary>
/// Hears the display's complaints instead of Xlib's own handler, which prints them and ends the process. A window that
/// was destroyed from outside, as a task manager may do, then closes the game as its close box would, save and all.
/// </summary>
sealed unsafe class X11Errors
{
    // The codes of Xlib's errors about a resource that no longer exists.
    const byte BadWindow = 3, BadPixmap = 4, BadDrawable = 9;

    // Xlib calls it for as long as the display is open, so the field keeps it alive.
    readonly Handler handler;

    public X11Errors()
    {
        var setHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(
            NativeLibrary.Load("libX11.so.6"), "XSetErrorHandler");
        handler = Hear;
        setHandler(Marshal.GetFunctionPointerForDelegate(handler));
    }

    delegate int Handler(nint display, ErrorEvent* error);

    /// <summary>The window is gone: nothing more can be drawn or read from it.</summary>
    public bool IsWindowGone { get; private set; }

    // Xlib must not be called from here, and what it returns is ignored.
    int Hear(nint display, ErrorEvent* error)
    {
        if (error->Code is BadWindow or BadPixmap or BadDrawable) IsWindowGone = true;

        // Once the window is gone, its drawing fails in more ways than these.
        else if (!IsWindowGone) Console.Error.WriteLine($"Tambor: the display reported error {error->Code} ({error->Request}.{error->Minor}).");
        return 0;
    }

    /// <summary>The fields in use of Xlib's XErrorEvent, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ErrorEvent
    {
        [FieldOffset(32)] public byte Code;
        [FieldOffset(33)] public byte Request;
        [FieldOffset(34)] public byte Minor;
    }
}
