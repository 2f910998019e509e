namespace Tambor.Engine;

/// <summary>Shows a <see cref="BlendShape"/> at its node, at <see cref="Weight"/>.</summary>
public sealed class MorphView(BlendShape shape, Material? material = null) : Visual
{
    public MorphView(BlendShape shape, Color paint) : this(shape, new Material(paint))
    {
    }

    public BlendShape Shape => shape;

    public Material Material { get; set; } = material ?? Material.Plain;

    public override Color Color
    {
        get => Material.Color;
        set => Material = Material with { Color = value };
    }

    /// <summary>From 0, the mesh, to 100, its second shape.</summary>
    public float Weight { get; set; }

    protected internal override void Draw(DrawPass pass) => pass.AddMesh(shape.At(Weight), Node.World, Material, default);
}
