using System.Runtime.InteropServices;

namespace Tambor.Dev;

/// <summary>Asks an X11 window to close as its title bar would; the virtual screen has no window manager to do it.</summary>
static class CloseBox
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;
    const int DataBits = 32;

    public static void Press(nint window)
    {
        var display = XOpenDisplay(0);
        var message = new Message
        {
            Type = ClientMessage,
            Window = window,
            Subject = XInternAtom(display, [.. "WM_PROTOCOLS\0"u8], 0),
            Format = DataBits,
            Request = XInternAtom(display, [.. "WM_DELETE_WINDOW\0"u8], 0),
        };
        var isSent = XSendEvent(display, window, 0, 0, in message) != 0;
        _ = XCloseDisplay(display);
        if (!isSent) throw new PlayException("The window could not be asked to close.");
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, in Message message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    /// <summary>The fields in use of Xlib's XClientMessageEvent, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Message
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint Subject;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Request;
    }
}
