namespace Tambor.Engine;

/// <summary>
/// A soft shadow that stays on the ground under its node, sliding away from the sun and fading as the node rises.
/// </summary>
public sealed class BlobShadow : Visual
{
    /// <summary>Before the other see-through things, which all stand above the ground.</summary>
    public const int DefaultOrder = -100;

    /// <summary>Clears the markings that lie on the ground.</summary>
    const float Lift = 0.035f;

    /// <summary>The rise, in footprint widths, that halves the shadow's strength.</summary>
    const float FadeRise = 4;

    /// <summary>In footprint widths: how much larger than the footprint it is, and how soft its edge.</summary>
    const float Spill = 0.2f, Feather = 0.4f;

    const float LowestSun = 0.3f;

    readonly (Vector2 Size, float Corner) shape;
    Mesh? mesh;

    /// <param name="size">The footprint, in the node's x and z.</param>
    /// <param name="corner">Rounds the footprint's corners.</param>
    public BlobShadow(Vector2 size, float corner = 0)
    {
        shape = (size, corner);
        (Order, Color, Height) = (DefaultOrder, Shade, MathF.Min(size.X, size.Y) / 6);
    }

    /// <summary>A round one.</summary>
    public BlobShadow(float diameter) : this(new Vector2(diameter), diameter / 2)
    {
    }

    /// <summary>The colour of every shadow, also of those merged into scenery.</summary>
    public static Color Shade => Color.Hex(0x1B2145, 0.34f);

    /// <summary>The world height of the ground.</summary>
    public float Ground { get; set; }

    /// <summary>How far above its node the bulk of the thing is; a taller thing throws its shadow further.</summary>
    public float Height { get; set; }

    float Width => MathF.Min(shape.Size.X, shape.Size.Y);

    protected override void OnCreate()
    {
        var known = PerRun<Dictionary<(Vector2 Size, float Corner), Mesh>>.Value;
        if (known.TryGetValue(shape, out mesh)) return;
        mesh = known[shape] = new MeshBuilder().Paint().Detail(8)
            .SoftShadow(Vector3.Zero, shape.Size + new Vector2(Width * Spill), Width * Feather, shape.Corner + Width * Spill)
            .Build();
    }

    protected internal override void Draw(DrawPass pass)
    {
        var (position, scale, sun) = (Node.Position, Node.WorldScale, pass.Lighting.Direction);
        if (mesh is null || scale.X == 0) return;
        var rise = MathF.Max(0, position.Y - Ground);
        var slide = sun.XZ * ((rise + Height * scale.Y) / MathF.Max(LowestSun, -sun.Y));
        var heading = Node.Forward;
        var world = Matrix4x4.CreateScale(scale.X, 1, scale.Z) * Matrix4x4.CreateRotationY(MathF.Atan2(heading.X, heading.Z));
        world.Translation = (position.XZ + slide).OnGround(Ground + Lift);
        var strength = 1 / (1 + rise / (FadeRise * Width * MathF.Abs(scale.X)));
        pass.AddMesh(mesh, world, Material.Shadow with { Color = Color.WithAlpha(Color.A * strength) });
    }
}
