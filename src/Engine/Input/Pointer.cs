namespace Tambor.Engine;

/// <summary>
/// The one finger, as of this frame, in screen coordinates. A game finds its taps, swipes, drags and holds through the world
/// input (<see cref="IPressHandler"/> and its kin) rather than by reading this every frame.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Input.Position;

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta => Input.Delta;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => Input.WasPressed;

    public static bool Held => Input.IsHeld;

    /// <summary>Notches of the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Input.Wheel;

    /// <summary>It came up in this frame.</summary>
    public static bool Released => Input.WasReleased;

    /// <summary>The topmost interface node that was under it when the frame began, before any click took effect.</summary>
    public static Node? Over => Runtime.Current.PointerRouter.Over;

    public static bool IsOverUi => Over is not null;

    static InputQueue Input => Runtime.Current.Input;
}
