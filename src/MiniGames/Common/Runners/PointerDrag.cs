namespace Tambor.MiniGames;

/// <summary>
/// The finger's travel in each frame while it is held, for a runner that steers wherever the finger is, over a button too:
/// the world input's hold-and-drag. A new press starts from where it went down, and a frame with no finger down travels
/// nowhere.
/// </summary>
public static class PointerDrag
{
    /// <summary>A finger went down in this frame.</summary>
    public static bool Pressed => WorldPress.Anywhere is { IsNew: true };

    /// <summary>A finger is down.</summary>
    public static bool IsHeld => WorldPress.Anywhere is { IsHeld: true };

    /// <summary>How far the finger has moved in this frame, in screen pixels; zero when it is up or has just gone down.</summary>
    public static Vector2 Step() => WorldPress.Anywhere is { IsHeld: true } press ? press.Delta : Vector2.Zero;

    /// <summary>Where the finger is, as the point that the next frame's travel is measured from; nowhere while it is up.</summary>
    public static Vector2 Position => WorldPress.Anywhere?.Position ?? Vector2.Zero;
}
