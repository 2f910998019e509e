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
            if (change.Button == X11Buttons.Left) SetButton(input, box.ToScreen(change.Pixel), change.IsDown);
            else if (change is { Button: X11Buttons.WheelUp, IsDown: true }) input.Scroll(1);
            else if (change is { Button: X11Buttons.WheelDown, IsDown: true }) input.Scroll(-1);
        }

        // On a dense display some systems count the mouse in points, which are larger than pixels.
        var pixelsPerPoint = (float)box.Window.Width / Math.Max(1, Raylib.GetScreenWidth());
        var point = box.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint);
        input.MoveTo(point);
        if (x11 is not null) return;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) SetButton(input, point, isDown: true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) SetButton(input, point, isDown: false);
        input.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    static void SetButton(InputQueue input, Vector2 point, bool isDown)
    {
        input.MoveTo(point);

        // A press on the bars beside the picture must not reach what stands out of sight there.
        if (!isDown) input.Release();
        else if (Screen.Area.Contains(point)) input.Press();
    }
}
