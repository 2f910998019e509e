namespace Tambor.Engine;

/// <summary>
/// Questions about the live colliders, as their nodes stand right now. Rays and casts skip a collider that they start in.
/// Queries with many answers clear and fill the list they are given, and return it.
/// </summary>
public static class Physics
{
    const float Unlimited = float.PositiveInfinity;

    public static bool Raycast(Ray ray, out Hit hit, float maxDistance = Unlimited, ColliderFilter mask = default) =>
        Nearest(null, ray, out hit, maxDistance, mask, Colliders.Live);

    /// <summary>
    /// A ray that looks only at the live ones of <paramref name="among"/>: cheaper than asking every collider where many are
    /// live and few can answer, as with the ground under a crowd of figures that each have a collider.
    /// </summary>
    public static bool Raycast(Ray ray, out Hit hit, float maxDistance, ReadOnlySpan<Collider> among, ColliderFilter mask = default) =>
        Nearest(null, ray, out hit, maxDistance, mask, among);

    /// <summary>The first collider on the segment between two points; none when they are the same point.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out Hit hit, ColliderFilter mask = default)
    {
        var length = Vector3.Distance(from, to);
        if (length > 0) return Raycast(new Ray(from, to - from), out hit, length, mask);
        hit = default;
        return false;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static List<Hit> RaycastAll(Ray ray, List<Hit> hits, float maxDistance = Unlimited, ColliderFilter mask = default)
    {
        hits.Clear();
        foreach (var collider in Colliders.Live)
        {
            if (Cast(null, ray, collider, maxDistance, mask) is not { } hit) continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }

        return hits;
    }

    /// <summary>Moves a box along the ray, from being centred on its origin.</summary>
    public static bool BoxCast(
        Ray ray, Vector3 halfExtents, out Hit hit, float maxDistance = Unlimited, ColliderFilter mask = default,
        Quaternion? rotation = null) =>
        Nearest(Convex.Box(ray.Origin, halfExtents, rotation), ray, out hit, maxDistance, mask, Colliders.Live);

    public static bool SphereCast(
        Ray ray, float radius, out Hit hit, float maxDistance = Unlimited, ColliderFilter mask = default) =>
        Nearest(Convex.Sphere(ray.Origin, radius), ray, out hit, maxDistance, mask, Colliders.Live);

    /// <summary>A sphere cast that looks only at the live ones of <paramref name="among"/>; see the ray's.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out Hit hit, float maxDistance, ReadOnlySpan<Collider> among, ColliderFilter mask = default) =>
        Nearest(Convex.Sphere(ray.Origin, radius), ray, out hit, maxDistance, mask, among);

    /// <summary>Moves a capsule whose round ends are centred on <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static bool CapsuleCast(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out Hit hit, float maxDistance = Unlimited,
        ColliderFilter mask = default) =>
        Nearest(Convex.Capsule(from, to, radius), new Ray(from, direction), out hit, maxDistance, mask, Colliders.Live);

    /// <summary>
    /// Every collider that a moving capsule meets, nearest first, and those it already overlaps where it starts, at distance 0,
    /// with the point of each that is nearest to the capsule's middle.
    /// </summary>
    public static List<Hit> CapsuleCastAll(
        Vector3 from, Vector3 to, float radius, Vector3 direction, List<Hit> hits, float maxDistance = Unlimited,
        ColliderFilter mask = default)
    {
        return CastAll(Convex.Capsule(from, to, radius), new Ray(from, direction), hits, maxDistance, mask, Colliders.Live);
    }

    static List<Hit> CastAll(
        in Convex shape, in Ray ray, List<Hit> hits, float maxDistance, in ColliderFilter mask, ReadOnlySpan<Collider> colliders)
    {
        hits.Clear();
        foreach (var collider in colliders)
        {
            // The box around the whole sweep takes in where it starts, so a collider outside it is neither met nor started in.
            if (!collider.IsLive || !mask.Accepts(collider) || !MayReach(shape, ray, collider, maxDistance)) continue;
            Hit? found = collider.Shape.Overlaps(shape)
                ? new Hit(collider, 0, collider.ClosestPoint(shape.Centre), -ray.Direction)
                : Cast(shape, ray, collider, maxDistance, mask);
            if (found is not { } hit) continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }

        return hits;
    }

