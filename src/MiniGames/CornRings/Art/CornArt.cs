namespace Tambor.MaizeModeGame;

/// <summary>The toy cob: glossy kernels in the eight piece colours on a cream core, green husk leaves and a stalk.</summary>
static class CornArt
{
    /// <summary>From the cob's axis to the middle of a kernel, on a full row.</summary>
    public const float KernelRadius = 1.5f;

    public const float RowPitch = 0.56f;

    public const float BallRadius = 0.24f;

    /// <summary>How far the core reaches above the top row and below the bottom one.</summary>
    const float CoreOverhang = 0.35f;

    const float CoreRadius = 1.3f;

    static readonly Color Cream = Color.Hex(0xFFE9A8);
    static readonly Color Husk = Color.Hex(0x5DBB4A);
    static readonly Color HuskVein = Color.Hex(0x9BE07A);
    static readonly Color Stalk = Color.Hex(0x8FB04A);

    /// <summary>A full row's kernels; the rows near the tip and the foot are narrower, as a cob is.</summary>
    static readonly float[] RowWidths = [0.9f, 0.97f, 1, 1, 1, 1, 1, 0.97f, 0.9f, 0.8f];

    static readonly Color[] Colors =
    [
        Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Pink, Palette.Cyan,
    ];

    public static IReadOnlyList<Material> Materials { get; } = [.. Colors.Select(color => new Material(color) { Gloss = 0.75f })];

    public static Material Matte { get; } = Material.Plain with { Gloss = 0.25f };

    /// <summary>A plump kernel whose face looks out along −z, with a bright dimple where the light catches it.</summary>
    /// <remarks>A cob shows two hundred, so it is kept to a few triangles.</remarks>
    public static Mesh Kernel { get; } = new MeshBuilder().Detail(8)
        .Paint().RoundedBox(new Vector3(0, 0, 0.02f), new Vector3(0.46f, 0.5f, 0.4f), 0.17f, taper: new Vector2(0.8f, 0.85f))
        .Paint(1.12f).Ellipsoid(new Vector3(0, 0.02f, -0.15f), new Vector3(0.19f, 0.21f, 0.09f))
        .Detail(4).Paint(1.6f).Ellipsoid(new Vector3(-0.08f, 0.1f, -0.255f), new Vector3(0.07f, 0.06f, 0.02f))
        .Build();

    public static Mesh Ball { get; } = new MeshBuilder().Detail(16)
        .Paint().Sphere(Vector3.Zero, BallRadius)
        .Paint(1.4f).Ellipsoid(new Vector3(-0.08f, 0.09f, -0.17f), new Vector3(0.07f, 0.05f, 0.04f))
        .Build();

    public static float RowWidth(int row) => RowWidths[Math.Min(row, RowWidths.Length - 1)];

    public static float RowHeight(int row) => row * RowPitch;

    public static float Top(int rows) => RowHeight(rows - 1);

    /// <summary>The cream core between the kernels, rounded at both ends, standing on the cob's foot.</summary>
    public static Mesh Core(int rows) => new MeshBuilder().Detail(24)
        .Color(Cream).Gradient(Cream.Darker(0.15f), new Vector3(0, Top(rows), 0), new Vector3(0, -CoreOverhang, 0))
        .Capsule(new Vector3(0, 0, 0), new Vector3(0, Top(rows), 0), CoreRadius)
        .Color(Stalk).Cylinder(new Vector3(0, -CoreRadius - 0.2f, 0), 0.42f, 0.6f, bevel: 0.12f)
        .Build();

    public static float CoreReach => CoreRadius;

    /// <summary>A husk leaf that hangs from its pivot, broad at the middle, with a paler vein down it.</summary>
    public static Mesh Leaf(bool right) => new MeshBuilder().Detail(18)
        .Color(Husk).Gradient(Husk.Darker(0.25f), Vector3.Zero, new Vector3(0, -3.2f, 0))
        .Group(mesh => mesh.Scale(right ? 1 : -1, 1, 1).Turn(roll: 8)
            .Ellipsoid(new Vector3(0.25f, -1.35f, 0), new Vector3(0.6f, 1.45f, 0.14f))
            .Color(HuskVein).Capsule(new Vector3(0.2f, -0.25f, -0.12f), new Vector3(0.32f, -2.45f, -0.1f), 0.05f))
        .Build();

    /// <summary>The cob's shadow on the ground below it.</summary>
    public static Mesh Shadow { get; } = new MeshBuilder().Detail(24)
        .Color(BlobShadow.Shade).Group(mesh => mesh.SoftShadow(Vector3.Zero, new Vector2(5, 1.6f), 1.2f, 0.8f))
        .Build();

    public static Color ColorOf(int color) => Colors[color];
}
