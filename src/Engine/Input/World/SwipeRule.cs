namespace Tambor.Engine;

/// <summary>
/// When a press counts as a swipe: once the pointer is more than <see cref="Distance"/> screen pixels from where the swipe
/// is measured. Its direction is the one of the axis and its cross that the travel follows more closely; an exact diagonal
/// goes across.
/// </summary>
/// <param name="Axis">On the screen, of length 1.</param>
/// <param name="Repeats">Once a swipe is taken, the next is measured from there, so that one long drag can make several.</param>
/// <param name="PerAxis">
/// The distance is measured along the axis and across it, each on its own, rather than as the length of the travel; a
/// diagonal must then go further.
/// </param>
public readonly record struct SwipeRule(float Distance, Vector2 Axis, bool Repeats = false, bool PerAxis = false)
{
    /// <summary>Up, down, right and left on the screen.</summary>
    public static SwipeRule OnScreen(float distance, bool repeats = false, bool perAxis = false) =>
        new(distance, Vector2.UnitY, repeats, perAxis);

    /// <summary>Along a world direction at a world point, as the main camera shows it.</summary>
    public static SwipeRule Along(float distance, Vector3 at, Vector3 direction)
    {
        var camera = Camera.Main;
        var axis = camera.WorldToScreen(at + direction) - camera.WorldToScreen(at);
        return new SwipeRule(distance, axis == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(axis));
    }

    /// <summary>The swipe that a travel in screen pixels makes, or null while it is too short.</summary>
    public SwipeDirection? Read(Vector2 travel)
    {
        var along = Vector2.Dot(travel, Axis);
        var across = travel.X * Axis.Y - travel.Y * Axis.X;
        var reach = PerAxis ? MathF.Max(MathF.Abs(along), MathF.Abs(across)) : travel.Length();
        if (!(reach > Distance)) return null;
        if (MathF.Abs(along) > MathF.Abs(across)) return along > 0 ? SwipeDirection.Forward : SwipeDirection.Backward;
        return across > 0 ? SwipeDirection.Right : SwipeDirection.Left;
    }
}
