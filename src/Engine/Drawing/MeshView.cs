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

    /// <summary>A second part drawn with a material of its own, as an inset whose colour changes while the rest keeps its own.</summary>
    public Mesh? SecondMesh { get; set; }

    /// <summary>The material of <see cref="SecondMesh"/>: the second material slot.</summary>
    public Material SecondMaterial { get; set; } = Material.Plain;

    /// <summary>The angles of the mesh's joints, in degrees, if it bends (see <see cref="Hinge"/>).</summary>
    public Vector4 Bend { get; set; }

    protected internal override void Draw(DrawPass pass)
    {
        pass.AddMesh(Mesh, Node.World, Material, Bend);
        if (SecondMesh is { } second) pass.AddMesh(second, Node.World, SecondMaterial, Bend);
    }
}
