using static Tambor.Art.Finishes;

namespace Tambor.YLPXC;

/// <summary>The push-cart, its cans, the packing box and the counter. A cart lies along x and is pushed towards −x.</summary>
static class CartArt
{
    public const float CanRadius = 0.23f, CanHeight = 0.56f, TrayTop = 0.57f;

    /// <summary>Three cans along the cart and two across, standing in its tray: the six that fill one place of a box.</summary>
    public static readonly Vector3[] CanPlaces =
        [.. from x in new[] { -0.7f, 0, 0.7f } from z in new[] { -0.25f, 0.25f } select new Vector3(x, TrayTop, z)];

    static readonly Color Kraft = Color.Hex(0xE2B27A);

    /// <summary>How much of the cans' colour the tray's floor and its rim take; the rest is white.</summary>
    const float TrayTint = 0.75f, RimTint = 0.9f;

    /// <summary>The inside of a can's lid, a shade below its rim so that the rim reads from above.</summary>
    static readonly Color Lid = Color.Hex(0xA3AEC6);

    /// <summary>A packed can, and how high its foot stands in the box: low enough that its top rises out of the carton.</summary>
    const float PackCanRadius = 0.15f, PackCanHeight = 0.4f, PackFoot = 0.4f;

    /// <summary>
    /// A toy push-cart lying along x, pushed towards −x: a tray with a low rim, a bright tube along its top edge and a white band, a dark chassis on four
    /// wheels, and the handle at the back. Its tray is a paler tint of the cans' colour, so that one paint serves both.
    /// </summary>
    public static readonly Mesh Trolley = new MeshBuilder().Detail(10)
        .Pastel(TrayTint).RoundedBox(new(0, 0.5f, 0), new(2.3f, 0.14f, 1.15f), 0.06f)
        .Pastel(RimTint).Around(2, side => side.RoundedBox(new(0, 0.64f, 0.53f), new(2.3f, 0.26f, 0.09f), 0.04f))
        .Mirrored(end => end.RoundedBox(new(1.105f, 0.64f, 0), new(0.09f, 0.26f, 1.15f), 0.04f))
        .Color(Chrome).Detail(6).Around(2, side => side.Capsule(new(-1.1f, 0.79f, 0.535f), new(1.1f, 0.79f, 0.535f), 0.04f))
        .Mirrored(end => end.Capsule(new(1.11f, 0.79f, -0.535f), new(1.11f, 0.79f, 0.535f), 0.04f)).Detail(10)
        .Color(Color.White).Around(2, side => side.Box(new(0, 0.69f, 0.577f), new(1.8f, 0.07f, 0.01f)))
        .Color(Slate).RoundedBox(new(0, 0.36f, 0), new(1.9f, 0.12f, 0.72f), 0.05f)
        .Group(wheels =>
        {
            foreach (var (x, z) in new[] { (-0.75f, -0.45f), (-0.75f, 0.45f), (0.75f, -0.45f), (0.75f, 0.45f) })
                wheels.At(new(x, 0.19f, z), wheel => wheel.Turn(pitch: 90)
                    .Color(Rubber).Cylinder(default, 0.19f, 0.13f, bevel: 0.04f)
                    .Color(Chrome).Cylinder(default, 0.085f, 0.15f, bevel: 0.02f));
        })
        .Color(Chrome).Rod(new(1.05f, 0.72f, -0.42f), new(1.27f, 1.4f, -0.42f), 0.045f)
        .Rod(new(1.05f, 0.72f, 0.42f), new(1.27f, 1.4f, 0.42f), 0.045f)
        .Color(Rubber).Capsule(new(1.27f, 1.4f, -0.5f), new(1.27f, 1.4f, 0.5f), 0.075f)
        .Build();

