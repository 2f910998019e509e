namespace Tambor.Engine;

/// <summary>What a 2D ray or line met: how far along it, and the point and outward normal on the collider, in the xy plane.</summary>
public readonly record struct Hit2D(Collider2D Collider, float Distance, Vector2 Point, Vector2 Normal)
{
    public Node Node => Collider.Node;
}
