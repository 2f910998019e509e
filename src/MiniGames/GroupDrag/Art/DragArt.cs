using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The toys of the airfield square: the cells, the passengers, the cars, the plane with its stairs, the pond and the
/// bonsai, and the pictures of the lines and the banner. Every model stands on its origin, facing +z.
/// </summary>
public static class DragArt
{
    static readonly ContentFolder Folder = ContentFolder.Of<GroupDragGame>();

    public static readonly Picture Tile = Folder.Picture("tile.svg");

    public static readonly Picture Steps = Folder.Picture("steps.svg");

    public static readonly Picture Teleport = Folder.Picture("teleport.svg");

    /// <summary>The colours, by their place in the list; a group, its vehicles and its line share one.</summary>
    public static readonly IReadOnlyList<ColorInfo> Colours =
    [
        new(0, Color.Hex(0xFF5A5F), Color.Hex(0xF2484E), Color.Hex(0xFF6B6F)),
        new(1, Color.Hex(0x3D8BFF), Color.Hex(0x2F78F0), Color.Hex(0x4C95FF)),
        new(2, Color.Hex(0xFFC531), Color.Hex(0xFFB81F), Color.Hex(0xFFC940)),
        new(3, Color.Hex(0x39C46A), Color.Hex(0x2DB35C), Color.Hex(0x46D277)),
        new(4, Color.Hex(0xA266F0), Color.Hex(0x9255E6), Color.Hex(0xAE78F5)),
    ];

    /// <summary>The faces that groups wear; the last is never drawn at random.</summary>
    public static readonly IReadOnlyList<Picture> Faces = [Emoji.Happy, Emoji.Cool, Emoji.Surprised, Emoji.Sleepy, Emoji.Love];

    public const float FigureScale = 0.95f;

    static readonly Color Tarmac = Color.Hex(0xE9EEF7), TileGrey = Color.Hex(0xB9C1D3);

    public static readonly Mesh CellTile = new MeshBuilder().Color(Tarmac).Slab(new(0, 0.04f, 0), new(0.94f, 0.08f, 0.94f), 0.16f, 0.03f).Build(0.4f);

    public static readonly Mesh CellGray = new MeshBuilder().Color(TileGrey).Slab(new(0, 0.03f, 0), new(0.94f, 0.06f, 0.94f), 0.16f, 0.03f).Build(0.4f);

    /// <summary>Ink on the pale tile, so that the picked group's cell stands out under its figures.</summary>
    public static readonly Mesh StartMark = new MeshBuilder().Color(Palette.Ink).Border(new(0, 0.09f, 0), new(0.94f, 0.94f), 0.13f, 0.16f).Build();

    public static readonly Mesh TargetMark = new MeshBuilder().Color(Palette.Green).Border(new(0, 0.1f, 0), new(0.9f, 0.9f), 0.1f, 0.16f)
        .Disc(new(0, 0.1f, 0), 0.12f).Build();

    public static readonly Mesh ErrorMark = new MeshBuilder().Color(Palette.Red).Border(new(0, 0.11f, 0), new(0.9f, 0.9f), 0.1f, 0.16f)
        .Stripe(new(-0.22f, 0.11f, -0.22f), new(0.22f, 0.11f, 0.22f), 0.1f).Stripe(new(-0.22f, 0.11f, 0.22f), new(0.22f, 0.11f, -0.22f), 0.1f)
        .Build();

    /// <summary>A round pond with a stone rim, a lily pad and a duck.</summary>
    public static readonly Mesh WaterPool = new MeshBuilder().Detail(20)
        .Color(Color.Hex(0xC9CED8)).Cylinder(new(0, 0.06f, 0), 0.5f, 0.12f, 0.04f)
        .Color(Color.Hex(0x5EC8F2)).Gradient(Color.Hex(0x2E9FE0), new(0, 0.13f, -0.4f), new(0, 0.13f, 0.4f)).Disc(new(0, 0.13f, 0), 0.42f)
        .Color(Leaf).Disc(new(-0.18f, 0.14f, 0.12f), 0.1f)
        .Color(Color.Hex(0xFFD84A)).Ellipsoid(new(0.12f, 0.2f, -0.08f), new(0.08f, 0.06f, 0.1f)).Sphere(new(0.12f, 0.28f, -0.02f), 0.05f)
        .Color(Palette.Orange).Cone(new(0.12f, 0.28f, 0.02f), new(0.12f, 0.27f, 0.08f), 0.02f)
        .Build(0.4f);

    /// <summary>A little tree, trimmed round, in a square pot.</summary>
    public static readonly Mesh Bonsai = new MeshBuilder().Detail(10)
        .Color(Color.Hex(0xD9684A)).RoundedBox(new(0, 0.14f, 0), new(0.5f, 0.28f, 0.5f), 0.05f, taper: new(0.85f, 0.85f))
        .Color(Color.Hex(0x7A4E2E)).Rect(new(0, 0.285f, 0), new(0.42f, 0.42f), 0.04f)
        .Color(Bark).Rod(new(0, 0.28f, 0), new(0.06f, 0.62f, 0.02f), 0.05f)
        .Color(Leaf).Sphere(new(0.05f, 0.72f, 0.02f), 0.24f).Sphere(new(-0.16f, 0.58f, 0.05f), 0.15f).Sphere(new(0.2f, 0.6f, -0.06f), 0.14f)
        .Build(0.4f);

    /// <summary>An arrow on the stroke of a walk, tiled along it.</summary>
    public static readonly Picture Chevron = Picture.Draw("walk chevron", 64, 64,
        """<path d="M14 10 L44 32 L14 54" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>""");
}
