using Raylib_cs;

namespace Tambor.Desktop;

/// <summary>Reports the mouse to the game, in the game's screen units.</summary>
sealed class Mouse
{
    readonly X11Buttons? x11 = OperatingSystem.IsLinux() ? new X11Buttons() : null;

    public void Report(InputQueue input, Letterbox box)
    {
        while (x11 is not null && x11.Events.TryDequeue(out var change))
        {
            input.MoveTo(box.ToScreen(change.Pixel));
            if (change.Button == X11Buttons.Left) SetButton(input, change.IsDown);
            else if (change is { Button: X11Buttons.WheelUp, IsDown: true }) input.Scroll(1);
            else if (change is { Button: X11Buttons.WheelDown, IsDown: true }) input.Scroll(-1);
        }

        // On a dense display some systems count the mouse in points, which are larger than pixels.
        var pixelsPerPoint = (float)box.Window.Width / Math.Max(1, Raylib.GetScreenWidth());
        input.MoveTo(box.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint));
        if (x11 is not null) return;
        SetButton(input, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    static void SetButton(InputQueue input, bool isDown)
    {
        if (isDown) input.Press();
        else input.Release();
    }
}
