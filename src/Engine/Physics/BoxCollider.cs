namespace Tambor.Engine;

/// <summary>A box that turns and stretches with its node.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider(centre)
{
    /// <summary>In its node's space.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
