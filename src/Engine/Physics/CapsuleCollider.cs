/*
 * Reduces a radius and height to the core segment and radius that Collider poses.
 */
namespace Tambor.Engine;

/// <summary>A capsule along its node's up axis.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 centre = default) : Collider(centre)
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = height;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        // The larger sideways scale wins, so the section stays round.
        var scaled = Radius * MathF.Max(scale.X, scale.Z);
        // Radius 1 and height 4 unscaled leave a half-segment of 1; too small a height leaves 0, a
        // sphere.
        return (Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - scaled), scaled);
    }
}