    /// <summary>
    /// A drink can standing on its foot: the can in the colour with a white label band and a darker stripe on it, and on
    /// top a bright rimmed lid with its ring pull and opening.
    /// </summary>
    public static readonly Mesh Can = new MeshBuilder().Detail(10)
        .Paint().Lathe(default,
            new(0, 0), new(CanRadius - 0.05f, 0), new(CanRadius, 0.05f), new(CanRadius, CanHeight - 0.09f),
            new(CanRadius * 0.78f, CanHeight - 0.03f), new(0, CanHeight - 0.03f))
        .Color(Color.White).Cylinder(new(0, CanHeight * 0.47f, 0), CanRadius + 0.006f, 0.2f)
        .Paint(0.8f).Cylinder(new(0, CanHeight * 0.47f, 0), CanRadius + 0.01f, 0.05f)
        .Color(Chrome).Cylinder(new(0, CanHeight - 0.02f, 0), CanRadius * 0.72f, 0.04f, bevel: 0.015f)
        .Color(Lid).Disc(new(0, CanHeight + 0.002f, 0), CanRadius * 0.58f)
        .Color(Slate).Rect(new(-0.065f, CanHeight + 0.006f, 0), new(0.06f, 0.045f), 0.02f)
        .Color(Chrome).Detail(6).Torus(new(0.04f, CanHeight + 0.012f, 0), 0.04f, 0.013f)
        .Build();

    /// <summary>The trolley with its six cans, one mesh drawn at once while the cart stands still.</summary>
    public static readonly Mesh Loaded = CanPlaces.Aggregate(new MeshBuilder().Append(Trolley), (mesh, place) => mesh.At(place, can => can.Append(Can))).Build();

    public const float BoxWidth = 2.6f, BoxDepth = 1.5f, BoxHeight = 0.9f;

    /// <summary>
    /// An open carton in the order's colour where the camera sees it: its floor, a shade darker, a wide band round its
    /// front and its flaps. Kraft edges keep it a cardboard box.
    /// </summary>
    public static readonly Mesh Carton = new MeshBuilder().Detail(8)
        .Color(Kraft).RoundedBox(new(0, BoxHeight / 2, 0), new(BoxWidth, BoxHeight, BoxDepth), 0.08f)
        .Paint(0.75f).Rect(new(0, BoxHeight + 0.01f, 0), new(BoxWidth - 0.2f, BoxDepth - 0.2f))
        .Paint().Box(new(0, BoxHeight * 0.5f, -BoxDepth / 2 - 0.01f), new(BoxWidth + 0.02f, 0.5f, 0.02f))
        .Build();

    /// <summary>A lid flap in the order's colour, the box's biggest face as the camera sees it, with a kraft edge. The panel stands out of both faces, which the flap shows open and shut.</summary>
    public static readonly Mesh Flap = new MeshBuilder()
        .Color(Kraft.Lighter(0.15f)).RoundedBox(new(0, 0.03f, BoxDepth / 4), new(BoxWidth - 0.05f, 0.06f, BoxDepth / 2), 0.03f)
        .Paint().RoundedBox(new(0, 0.03f, BoxDepth / 4 + 0.02f), new(BoxWidth - 0.25f, 0.07f, BoxDepth / 2 - 0.16f), 0.03f)
        .Build();

    /// <summary>
    /// The six cans of one cart, packed in the box: plainer cans than a cart's, standing out of its top in a band of wrap
    /// in their colour.
    /// </summary>
    public static readonly Mesh Pack = new MeshBuilder().Detail(8)
        .Group(cans =>
        {
            foreach (var (x, z) in from x in new[] { -0.17f, 0.17f } from z in new[] { -0.38f, 0, 0.38f } select (x, z))
                cans.At(new(x, PackFoot, z), can => can
                    .Paint().Cylinder(new(0, PackCanHeight / 2, 0), PackCanRadius, PackCanHeight, bevel: 0.03f)
                    .Color(Chrome).Disc(new(0, PackCanHeight + 0.002f, 0), PackCanRadius * 0.72f)
                    .Color(Lid).Disc(new(0, PackCanHeight + 0.004f, 0), PackCanRadius * 0.5f));
        })
        .Pastel(0.6f).RoundedBox(new(0, PackFoot + 0.22f, 0), new(0.7f, 0.12f, 1.1f), 0.05f)
        .Build();

