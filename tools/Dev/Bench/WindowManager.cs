using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tambor.Dev.Bench;

/// <summary>
/// Does to the game's window what a desktop does when its minimise button is pressed: it unmaps the window and marks it
/// iconic, and the window hears of it as it would there. A virtual screen has no desktop to do it.
/// </summary>
sealed partial class WindowManager : IDisposable
{
    const string Xlib = "libX11.so.6";
    const int IconicState = 3, NormalState = 1;
    const int Replace = 0, Longs = 32;

    readonly nint display;
    readonly nuint window, state;

    public WindowManager(string title)
    {
        display = XOpenDisplay(0);
        if (display == 0) throw new PlayException("The display could not be opened.");
        state = XInternAtom(display, "WM_STATE", 0);
        window = Find(title);
    }

    public void Minimise()
    {
        XUnmapWindow(display, window);
        Mark(IconicState);
    }

    public void Restore()
    {
        Mark(NormalState);
        XMapWindow(display, window);
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    void Mark(int iconic)
    {
        nint[] data = [iconic, 0];
        XChangeProperty(display, window, state, state, Longs, Replace, data, data.Length);
        XFlush(display);
    }

    /// <summary>The one window of that title on the display.</summary>
    static nuint Find(string title)
    {
        var search = new ProcessStartInfo("xdotool", ["search", "--name", $"^{title}$"]) { RedirectStandardOutput = true };
        using var found = Process.Start(search) ?? throw new PlayException("xdotool did not start.");
        var ids = found.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        found.WaitForExit();
        return ids is [var id] ? nuint.Parse(id) : throw new PlayException($"{ids.Length} windows are called {title}.");
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial void XChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, nint[] data, int count);

    [LibraryImport(Xlib)]
    private static partial void XUnmapWindow(nint display, nuint window);

    [LibraryImport(Xlib)]
    private static partial void XMapWindow(nint display, nuint window);

    [LibraryImport(Xlib)]
    private static partial void XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);
}
