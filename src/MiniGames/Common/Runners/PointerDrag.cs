namespace Tambor.MiniGames;

/// <summary>
/// The finger's travel since the last frame, for a runner that steers while it is held. A runner steers wherever the finger
/// is, over a button too, so this reads the pointer itself rather than asking the world input for a gesture: a new press
/// starts from where it went down, and a frame with no finger down travels nowhere.
/// </summary>
public sealed class PointerDrag
{
    Vector2 last;

    /// <summary>A finger went down in this frame.</summary>
    public static bool Pressed => Pointer.Pressed;

    /// <summary>How far the finger has moved since the last call, in screen pixels; zero when it is up or has just gone down.</summary>
    public Vector2 Step()
    {
        if (Pointer.Pressed) last = Pointer.Position;
        if (!Pointer.Held) return Vector2.Zero;
        var travel = Pointer.Position - last;
        last = Pointer.Position;
        return travel;
    }

    /// <summary>Where the finger was at the last call that found it down, as the point the next travel is measured from.</summary>
    public Vector2 Last => last;
}
