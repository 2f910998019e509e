namespace Tambor.PencilCaseMerge;

/// <summary>A sharpened hexagonal pencil. It lies on a flat side, with its tail at the origin and its point along +x.</summary>
static class PencilModel
{
    public const float Length = 5.35f;

    /// <summary>From its axis to the middle of a side.</summary>
    public const float Apothem = 0.34f;

    const int Sides = 6;
    const float Shoulder = 3.95f;
    const float Scallop = 0.26f;
    const float LeadLength = 0.46f;
    const float Band = 0.09f;
    const uint Wood = 0xF9DDB0;
    const uint Gold = 0xFFEFB5;

    static readonly float SideWidth = 2 * Apothem * MathF.Tan(MathF.PI / Sides);

    public static readonly Mesh Body = Lying(Upright);

    /// <summary>Its outline, a little larger: the glow of a pencil that is picked.</summary>
    public static readonly Mesh Halo = Lying(mesh => mesh.Decal(Vector3.Zero, -Vector3.Right, Outline.Grown(Profile, 0.15f)));

    /// <summary>Its outline with an arrow that points in at the tail: the mark of a free slot.</summary>
    public static readonly Mesh Ghost = Lying(mesh => mesh
        .Color(Palette.Ink.WithAlpha(0.3f)).Decal(Vector3.Zero, -Vector3.Right, Profile)
        .Color(Color.White).Move(-0.02f, 3.3f, 0).Turn(pitch: 180)
        .Decal(Vector3.Zero, -Vector3.Right, Outline.Arrow(1.2f, 0.22f, 0.6f, 0.5f)));

    static Vector2[] Profile =>
        [new(-SideWidth, 0), new(SideWidth, 0), new(SideWidth, Shoulder), new(0, Length), new(-SideWidth, Shoulder)];

    // The parts are made standing up the y axis, with -x as the side that ends up on top.
    static Mesh Lying(Action<MeshBuilder> parts) => new MeshBuilder().Turn(roll: -90).Group(parts).Build();

    static void Upright(MeshBuilder mesh)
    {
        var (neck, lead) = (Vector3.Up * (Shoulder + Scallop), Vector3.Up * (Length - LeadLength));
        var (core, leadRadius) = (Apothem - 0.005f, Apothem * 0.46f);

        // The sharpener cuts deeper at the edges, so the paint of each side ends in an arch.
        Vector2[] side =
        [
            new(-SideWidth / 2, 0), new(SideWidth / 2, 0),
            .. Outline.Arc(Vector2.Zero, 1, 0, 180, 6).Select(at => new Vector2(at.X * SideWidth / 2, Shoulder + at.Y * Scallop)),
        ];
        mesh.Around(Sides, facet => facet.Paint().Decal(Vector3.Right * Apothem, Vector3.Right, side)
            .Paint(0.72f).Box(new(0, Shoulder / 2, SideWidth - 0.008f), new(0.022f, Shoulder, 0.022f)));

        var hexagon = Outline.Arc(Vector2.Zero, SideWidth + 0.012f, 30, 390, Sides)[..^1];
        mesh.Color(Gold).Prism(Vector3.Up * (Shoulder - 3 * Band), hexagon, Band)
            .Color(Color.White).Prism(Vector3.Up * 0.25f, hexagon, 0.52f)
            .Detail(12).Color(Wood).Rod(Vector3.Up * Shoulder, neck, core).Cone(neck, lead, core, leadRadius)
            .Paint(0.92f).Cone(lead, Vector3.Up * Length, leadRadius, 0.03f);
    }
}
