using Tambor.Art;

namespace Tambor.SodaCanMergeGame;

/// <summary>
/// The toy cans, one a colour, each with its own white mark on the lid so that no two are told apart by hue alone; the
/// board disc with its grooves; the centre's pedestal; and the bursts.
/// </summary>
static class CanArt
{
    public const float CanRadius = 0.38f, CanHeight = 0.9f;

    public const float DiscRadius = 4.75f, DiscDepth = 0.5f;

    public const float CentreRadius = 1.05f, CentreHeight = 0.35f;

    static readonly Color Silver = Color.Hex(0xDDE3EE);
    static readonly Color Mark = Color.Hex(0xFFFFFF);
    static readonly Color Board = Color.Hex(0x7FD6C2);
    static readonly Color Groove = Color.Hex(0x5BB9A6);

    /// <summary>The piece colours, then a lime and a deep blue.</summary>
    static readonly Color[] Colors =
    [
        Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple,
        Palette.Orange, Palette.Pink, Palette.Cyan, Color.Hex(0xA6D933), Color.Hex(0x3A4FA8),
    ];

    static readonly Vector2[][] Marks =
    [
        Outline.Circle(0.16f, 16),
        Regular(3, 0.2f, 90),
        Regular(4, 0.17f, 45),
        Regular(4, 0.2f, 0),
        Outline.Star(0.21f, 0.09f, 5),
        Regular(6, 0.18f, 0),
        Outline.Star(0.21f, 0.06f, 4),
        Plus(0.2f, 0.07f),
        Regular(5, 0.18f, 90),
        Outline.Ellipse(0.36f, 0.16f, 16),
    ];

    static readonly Mesh[] Cans = [.. Enumerable.Range(0, Colors.Length).Select(BuildCan)];

    public static readonly Material Gloss = Material.Plain with { Gloss = 0.8f };

    public static Material Enamel(Color color) => new(color) { Gloss = 0.7f };

    public static int ColorCount => Colors.Length;

    public static Color ColorOf(int color) => Colors[color];

    public static Mesh Can(int color) => Cans[color];

    /// <summary>The colour's mark alone, flat, facing up.</summary>
    public static Mesh MarkOf(int color) => new MeshBuilder().Color(Mark).Decal(Vector3.Zero, Vector3.Up, Marks[color]).Build();

    /// <summary>The round board: a thick disc with a groove under each ring of cans.</summary>
    public static Mesh Disc(IReadOnlyList<float> radii)
    {
        var mesh = new MeshBuilder().Detail(48)
            .Color(Board).Gradient(Board.Darker(0.3f), Vector3.Zero, new Vector3(0, -DiscDepth, 0))
            .Cylinder(new Vector3(0, -DiscDepth / 2, 0), DiscRadius, DiscDepth, bevel: 0.18f)
            .Color(Groove);
        foreach (var radius in radii) mesh.Ring(new Vector3(0, 0.01f, 0), radius + 0.45f, 0.9f);
        return mesh.Build();
    }

    /// <summary>The centre's pedestal, painted in the colour that it asks for.</summary>
    public static Mesh Centre { get; } = new MeshBuilder().Detail(32)
        .Paint().Cylinder(new Vector3(0, CentreHeight / 2, 0), CentreRadius, CentreHeight, bevel: 0.12f)
        .Paint(1.25f).Dome(new Vector3(0, CentreHeight - 0.02f, 0), new Vector3(CentreRadius * 0.8f, 0.16f, CentreRadius * 0.8f))
        .Build();

    /// <summary>Drops of soda, tinted with the can's colour.</summary>
    public static readonly ParticleStyle Fizz = Effects.Bump with { Burst = 14, Life = (0.35f, 0.6f), Speed = (3, 6) };

    /// <summary>A ring of sparkles round the centre when three cans have merged.</summary>
    public static readonly ParticleStyle Merge = Effects.Sparkle with { Burst = 18 };

    static Mesh BuildCan(int color)
    {
        var body = Colors[color];
        return new MeshBuilder().Detail(12)
            .Color(body).Gradient(body.Darker(0.2f), new Vector3(0, CanHeight, 0), Vector3.Zero)
            .Cylinder(new Vector3(0, CanHeight / 2, 0), CanRadius, CanHeight - 0.1f, bevel: 0.08f)
            .Color(Silver).Cylinder(new Vector3(0, 0.04f, 0), CanRadius * 0.9f, 0.08f, bevel: 0.03f)
            .Cylinder(new Vector3(0, CanHeight - 0.04f, 0), CanRadius * 0.92f, 0.08f, bevel: 0.03f)
            .Color(body.Lighter(0.5f)).Rod(new Vector3(-CanRadius * 0.75f, CanHeight * 0.6f, -CanRadius * 0.62f),
                new Vector3(-CanRadius * 0.75f, CanHeight * 0.25f, -CanRadius * 0.62f), 0.04f)
            .Color(Mark).Decal(new Vector3(0, CanHeight + 0.005f, 0), Vector3.Up, Marks[color])
            .Build();
    }

    static Vector2[] Regular(int sides, float radius, float turn) => [.. Enumerable.Range(0, sides).Select(i =>
    {
        var angle = float.DegreesToRadians(turn + i * 360f / sides);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    })];

    static Vector2[] Plus(float reach, float half) =>
    [
        new(half, half), new(half, reach), new(-half, reach), new(-half, half), new(-reach, half), new(-reach, -half),
        new(-half, -half), new(-half, -reach), new(half, -reach), new(half, -half), new(reach, -half), new(reach, half),
    ];
}
