namespace Tambor.Desktop;

/// <summary>What differs between the copies of a mesh in one draw, laid out as the mesh shader reads it.</summary>
readonly record struct MeshInstance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, Color Color, float Gloss)
{
    const float Unlit = -1;

    /// <summary>A mirror image has its triangles wound the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;

    public static MeshInstance Of(in Matrix4x4 world, in Material material) => new(
        world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3(), world.Translation,
        material.Color, material.Unlit ? Unlit : material.Gloss);
}
