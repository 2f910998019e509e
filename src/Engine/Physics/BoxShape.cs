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

    public bool Overlaps(BoxShape other) => Shape.Overlaps(other.Shape);
}
