namespace Tambor.Engine;

/// <summary>Questions about the live 2D colliders, as their nodes stand right now.</summary>
public static class Physics2D
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The front collider at a screen point; of several at one depth, the one whose node is nearest.</summary>
    public static Collider2D? Pick(Vector2 screenPoint, ColliderFilter mask = default) =>
        Pick(Camera.Main.ScreenRay(screenPoint), float.PositiveInfinity, mask);

    internal static Collider2D? Pick(in Ray ray, float maxDistance, in ColliderFilter mask)
    {
        Collider2D? picked = null;
        var best = (Distance: maxDistance, OffCentre: 0f);
        foreach (var collider in PerRun<World2D>.Value.Colliders)
        {
            var position = collider.Node.Position;
            if (!mask.Accepts(collider.Node) || ray.OnPlane(position, Vector3.UnitZ) is not { } point) continue;
            var rank = (Vector3.Distance(ray.Origin, point), Vector3.Distance(position, point));
            if (rank.CompareTo(best) < 0 && collider.Contains(point.XY)) (picked, best) = (collider, rank);
        }

        return picked;
    }
}
