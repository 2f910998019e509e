namespace Tambor.Engine;

/// <summary>
/// When a press becomes a drag on a world plane, and on which: once the pointer is <see cref="Slop"/> screen pixels from where
/// the press began, or it has been held <see cref="Delay"/> seconds. A drag about a pivot turns about <see cref="Origin"/>.
/// </summary>
/// <param name="Normal">Of the plane; for a turn, the axis it turns about.</param>
public readonly record struct DragRule(Vector3 Origin, Vector3 Normal, float Slop = 0, float Delay = float.PositiveInfinity)
{
    /// <summary>The plane of the 2D world, or one parallel to it through a point.</summary>
    public static DragRule Flat(Vector3 origin, float slop = 0) => new(origin, Vector3.UnitZ, slop);

    /// <summary>Level ground through a point, as a car park's floor is.</summary>
    public static DragRule Level(Vector3 origin, float slop = 0) => new(origin, Vector3.UnitY, slop);

    internal bool Begins(WorldPress press) => press.HasMoved(Slop) || press.Seconds >= Delay;
}
