namespace Tambor.Engine;

/// <summary>
/// A drag about a pivot. <see cref="Heading"/> points from the pivot to the pointer, in the plane across the axis. Angles are
/// in degrees about the axis, the way a turn of that many degrees about it goes (a yaw, for the up axis), and
/// <see cref="Angle"/> counts whole turns too.
/// </summary>
/// <param name="Angle">Since the press began.</param>
/// <param name="Step">In this frame.</param>
public readonly record struct PivotDrag(Vector3 Heading, float Angle, float Step);
