namespace Tambor.Engine;

/// <summary>
/// How a vertex swings with one of a mesh's four joints, so that the copies of one mesh can each move their limbs in a single
/// draw. A joint turns about the mesh's own x axis through <see cref="Pivot"/>, by its angle in the drawn copy's
/// <see cref="DrawItem.Bend"/>, times <see cref="Share"/>.
/// </summary>
/// <param name="Pivot">The joint's axle, as (y, z) in the mesh's space.</param>
/// <param name="Share">How much of the joint's angle this vertex takes; 0 keeps it rigid.</param>
/// <param name="Joint">Which of the four angles it follows, from 0 to 3.</param>
public readonly record struct Hinge(Vector2 Pivot, float Share, float Joint)
{
    /// <summary>A vertex that no joint moves.</summary>
    public static Hinge Rigid => default;

    /// <summary>
    /// Where a point of the mesh goes when the joints stand at <paramref name="bend"/>, in degrees; the shader does the same. A
    /// positive angle swings a hanging limb backwards, towards −z.
    /// </summary>
    public Vector3 Bent(Vector3 point, Vector4 bend) => Turned(point - Offset, bend) + Offset;

    /// <summary>A direction of the mesh, such as a normal, under the same bend.</summary>
    public Vector3 Turned(Vector3 direction, Vector4 bend)
    {
        var angle = Angle(bend);
        if (angle == 0) return direction;
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(direction.X, direction.Y * cos - direction.Z * sin, direction.Y * sin + direction.Z * cos);
    }

    Vector3 Offset => new(0, Pivot.X, Pivot.Y);

    float Angle(Vector4 bend) => Share * float.DegreesToRadians(Joint switch
    {
        0 => bend.X,
        1 => bend.Y,
        2 => bend.Z,
        _ => bend.W,
    });
}
