using static Tambor.MiniGame_EasyRope.RopeTable;

namespace Tambor.MiniGame_EasyRope;

/// <summary>The toy pieces: chunky plugs, wooden sockets on a rail, pegs with round heads, and a felt board under them.</summary>
static class RopeArt
{
    public static readonly ContentFolder Content = ContentFolder.Of<RopesGame>();

    public static readonly Picture HubTile = Content.Picture("hub-tile.svg");

    public static readonly Color[] RopeColors = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Purple, Palette.Orange];

    public static readonly Color Birch = Color.Hex(0xF6D9A8);
    public static readonly Color Walnut = Color.Hex(0xB9743F);
    public static readonly Color Felt = Color.Hex(0x7FCBB5);
    public static readonly Color Empty = Color.Hex(0x6B7389);
    public static readonly Color Backdrop = Color.Hex(0xFBE9CF);

    const float SocketSize = 1.04f, SocketDepth = 1.1f, SocketHeight = 0.3f, RailHeightSize = 0.34f;

    /// <summary>Painted by the rope's section material: a round-shouldered plug with a white collar and a stub below.</summary>
    public static readonly Lazy<Mesh> Plug = new(() => new MeshBuilder().Detail(20)
        .Paint().Cylinder(new Vector3(0, -0.06f, 0), PlugRadius, PlugHeight - 0.3f, bevel: 0.12f)
        .Paint(1.08f).Dome(new Vector3(0, PlugHeight / 2 - 0.3f + 0.04f, 0), new Vector3(PlugRadius * 0.92f, 0.3f, PlugRadius * 0.92f))
        .Color(Color.White).Cylinder(new Vector3(0, -PlugHeight / 2 + 0.09f, 0), PlugRadius + 0.03f, 0.1f, bevel: 0.04f)
        .Paint(0.7f).Sphere(PlugTie, 0.25f)
        .Build());

    /// <summary>A wooden cup on the rail; its hole is the second part, in grey when empty and in the plug's colour when filled.</summary>
    public static readonly Lazy<Mesh> Socket = new(() => new MeshBuilder()
        .Color(Birch).Slab(new Vector3(0, -SocketHeight / 2, 0), new Vector3(SocketSize, SocketHeight, SocketDepth), 0.22f, 0.07f)
        .Build());

    public static readonly Lazy<Mesh> SocketHole = new(() => new MeshBuilder().Detail(20)
        .Paint().Cylinder(new Vector3(0, -0.02f, 0), PlugRadius + 0.05f, 0.06f, bevel: 0.02f)
        .Build());

    /// <summary>A peg's post and round head; the rope is tied at the back of the head.</summary>
    public static readonly Lazy<Mesh> Peg = new(() => new MeshBuilder().Detail(16)
        .Color(Walnut).Cylinder(new Vector3(0, RailHeight / 2 - 0.1f, 0), 0.16f, RailHeight - 0.2f, bevel: 0.05f)
        .Color(Birch).Sphere(new Vector3(0, RailHeight, 0), PegRadius)
        .Color(Walnut.Darker(0.1f)).Cylinder(new Vector3(0, 0.06f, 0), 0.34f, 0.12f, bevel: 0.04f)
        .Build());

    /// <summary>
    /// The board, the rail that carries the sockets, and its legs, for a level of this many sockets: built once a run for
    /// each table, so that a level played again takes the same mesh.
    /// </summary>
    public static Mesh Board(RopeTable table)
    {
        var built = PerRun<Boards>.Value.ByTable;
        if (!built.TryGetValue(table, out var mesh)) built[table] = mesh = BoardMesh(table);
        return mesh;
    }

    static Mesh BoardMesh(RopeTable table)
    {
        var width = table.Sockets * SocketPitch + 0.8f;
        var boardWidth = MathF.Max(width, table.Ropes * SocketPitch + 0.8f) + 1.6f;
        var railY = RailHeight - SocketHeight - RailHeightSize / 2;
        var (back, front) = (SocketRow + 1.3f, PegRow - 1.6f);
        return new MeshBuilder()
            .Color(Walnut).Slab(new Vector3(0, -0.3f, (back + front) / 2), new Vector3(boardWidth + 0.5f, 0.5f, back - front + 0.5f), 0.5f, 0.12f)
            .Color(Felt).Gradient(Felt.Lighter(0.12f), new Vector3(0, 0, front), new Vector3(0, 0, back))
            .Slab(new Vector3(0, -0.02f, (back + front) / 2), new Vector3(boardWidth, 0.08f, back - front), 0.4f, 0.03f)
            .Color(Walnut).Slab(new Vector3(0, railY, SocketRow), new Vector3(width, RailHeightSize, 1.3f), 0.3f, 0.08f)
            .Color(Walnut.Darker(0.12f))
            .Cylinder(new Vector3(-width / 2 + 0.4f, railY / 2, SocketRow), 0.2f, railY, bevel: 0.05f)
            .Cylinder(new Vector3(width / 2 - 0.4f, railY / 2, SocketRow), 0.2f, railY, bevel: 0.05f)
            .Build(0.15f);
    }

    /// <summary>Soft, like a cotton rope: little shine.</summary>
    public static Material Rope(Color color) => new(color) { Gloss = 0.2f };

    /// <summary>The section material: the plug and the filled socket, a little lighter than the rope.</summary>
    public static Material Section(Color color) => new(color.Lighter(0.12f)) { Gloss = 0.55f };

    public static Material EmptySocket => new(Empty) { Gloss = 0.2f };

    /// <summary>The boards that this run of the engine has built, by their table.</summary>
    sealed class Boards
    {
        public Dictionary<RopeTable, Mesh> ByTable { get; } = [];
    }
}