    /// <summary>
    /// Every collider that a moving sphere meets, nearest first, and those it already overlaps where it starts, at distance 0:
    /// what lies anywhere above a point, within the sphere's reach of the line.
    /// </summary>
    public static List<Hit> SphereCastAll(
        Ray ray, float radius, List<Hit> hits, float maxDistance = Unlimited, ColliderFilter mask = default) =>
        CastAll(Convex.Sphere(ray.Origin, radius), ray, hits, maxDistance, mask, Colliders.Live);

    /// <summary>A sphere sweep for all hits that looks only at the live ones of <paramref name="among"/>; see the ray's.</summary>
    public static List<Hit> SphereCastAll(
        Ray ray, float radius, List<Hit> hits, float maxDistance, ReadOnlySpan<Collider> among, ColliderFilter mask = default) =>
        CastAll(Convex.Sphere(ray.Origin, radius), ray, hits, maxDistance, mask, among);

    public static List<Collider> OverlapBox(
        Vector3 centre, Vector3 halfExtents, List<Collider> found, ColliderFilter mask = default, Quaternion? rotation = null) =>
        Overlap(Convex.Box(centre, halfExtents, rotation), found, mask);

    public static List<Collider> OverlapSphere(
        Vector3 centre, float radius, List<Collider> found, ColliderFilter mask = default) =>
        Overlap(Convex.Sphere(centre, radius), found, mask);

    public static List<Collider> OverlapCapsule(
        Vector3 from, Vector3 to, float radius, List<Collider> found, ColliderFilter mask = default) =>
        Overlap(Convex.Capsule(from, to, radius), found, mask);

    /// <summary>The nearest collider that the main camera shows at a screen point.</summary>
    public static Hit? Pick(Vector2 screenPoint, ColliderFilter mask = default) =>
        Raycast(Camera.Main.ScreenRay(screenPoint), out var hit, Unlimited, mask) ? hit : null;

    static bool Nearest(
        in Convex? mover, in Ray ray, out Hit hit, float maxDistance, in ColliderFilter mask, ReadOnlySpan<Collider> colliders)
    {
        Hit? nearest = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsLive) continue;
            if (Cast(mover, ray, collider, maxDistance, mask) is not { } found || found.Distance >= nearest?.Distance) continue;
            (nearest, maxDistance) = (found, found.Distance);
        }

        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    static Hit? Cast(in Convex? mover, in Ray ray, Collider collider, float maxDistance, in ColliderFilter mask)
    {
        if (ray.Direction == Vector3.Zero || !mask.Accepts(collider)) return null;
        if (!MayReach(mover, ray, collider, maxDistance)) return null;
        var impact = mover is { } shape
            ? collider.Shape.Sweep(shape, ray.Direction, maxDistance)
            : collider.Shape.Raycast(ray, maxDistance);
        return impact is var (distance, point, normal) ? new Hit(collider, distance, point, normal) : null;
    }

    /// <summary>
    /// Whether the box that holds the whole path of the ray or moving shape meets the collider's bounds: a cast among many
    /// colliders, as down to a long road in pieces, then tests its shape against only the few near its path.
    /// </summary>
    static bool MayReach(in Convex? mover, in Ray ray, Collider collider, float maxDistance)
    {
        if (!float.IsFinite(maxDistance)) return true;
        var (start, reach) = mover is { } shape ? (shape.Centre, shape.Reach) : (ray.Origin, Vector3.Zero);
        var end = start + ray.Direction * maxDistance;
        var margin = reach + new Vector3(BoundsMargin);
        var (min, max) = collider.Bounds;
        return Vector3.LessThanOrEqualAll(Vector3.Min(start, end) - margin, max)
            && Vector3.LessThanOrEqualAll(min, Vector3.Max(start, end) + margin);
    }

    /// <summary>Rounding room for the test of bounds, well over what single precision loses at the sizes of a level.</summary>
    const float BoundsMargin = 1e-3f;

    static List<Collider> Overlap(in Convex shape, List<Collider> found, in ColliderFilter mask)
    {
        found.Clear();
        foreach (var collider in Colliders.Live)
        {
            if (mask.Accepts(collider) && collider.Shape.Overlaps(shape)) found.Add(collider);
        }

        return found;
    }
}
