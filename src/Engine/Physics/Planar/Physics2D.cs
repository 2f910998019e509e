using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Tambor.Engine;

/// <summary>
/// Questions about the live 2D colliders, as their nodes stand right now, triggers included unless the filter is for solids.
/// Rays and lines skip a collider that they start in. Queries with many answers clear and fill the list they are given, and
/// return it.
/// </summary>
public static class Physics2D
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>
    /// For a scene that adds bodies in play, as a heap filled in a level's first seconds: the solver, when next made, is made
    /// ready for this many more than it starts with, so that it makes no contacts and grows no arrays as they first touch.
    /// </summary>
    public static void Expect(int bodies) => PerRun<World2D>.Value.Expect(bodies);

    /// <summary>The front collider at a screen point; of several at one depth, the one whose node is nearest.</summary>
    public static Collider2D? Pick(Vector2 screenPoint, ColliderFilter mask = default) =>
        Pick(Camera.Main.ScreenRay(screenPoint), float.PositiveInfinity, mask);

    /// <summary>The nearest collider along a ray from a point of the plane.</summary>
    public static bool Raycast(
        Vector2 origin, Vector2 direction, out Hit2D hit, float maxDistance = float.PositiveInfinity, ColliderFilter mask = default)
    {
        hit = default;
        var found = false;
        foreach (var collider in PerRun<World2D>.Value.Colliders)
        {
            if (Cast(collider, origin, direction, maxDistance, mask) is not { } near) continue;
            if (found && near.Distance >= hit.Distance) continue;
            (hit, found) = (near, true);
        }

        return found;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static List<Hit2D> RaycastAll(
        Vector2 origin, Vector2 direction, List<Hit2D> hits, float maxDistance = float.PositiveInfinity, ColliderFilter mask = default)
    {
        hits.Clear();
        foreach (var collider in PerRun<World2D>.Value.Colliders)
        {
            if (Cast(collider, origin, direction, maxDistance, mask) is not { } hit) continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance) place--;
            hits.Insert(place, hit);
        }

        return hits;
    }

    /// <summary>The collider nearest to <paramref name="from"/> on the segment to <paramref name="to"/>.</summary>
    public static bool Linecast(Vector2 from, Vector2 to, out Hit2D hit, ColliderFilter mask = default) =>
        Raycast(from, to - from, out hit, Vector2.Distance(from, to), mask);

    /// <summary>Every collider on the segment, nearest to <paramref name="from"/> first.</summary>
    public static List<Hit2D> LinecastAll(Vector2 from, Vector2 to, List<Hit2D> hits, ColliderFilter mask = default) =>
        RaycastAll(from, to - from, hits, Vector2.Distance(from, to), mask);

    /// <summary>Every collider that covers a point of the plane.</summary>
    public static List<Collider2D> OverlapPoint(Vector2 point, List<Collider2D> found, ColliderFilter mask = default)
    {
        found.Clear();
        var at = point.ToSolver();
        foreach (var collider in PerRun<World2D>.Value.Colliders)
        {
            if (!mask.Accepts(collider) || !collider.Locate(bySolver: false, out var shape, out var pose)) continue;
            if (shape.TestPoint(ref pose, ref at)) found.Add(collider);
        }

        return found;
    }

    /// <summary>Every collider that overlaps a box of the plane, turned by <paramref name="angle"/> degrees against the clock.</summary>
    public static List<Collider2D> OverlapBox(
        Vector2 centre, Vector2 size, List<Collider2D> found, ColliderFilter mask = default, float angle = 0) =>
        Overlap(
            PerRun<World2D>.Value.QueryBox(size), new SolverTransform(centre.ToSolver(), float.DegreesToRadians(angle)), found, mask);

    public static List<Collider2D> OverlapCircle(Vector2 centre, float radius, List<Collider2D> found, ColliderFilter mask = default) =>
        Overlap(PerRun<World2D>.Value.QueryCircle(radius), new SolverTransform(centre.ToSolver(), 0), found, mask);

    /// <param name="counts">Whether a collider may be picked at all; a collider that may not hides nothing behind it.</param>
    internal static Collider2D? Pick(in Ray ray, float maxDistance, in ColliderFilter mask, Func<Collider2D, bool>? counts = null)
    {
        Collider2D? picked = null;
        var best = (Distance: maxDistance, OffCentre: 0f);
        foreach (var collider in PerRun<World2D>.Value.Colliders)
        {
            var position = collider.Node.Position;
            if (!mask.Accepts(collider.Node) || counts?.Invoke(collider) == false) continue;
            if (ray.OnPlane(position, Vector3.UnitZ) is not { } point) continue;
            var rank = (Vector3.Distance(ray.Origin, point), Vector3.Distance(position, point));
            if (rank.CompareTo(best) < 0 && collider.Contains(point.XY)) (picked, best) = (collider, rank);
        }

        return picked;
    }

    static Hit2D? Cast(Collider2D collider, Vector2 origin, Vector2 direction, float maxDistance, in ColliderFilter mask)
    {
        if (direction == Vector2.Zero || maxDistance <= 0 || !mask.Accepts(collider)) return null;
        if (!collider.Locate(bySolver: false, out var shape, out var pose)) return null;
        shape.ComputeAABB(out var box, ref pose, 0);
        var heading = Vector2.Normalize(direction);
        if (!MayReach(box, origin, heading, maxDistance)) return null;
        var start = origin.ToSolver();
        if (shape.TestPoint(ref pose, ref start)) return null;

        // The solver casts segments, so an endless ray is cut off just beyond the shape.
        var reach = MathF.Min(maxDistance, Vector2.Distance(origin, box.Center.ToEngine()) + box.Extents.ToEngine().Length() + 1);
        var input = new RayCastInput { Point1 = start, Point2 = (origin + heading * reach).ToSolver(), MaxFraction = 1 };
        if (!shape.RayCast(out var output, ref input, ref pose, 0)) return null;
        var distance = output.Fraction * reach;
        return new Hit2D(collider, distance, origin + heading * distance, output.Normal.ToEngine());
    }

    /// <summary>Whether a cast of finite length comes near the box at all: most colliders lie far from a short probe.</summary>
    static bool MayReach(in AABB box, Vector2 origin, Vector2 heading, float maxDistance)
    {
        if (!float.IsFinite(maxDistance)) return true;
        var end = origin + heading * maxDistance;
        var margin = new Vector2(BoundsMargin);
        var (least, most) = (Vector2.Min(origin, end) - margin, Vector2.Max(origin, end) + margin);
        var (low, high) = (box.LowerBound.ToEngine(), box.UpperBound.ToEngine());
        return least.X <= high.X && least.Y <= high.Y && low.X <= most.X && low.Y <= most.Y;
    }

    /// <summary>Rounding room for the test of bounds, well over what single precision loses at the sizes of a level.</summary>
    const float BoundsMargin = 1e-3f;

    static List<Collider2D> Overlap(Shape probe, SolverTransform at, List<Collider2D> found, in ColliderFilter mask)
    {
        found.Clear();
        foreach (var collider in PerRun<World2D>.Value.Colliders)
        {
            if (!mask.Accepts(collider) || !collider.Locate(bySolver: false, out var shape, out var pose)) continue;
            if (Overlap2D.Test(probe, at, shape, pose)) found.Add(collider);
        }

        return found;
    }
}
