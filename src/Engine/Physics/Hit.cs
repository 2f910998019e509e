namespace Tambor.Engine;

/// <summary>What a ray or a cast met: how far it had gone, and the point and outward normal on the collider.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public Node Node => Collider.Node;
}
