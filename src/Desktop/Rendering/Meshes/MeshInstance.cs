namespace Tambor.Desktop;

/// <summary>What differs between the copies of a mesh in one draw, laid out as the mesh shader reads it.</summary>
/// <param name="Bend">The angles of a bending mesh's joints, in radians.</param>
readonly record struct MeshInstance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, Color Color, float Gloss, Vector4 Bend)
{
    const float Unlit = -1;

    /// <summary>A mirror image has its triangles wound the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;

    public static MeshInstance Of(in DrawItem item) => new(
        item.World.X.AsVector3(), item.World.Y.AsVector3(), item.World.Z.AsVector3(), item.World.Translation,
        item.Material.Color, item.Material.Unlit ? Unlit : item.Material.Gloss, item.Bend * (MathF.PI / 180));
}
