namespace Tambor.Engine;

/// <summary>
/// A turned box that stands on its own, with no node or collider: the rays and casts of <see cref="Physics"/> against a
/// shape that a game's rules keep in plain data, with the same answers that a collider of that pose would give.
/// </summary>
public readonly record struct BoxShape(Vector3 Centre, Vector3 Half, Quaternion Rotation)
{
    Convex Shape => Convex.Box(Centre, Half, Rotation);

    /// <summary>Where a ray from outside first meets it; a ray that starts inside meets nothing, as with a collider.</summary>
    public Impact? Raycast(Ray ray, float maxDistance = float.PositiveInfinity) =>
        ray.Direction == Vector3.Zero ? null : Shape.Raycast(ray, maxDistance);

    /// <summary>Where the segment between two points first meets it; none when they are the same point.</summary>
    public Impact? Linecast(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        return length > 0 ? Raycast(new Ray(from, to - from), length) : null;
    }

    /// <summary>Where a box moved along the ray from being centred on its origin first meets this one.</summary>
    public Impact? BoxCast(Ray ray, Vector3 halfExtents, float maxDistance = float.PositiveInfinity, Quaternion? rotation = null) =>
        ray.Direction == Vector3.Zero ? null : Shape.Sweep(Convex.Box(ray.Origin, halfExtents, rotation), ray.Direction, maxDistance);

    /// <summary>
    /// Where a capsule whose round ends are centred on <paramref name="from"/> and <paramref name="to"/>, moved along
    /// <paramref name="direction"/>, first meets it; a capsule that already overlaps it where it starts meets it there, at
    /// distance 0 and at its point nearest to the capsule's middle, as a cast of all hits reports a collider.
    /// </summary>
    public Impact? CapsuleCast(Vector3 from, Vector3 to, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity)
    {
        if (direction == Vector3.Zero) return null;
        var capsule = Convex.Capsule(from, to, radius);
        var heading = direction.Unit;
        return Shape.Overlaps(capsule)
            ? new Impact(0, Shape.ClosestPoint(capsule.Centre), -heading)
            : Shape.Sweep(capsule, heading, maxDistance);
    }

    public bool Overlaps(BoxShape other) => Shape.Overlaps(other.Shape);

    public bool OverlapsSphere(Vector3 centre, float radius) => Shape.Overlaps(Convex.Sphere(centre, radius));

    /// <summary>Its point nearest to <paramref name="point"/>: the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);
}
