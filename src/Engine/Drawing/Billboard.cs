namespace Tambor.Engine;

/// <summary>The pose of a flat thing that turns to face whoever looks at it.</summary>
static class Billboard
{
    public static Matrix4x4 Of(Node node, DrawPass pass) =>
        (Matrix4x4.CreateScale(node.WorldScale) * Matrix4x4.CreateFromQuaternion(pass.Facing)) with { Translation = node.Position };
}
