namespace Tambor.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Visual
{
    public MeshView(Mesh mesh, Color paint) : this(mesh, new Material(paint))
    {
    }

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>The material's colour.</summary>
    public override Color Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <summary>The angles of the mesh's joints, in degrees, if it bends (see <see cref="Hinge"/>).</summary>
    public Vector4 Bend { get; set; }

    protected internal override void Draw(DrawPass pass) => pass.AddMesh(Mesh, Node.World, Material, Bend);
}
