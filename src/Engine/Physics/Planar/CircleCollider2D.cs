using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tambor.Engine;

/// <summary>A disc that grows with the larger of its node's x and y scales.</summary>
public sealed class CircleCollider2D(float radius, Vector2 centre = default) : Collider2D
{
    private protected override bool Covers(Vector2 worldPoint) =>
        Vector2.Distance(worldPoint, Vector2.Transform(centre, Node.World)) <= RadiusAt(Node.World);

    private protected override Shape MakeShape(in Matrix4x4 placement) =>
        new CircleShape(RadiusAt(placement), Density) { Position = Vector2.Transform(centre, placement).ToSolver() };

    float RadiusAt(in Matrix4x4 m) => radius * MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