    public static readonly Mesh Counter = new MeshBuilder().Detail(8)
        .Color(Color.White).RoundedBox(new(0, 0.5f, 0), new(3.2f, 1, 1.3f), 0.14f)
        .Color(Palette.Blue).Box(new(0, 0.8f, -0.66f), new(3.22f, 0.18f, 0.02f))
        .Color(Slate).RoundedBox(new(1.05f, 1.2f, 0.1f), new(0.7f, 0.4f, 0.6f), 0.08f)
        .Color(Palette.Ink).RoundedBox(new(1.05f, 1.45f, 0.25f), new(0.6f, 0.35f, 0.08f), 0.04f)
        .Build();

    /// <summary>One cell's length of the low wall round a board, lying along x.</summary>
    public static readonly Mesh Kerb = new MeshBuilder().Detail(6)
        .Color(Color.Hex(0xF4F6FB)).RoundedBox(new(0, 0.3f, 0), new(1.34f, 0.6f, 0.5f), 0.12f)
        .Color(Palette.Blue).Box(new(0, 0.42f, 0), new(1.36f, 0.12f, 0.52f))
        .Build();

    /// <summary>One cell's length of an exit, lying along x: a striped sill between two posts.</summary>
    public static readonly Mesh Gate = new MeshBuilder().Detail(8)
        .Color(Palette.Yellow).RoundedBox(new(0, 0.04f, 0), new(1.3f, 0.08f, 0.5f), 0.03f)
        .Color(Palette.Ink).Box(new(-0.33f, 0.085f, 0), new(0.2f, 0.01f, 0.5f)).Box(new(0.33f, 0.085f, 0), new(0.2f, 0.01f, 0.5f))
        .Color(Palette.Orange).Cylinder(new(-0.6f, 0.35f, 0), 0.08f, 0.7f, bevel: 0.03f).Cylinder(new(0.6f, 0.35f, 0), 0.08f, 0.7f, bevel: 0.03f)
        .Build();

    /// <summary>A stack of drink crates that carts cannot pass.</summary>
    public static readonly Mesh Crates = new MeshBuilder().Detail(6)
        .Color(Palette.Red).RoundedBox(new(0, 0.3f, 0), new(1.15f, 0.6f, 1.15f), 0.1f)
        .Color(Palette.Red.Darker(0.2f)).Rect(new(0, 0.61f, 0), new(0.95f, 0.95f), 0.08f)
        .Color(Palette.Orange).RoundedBox(new(0.05f, 0.9f, -0.05f), new(1, 0.55f, 1), 0.1f)
        .Color(Color.White).Box(new(0.05f, 0.9f, -0.56f), new(0.6f, 0.2f, 0.02f))
        .Build();

    public static Color Of(ColorEnum colour) => colour switch
    {
        ColorEnum.Green => Palette.Green,
        ColorEnum.Red => Palette.Red,
        ColorEnum.Blue => Palette.Blue,
        ColorEnum.Yellow => Palette.Yellow,
        ColorEnum.Purple => Palette.Purple,
        ColorEnum.Cyan => Palette.Cyan,
        ColorEnum.Pink => Palette.Pink,
        _ => throw new ArgumentOutOfRangeException(nameof(colour)),
    };

    /// <summary>
    /// A cart: "Body" wobbles and holds "Block", the loaded cart as one mesh, and in its place while the cans move on their
    /// own, "Trolley" and "Cans", the six "Can" nodes. All take the one colour.
    /// </summary>
    public static Node Cart(ColorEnum colour) => new("Cart",
        new Node("Body",
            new Node("Block", new MeshView(Loaded, Of(colour))),
            new Node("Trolley", new MeshView(Trolley, Of(colour))).Hidden(),
            new Node("Cans", [.. CanPlaces.Select(place => new Node("Can", new MeshView(Can, Of(colour))).At(place))]).Hidden()),
        new Node("Shadow", new BlobShadow(new(2.7f, 1.4f), 0.5f)));
}
