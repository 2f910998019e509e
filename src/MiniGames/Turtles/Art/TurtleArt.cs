/*
 * Models the pieces in code, so that TurtleScene only has to hang them on nodes. Most meshes are
 * built once as static fields and shared; Box and Board build a new one at each call, from the
 * sizes given. DataMgr pairs Shells with TurtleColors.MaterialNames by index, and GamePlay tints a
 * torn bag by the same index, so the order of the two lists must agree.
 */
using static Tambor.Art.Finishes;

namespace Tambor.TurtlesTouch;

/// <summary>
/// The toy pieces: a round turtle with a painted shell, a blind bag tied at the neck, the two boxes, the board's mat and
/// the big send button. Painted parts take the colour of the material that they are drawn with.
/// </summary>
static class TurtleArt
{
    /// <summary>The ten shell colours, in the order of the colour buttons.</summary>
    public static IReadOnlyList<Color> Shells { get; } =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Color.Hex(0x1E9E74),
        Palette.Cyan, Palette.Blue, Color.Hex(0x3A3FA8), Palette.Purple, Palette.Pink,
    ];

    /// <summary>The three bag colours: red, purple and blue.</summary>
    public static IReadOnlyList<Color> Bags { get; } = [Color.Hex(0xFF6F6F), Color.Hex(0xB07CF0), Color.Hex(0x5AA2FF)];

    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// meshes that read them.
    /// </summary>
    public static readonly Color Table = Color.Hex(0xF5D9A8);
    public static readonly Color Sky = Color.Hex(0xBFEBD9);
    static readonly Color Limb = Color.Hex(0xA6E07A);
    static readonly Color Card = Color.Hex(0xE7B77A);
    static readonly Color Crate = Color.Hex(0x8FD3F4);
    static readonly Color Mat = Color.Hex(0xFFF3DC);
    static readonly Color Pad = Color.Hex(0xF2DDB6);

    /// <summary>
    /// DataMgr copies this with a shell colour for each turtle; the button's cap uses it as it is.
    /// </summary>
    public static Material Shiny { get; } = Material.Plain with { Gloss = 0.7f };

    /// <summary>
    /// The turtle looks along +Z, with its head at 0.58 and its tail ending at -0.68. Legs, eyes
    /// and cheeks are modelled on one side and mirrored. The pupil reaches z 0.768 and the white
    /// only 0.755, so the pupil shows in front.
    /// </summary>
    public static readonly Mesh Turtle = new MeshBuilder().Detail(12)
        .Paint(0.72f).Ellipsoid(new(0, 0.13f, 0), new(0.47f, 0.08f, 0.55f))
        .Paint().Dome(new(0, 0.14f, 0), new(0.42f, 0.34f, 0.5f))
        .Pastel(0.45f).Ellipsoid(new(0, 0.46f, 0), new(0.14f, 0.04f, 0.16f))
        .Around(5, scute => scute.Pastel(0.35f).Ellipsoid(new(0, 0.36f, 0.27f), new(0.11f, 0.05f, 0.09f)))
        .Color(Limb).Sphere(new(0, 0.24f, 0.58f), 0.17f)
        .Mirrored(half => half
            .Color(Limb).Ellipsoid(new(0.34f, 0.07f, 0.3f), new(0.12f, 0.07f, 0.15f))
            .Color(Limb).Ellipsoid(new(0.32f, 0.07f, -0.3f), new(0.11f, 0.07f, 0.13f))
            .Color(Color.White).Sphere(new(0.08f, 0.31f, 0.7f), 0.055f)
            .Color(Palette.Ink).Sphere(new(0.085f, 0.315f, 0.735f), 0.033f)
            .Color(Blush).Sphere(new(0.12f, 0.21f, 0.69f), 0.035f))
        .Color(Limb).Cone(new(0, 0.1f, -0.5f), new(0, 0.08f, -0.68f), 0.06f)
        .Build();

    /// <summary>
    /// The lathe's points are radius and height: widest, 0.42, at height 0.22, and narrowing to
    /// 0.11 at the neck, where the gold ring sits. The star is pitched upright and set at the
    /// belly's front.
    /// </summary>
    public static readonly Mesh Bag = new MeshBuilder().Detail(12)
        .Paint().Lathe(default, new(0.05f, 0), new(0.32f, 0.04f), new(0.42f, 0.22f), new(0.38f, 0.46f), new(0.2f, 0.62f), new(0.11f, 0.68f))
        .Color(Gold).Torus(new(0, 0.67f, 0), 0.12f, 0.045f)
        .Paint(0.85f).Cone(new(0, 0.68f, 0), new(0, 0.86f, 0), 0.08f, 0.2f)
        .Color(Color.White).Group(star => star.Turn(pitch: -90).Move(0, 0.3f, 0.405f)
            .Polygon(default, Outline.Star(0.12f, 0.055f)))
        .Build();

    /// <summary>
    /// An open box standing on y 0, with size as its outer measure. Each wall is moved in by half
    /// its thickness to keep within that: for a width of 3.1 the side walls centre on 1.47 and end
    /// at 1.55.
    /// </summary>
    public static Mesh Box(Vector3 size, bool isCrate)
    {
        var colour = isCrate ? Crate : Card;
        const float Wall = 0.16f;
        var (half, height) = (size / 2, size.Y);
        return new MeshBuilder().Detail(10)
            .Color(colour.Darker(0.15f)).RoundedBox(new(0, Wall / 2, 0), new(size.X, Wall, size.Z), 0.06f)
            .Color(colour).RoundedBox(new(0, height / 2, half.Z - Wall / 2), new(size.X, height, Wall), 0.07f)
            .RoundedBox(new(0, height / 2, -half.Z + Wall / 2), new(size.X, height, Wall), 0.07f)
            .RoundedBox(new(half.X - Wall / 2, height / 2, 0), new(Wall, height, size.Z), 0.07f)
            .RoundedBox(new(-half.X + Wall / 2, height / 2, 0), new(Wall, height, size.Z), 0.07f)
            .Color(colour.Lighter(0.3f)).Rect(new(0, height + 0.001f, half.Z - Wall / 2), new(size.X, Wall * 0.6f), 0.05f)
            .Build();
    }

    /// <summary>
    /// The slots must come with y 0, as TurtleScene passes them, because the heights of the discs
    /// are added here. The list must also reach TurtleBoard.Centre, which gets the yellow ring.
    /// </summary>
    public static Mesh Board(float pitch, IReadOnlyList<Vector3> slots)
    {
        // Each flat layer lies a little above the last, at 0.12, 0.121, 0.125 and 0.128, so that
        // no two share a plane and flicker.
        var mesh = new MeshBuilder().Detail(24)
            .Color(Mat.Darker(0.08f)).Slab(new(0, 0.06f, 0), new(3 * pitch + 0.3f, 0.12f, 3 * pitch + 0.3f), 0.35f, 0.05f)
            .Color(Mat).Rect(new(0, 0.121f, 0), new(3 * pitch + 0.1f, 3 * pitch + 0.1f), 0.3f);
        // At a pitch of 1.55 a pad's radius is 0.651, which leaves about 0.25 between neighbours.
        foreach (var slot in slots) mesh.Color(Pad).Disc(slot + new Vector3(0, 0.125f, 0), pitch * 0.42f);
        mesh.Color(Palette.Yellow.Lighter(0.4f)).Ring(slots[TurtleBoard.Centre] + new Vector3(0, 0.128f, 0), pitch * 0.44f, 0.05f);
        return mesh.Build();
    }

    public static readonly Mesh ButtonBase = new MeshBuilder().Detail(24)
        .Color(Slate).Cylinder(new(0, 0.15f, 0), 0.95f, 0.3f, 0.08f)
        .Color(Chrome).Torus(new(0, 0.3f, 0), 0.82f, 0.06f)
        .Build();

    /// <summary>
    /// Kept apart from the base so that it can move alone. Its radius of 0.72 clears the chrome
    /// ring's inner edge at 0.76.
    /// </summary>
    public static readonly Mesh ButtonCap = new MeshBuilder().Detail(24)
        .Color(Palette.Red).Cylinder(new(0, 0.1f, 0), 0.72f, 0.2f, 0.06f)
        .Color(Palette.Red.Lighter(0.15f)).Dome(new(0, 0.2f, 0), new(0.72f, 0.22f, 0.72f))
        .Color(Color.White.WithAlpha(0.9f)).Group(glint => glint.Move(-0.25f, 0.39f, 0.22f).Ellipsoid(default, new(0.16f, 0.03f, 0.1f)))
        .Build();

    /// <summary>
    /// The slab is centred at -0.2 and 0.4 thick, which puts its top at y 0, where the boxes and
    /// the board stand.
    /// </summary>
    public static readonly Mesh TableTop = new MeshBuilder().Detail(12)
        .Color(Table).Slab(new(0, -0.2f, 0), new(16, 0.4f, 24), 0.6f, 0.1f)
        .Color(Table.Darker(0.06f)).Repeat(12, (plank, i) => plank.Stripe(new(-8, 0.005f, -12 + 2 * i), new(8, 0.005f, -12 + 2 * i), 0.04f))
        .Build();
}
