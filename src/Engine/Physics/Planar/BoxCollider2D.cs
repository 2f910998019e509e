namespace Tambor.Engine;

/// <summary>A rectangle that turns and stretches with its node.</summary>
public sealed class BoxCollider2D(Vector2 size, Vector2 centre = default) : PolygonCollider2D(
    centre - size / 2,
    centre + new Vector2(size.X, -size.Y) / 2,
    centre + size / 2,
    centre + new Vector2(-size.X, size.Y) / 2);
