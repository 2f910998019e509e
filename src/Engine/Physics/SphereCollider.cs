namespace Tambor.Engine;

/// <summary>A sphere that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider(centre)
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
