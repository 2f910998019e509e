using static Tambor.Art.Finishes;

namespace Tambor.YLPXC;

/// <summary>The push-cart, its cans, the packing box and the counter. A cart lies along x and is pushed towards −x.</summary>
static class CartArt
{
    public const float CanRadius = 0.25f, CanHeight = 0.58f, TrayTop = 0.74f;

    /// <summary>Three cans along the cart and two across: the six that fill one place of a box.</summary>
    public static readonly Vector3[] CanPlaces =
        [.. from x in new[] { -0.72f, 0, 0.72f } from z in new[] { -0.27f, 0.27f } select new Vector3(x, TrayTop, z)];

    static readonly Color Kraft = Color.Hex(0xE2B27A);

    public static readonly Mesh Trolley = new MeshBuilder().Detail(10)
        .Paint().RoundedBox(new(0, 0.56f, 0), new(2.45f, 0.34f, 1.15f), 0.14f)
        .Paint(0.82f).RoundedBox(new(0, 0.33f, 0), new(2.1f, 0.12f, 0.9f), 0.05f)
        .Color(Chrome).Rod(new(1.1f, 0.7f, -0.46f), new(1.5f, 1.45f, -0.46f), 0.06f)
        .Rod(new(1.1f, 0.7f, 0.46f), new(1.5f, 1.45f, 0.46f), 0.06f)
        .Color(Palette.Ink).Rod(new(1.5f, 1.45f, -0.56f), new(1.5f, 1.45f, 0.56f), 0.1f)
        .Mirrored(side => side
            .Color(Rubber).At(new(0.85f, 0.2f, 0.5f), wheel => wheel.Turn(pitch: 90).Cylinder(default, 0.2f, 0.14f, bevel: 0.04f))
            .At(new(-0.85f, 0.2f, 0.5f), wheel => wheel.Turn(pitch: 90).Cylinder(default, 0.2f, 0.14f, bevel: 0.04f)))
        .Build();

    public static readonly Mesh Can = new MeshBuilder().Detail(12)
        .Paint().Cylinder(new(0, CanHeight / 2, 0), CanRadius, CanHeight * 0.8f, bevel: 0.05f)
        .Color(Chrome).Cylinder(new(0, CanHeight * 0.94f, 0), CanRadius * 0.86f, CanHeight * 0.12f, bevel: 0.03f)
        .Cylinder(new(0, CanHeight * 0.05f, 0), CanRadius * 0.86f, CanHeight * 0.1f, bevel: 0.03f)
        .Color(Color.White).Rect(new(0, CanHeight + 0.005f, 0), new(0.14f, 0.08f), 0.03f)
        .Build();

    /// <summary>The six cans as one block, drawn at once while the cart stands still.</summary>
    public static readonly Mesh CanBlock = CanPlaces.Aggregate(new MeshBuilder(), (mesh, place) => mesh.At(place, can => can.Append(Can))).Build();

    public const float BoxWidth = 2.6f, BoxDepth = 1.5f, BoxHeight = 0.9f;

    /// <summary>An open carton whose band takes the order's colour.</summary>
    public static readonly Mesh Carton = new MeshBuilder().Detail(8)
        .Color(Kraft).RoundedBox(new(0, BoxHeight / 2, 0), new(BoxWidth, BoxHeight, BoxDepth), 0.08f)
        .Color(Kraft.Darker(0.3f)).Rect(new(0, BoxHeight + 0.01f, 0), new(BoxWidth - 0.2f, BoxDepth - 0.2f))
        .Paint().Box(new(0, BoxHeight * 0.5f, -BoxDepth / 2 - 0.01f), new(BoxWidth + 0.02f, 0.26f, 0.02f))
        .Build();

    public static readonly Mesh Flap = new MeshBuilder().Color(Kraft.Lighter(0.15f))
        .RoundedBox(new(0, 0.03f, BoxDepth / 4), new(BoxWidth - 0.05f, 0.06f, BoxDepth / 2), 0.03f).Build();

    /// <summary>The six cans of one cart, packed and shrink-wrapped in the box.</summary>
    public static readonly Mesh Pack = new MeshBuilder().Detail(8)
        .Paint().RoundedBox(new(0, 0.3f, 0), new(0.78f, 0.6f, 1.2f), 0.12f)
        .Color(Color.White).Rect(new(0, 0.61f, 0), new(0.4f, 0.7f), 0.12f)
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
    /// A cart: "Body" wobbles and holds "Block", the cans as one, and "Cans", the six "Can" nodes shown instead while it
    /// moves; the tray is a little paler.
    /// </summary>
    public static Node Cart(ColorEnum colour) => new("Cart",
        new Node("Body", new MeshView(Trolley, Of(colour).Lighter(0.25f)),
            new Node("Block", new MeshView(CanBlock, Of(colour))),
            new Node("Cans", [.. CanPlaces.Select(place => new Node("Can", new MeshView(Can, Of(colour))).At(place))]).Hidden()),
        new Node("Shadow", new BlobShadow(new(2.7f, 1.4f), 0.5f)));
}
