namespace Tambor.Engine;

/// <summary>
/// One press on the world, from the frame the finger went down (or slid onto what caught it) until it came up. Positions
/// are screen points; times are unscaled, so that a pause does not stretch a hold.
/// </summary>
public sealed class WorldPress
{
    readonly float startTime;
    readonly int startFrame;

    internal WorldPress(Vector2 start, Node? node, Vector3 point)
    {
        (Start, Position, Node, Point, IsHeld) = (start, start, node, point, true);
        (startTime, startFrame) = (Time.UnscaledElapsed, Time.Frame);
    }

    /// <summary>
    /// The press under way wherever it went down, over the interface too: the hold-and-drag of a game that steers wherever
    /// the finger is. It names no node; null while the finger is up.
    /// </summary>
    public static WorldPress? Anywhere => Runtime.Current.WorldRouter.Anywhere;

    /// <summary>It went down, or slid onto what caught it, in this frame.</summary>
    public bool IsNew => startFrame == Time.Frame;

    /// <summary>Where it went down.</summary>
    public Vector2 Start { get; }

    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 Travel => Position - Start;

    public float Seconds => Time.UnscaledElapsed - startTime;

    /// <summary>The collider's node that it went down on; null on none.</summary>
    public Node? Node { get; }

    /// <summary>Where the pointer's ray met that collider.</summary>
    public Vector3 Point { get; }

    /// <summary>False from the frame the finger came up.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>A drag on a plane or about a pivot has begun, so its release is no tap.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The main camera's ray through the pointer now.</summary>
    public Ray Ray => Camera.Main.ScreenRay(Position);

    /// <summary>The pointer is at least this many screen pixels from where the press went down.</summary>
    public bool HasMoved(float distance) => Vector2.DistanceSquared(Position, Start) >= distance * distance;

    internal void MoveTo(Vector2 position) => (Delta, Position) = (position - Position, position);

    internal void Release(Vector2 position)
    {
        MoveTo(position);
        IsHeld = false;
    }
}
