using System.Runtime.InteropServices;

namespace Tambor.Desktop;

/// <summary>
/// Hears every press and release as Xlib reads it. The window library keeps only a button's latest state, which loses a
/// tap on a touchpad, or any click during a slow frame.
/// </summary>
sealed unsafe class X11Buttons
{
    public const int Left = 1, WheelUp = 4, WheelDown = 5;

    const int ButtonPress = 4, ButtonRelease = 5;

    // Xlib calls it for as long as the display is open, so the field keeps it alive.
    readonly Decoder listener;
    readonly Decoder decode;

    public X11Buttons()
    {
        var display = ((delegate* unmanaged<nint>)GlLibrary.Find("glXGetCurrentDisplay"))();
        var setDecoder = (delegate* unmanaged<nint, int, nint, nint>)NativeLibrary.GetExport(
            NativeLibrary.Load("libX11.so.6"), "XESetWireToEvent");
        listener = Listen;
        var address = Marshal.GetFunctionPointerForDelegate(listener);

        // Xlib has one decoder for all the core events.
        decode = Marshal.GetDelegateForFunctionPointer<Decoder>(setDecoder(display, ButtonPress, address));
        setDecoder(display, ButtonRelease, address);
    }

    delegate int Decoder(nint display, ButtonEvent* decoded, nint wire);

    /// <summary>In the order in which they happened, each at its pixel from the window's top left.</summary>
    public Queue<(int Button, bool IsDown, Vector2 Pixel)> Events { get; } = new();

    int Listen(nint display, ButtonEvent* decoded, nint wire)
    {
        var isKept = decode(display, decoded, wire);
        if (isKept != 0) Events.Enqueue((decoded->Button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return isKept;
    }

    /// <summary>The fields in use of Xlib's XButtonEvent, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
