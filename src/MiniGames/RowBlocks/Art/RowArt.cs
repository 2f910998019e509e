namespace Tambor.SBMGM;

/// <summary>
/// The well and its toy blocks: rounded bricks with a raised pad for each cell and a gleam on every pad, a pegboard back
/// with soft shadows on it, pillars at the sides, and a dashed line under the trigger at the top.
/// </summary>
static class RowArt
{
    /// <summary>A block is drawn a little inside its cells, so that neighbours read apart.</summary>
    const float BlockInset = 0.07f, BlockHeight = 0.9f, BlockDepth = 0.9f, BlockRound = 0.2f;

    const float PadSize = 0.7f, PadDepth = 0.1f, PadShade = 1, BodyShade = 0.86f;

    /// <summary>The back stands behind the blocks, and their shadows fall on its face, down and to the right.</summary>
    const float BackZ = 0.85f, BackDepth = 0.3f;

    static readonly Vector3 ShadowOffset = new(0.14f, -0.16f, BackZ - BackDepth / 2 - 0.02f);

    const float ShadowAlpha = 0.3f, ShadowFeather = 0.4f;

    const float PillarWidth = 0.55f, FloorHeight = 0.5f, PegRadius = 0.08f;

    static readonly Color Board = Color.Hex(0xF6EEFF);
    static readonly Color Peg = Color.Hex(0xE4D8F5);
    static readonly Color Frame = Color.Hex(0x8C7BD6);
    static readonly Color Danger = Palette.Red;

    public static readonly Color[] ByLength = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green];

    static readonly Mesh[] Blocks = [.. Enumerable.Range(1, 4).Select(BlockMesh)];
    static readonly Mesh[] Shadows = [.. Enumerable.Range(1, 4).Select(ShadowMesh)];

    public static Vector3 ShadowPlace => ShadowOffset;

    /// <summary>The colours that the blocks step through, one after another, after the moves that drop a block.</summary>
    public static Material[] Cycle { get; } = [.. ((Color[])[Palette.Purple, Palette.Orange, Palette.Pink, Palette.Cyan,
        Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green]).Select(Paint)];

    /// <summary>The plain look while the colours are switched off: unpainted wood.</summary>
    public static Material Plain { get; } = Paint(Color.Hex(0xE0B07A));

    /// <summary>The look of a lost board.</summary>
    public static Material Greyed { get; } = Paint(Color.Hex(0x9AA3B5)) with { Gloss = 0.15f };

    public static Material Paint(Color color) => new(color) { Gloss = 0.55f };

    public static Mesh Block(int length) => Blocks[length - 1];

    public static Mesh Shadow(int length) => Shadows[length - 1];

    /// <summary>
    /// The well's back, sides, floor and top line, for a well of this shape with its bottom row at y = 0. A shape is built
    /// once a run: a new level of the same shape takes the same mesh, rather than a large new one each time.
    /// </summary>
    public static Mesh Well(RowWell well)
    {
        var built = PerRun<Wells>.Value.ByShape;
        if (!built.TryGetValue(well, out var mesh)) built[well] = mesh = WellMesh(well);
        return mesh;
    }

    static Mesh WellMesh(RowWell well)
    {
        var (width, rows) = (well.Width, well.Rows);
        var middle = (rows - 1) / 2f;
        var face = BackZ - BackDepth / 2 - 0.01f;
        var peg = Outline.Circle(PegRadius, 10);
        var mesh = new MeshBuilder().Detail(16)
            .Color(Board).RoundedBox(new(0, middle, BackZ), new(width + 0.3f, rows + 0.5f, BackDepth), 0.12f)
            .Color(Peg);
        for (var row = 0; row < rows; row++)
        {
            for (var cell = 0; cell < width; cell++) mesh.Decal(new(cell + 0.5f - width / 2f, row, face), -Vector3.UnitZ, peg);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Color(Frame).Gradient(Frame.Darker(0.25f), new(0, rows, 0), new(0, -1, 0))
                .RoundedBox(new(side * (width / 2f + PillarWidth / 2), middle, 0.2f), new(PillarWidth, rows + 1.2f, 1.5f), 0.22f);
        }

        mesh.Color(Frame.Darker(0.1f)).RoundedBox(new(0, -0.48f - FloorHeight / 2, 0.2f),
            new(width + 2 * PillarWidth, FloorHeight, 1.5f), 0.2f);
        mesh.Color(Danger);
        for (var x = -width / 2f + 0.25f; x < width / 2f; x += 0.7f)
            mesh.RoundedBox(new(x + 0.2f, rows - 0.5f, BackZ - BackDepth / 2 - 0.03f), new(0.4f, 0.09f, 0.06f), 0.04f);
        return mesh.Build();
    }

    static Mesh BlockMesh(int length)
    {
        var mesh = new MeshBuilder().Detail(16)
            .Paint(BodyShade).RoundedBox(Vector3.Zero, new(length - 2 * BlockInset, BlockHeight, BlockDepth), BlockRound);
        for (var cell = 0; cell < length; cell++)
        {
            var x = cell + 0.5f - length / 2f;
            mesh.Paint(PadShade).RoundedBox(new(x, 0.02f, -BlockDepth / 2), new(PadSize, PadSize, PadDepth), 0.12f)
                .Color(Color.White).Ellipsoid(new(x - 0.18f, 0.2f, -BlockDepth / 2 - PadDepth / 2), new(0.09f, 0.055f, 0.02f));
        }

        return mesh.Build();
    }

    static Mesh ShadowMesh(int length) => new MeshBuilder().Detail(16)
        .Color(Palette.Ink.WithAlpha(ShadowAlpha)).Group(mesh => mesh.Turn(pitch: -90)
            .SoftShadow(Vector3.Zero, new Vector2(length - 2 * BlockInset, BlockHeight) + new Vector2(ShadowFeather / 2),
                ShadowFeather, BlockRound))
        .Build();

    /// <summary>The wells that this run of the engine has built, by their shape.</summary>
    sealed class Wells
    {
        public Dictionary<RowWell, Mesh> ByShape { get; } = [];
    }
}
