using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.SBMGM;

/// <summary>
/// What stands where. The well stands on the plane z = 0 with its bottom row at y = 0, and its generator at x = 0, so that a
/// block's place in the generator is its place in the world. The camera looks at it from the distance at which the finger
/// meets the board.
/// </summary>
public static class RowScene
{
    /// <summary>
    /// The first level's narrow well; the later ones go round the wide wells, the second the harder by its lower top. Each
    /// deals the four lengths alike: more middling blocks fill rows no sooner, and leave the stack higher.
    /// </summary>
    public static readonly RowWell First = new(RowWell.NarrowWidth, 17);

    public static readonly IReadOnlyList<(RowWell Well, int[] Lengths)> Wide =
    [
        (new RowWell(RowWell.WideWidth, 17), [1, 2, 3, 4]),
        (new RowWell(RowWell.WideWidth, 15), [1, 2, 3, 4]),
    ];

    public static readonly int[] FirstLengths = [1, 2, 3, 4];

    /// <summary>The well and the blocks of a level: the first its own, the later ones round the wide wells.</summary>
    public static (RowWell Well, IReadOnlyList<int> Lengths) Shape(int level) =>
        level == 1 ? (First, FirstLengths) : Wide[LevelCycle.ByNumber(level, Wide.Count)];

    /// <summary>The camera's vertical view, widened on tall, narrow screens so that the well still fits across.</summary>
    const float DefaultFov = 82, TallFov = 95;

    /// <summary>The camera looks at the middle of the well from this height.</summary>
    const float CameraHeight = 8.2f;

    /// <summary>
    /// Blocks fall faster than bricks would, as toys on a screen do, yet never a third of their height in a step, so they
    /// can skip the test for fast bodies, which makes garbage.
    /// </summary>
    const float BlockGravity = 2;

    /// <summary>
    /// The block's solid is a little narrower than its cells, and a little lower, so that neighbours stand further apart
    /// than the skin within which the solver takes two shapes for touching, and never rub as one falls past another.
    /// </summary>
    const float SolidInset = 0.1f, SolidHeight = 0.96f, MarkInset = 0.05f, MarkHeight = 0.5f;

    /// <summary>The top trigger's lower edge stands this far over the top row's blocks.</summary>
    const float TopClearance = 0.05f;

    /// <summary>
    /// The floor's top lies just within a bottom block's ground test, and just below the reach of its side tests, which
    /// must not take the floor for a neighbour.
    /// </summary>
    const float FloorTop = -0.505f, FloorDepth = 1;

    static readonly ParticleStyle Burst = Effects.Sparkle with
    {
        Burst = 36,
        Source = new(11, 0.6f, 0.3f),
        Speed = (2, 5),
        Spread = 180,
        Gravity = 4,
    };

    public static Node Camera()
    {
        var camera = Engine.Camera.Perspective(DefaultFov, background: null);
        var view = new AdjustCameraFOV(DefaultFov, TallFov, DeviceInfo.DeviceType.TallPhone, DeviceInfo.DeviceType.SuperNarrow);
        return new Node("Camera", camera, view, new FpsSettings()).At(0, CameraHeight, -BlockMove.Depth);
    }

    public static Func<Node> Level(RowWell well, IReadOnlyList<int> lengths) => () =>
    {
        var level = new Node($"Well{well.Width}x{well.Rows}", new BlockMove(), new EliminateAllCube(),
            new Node("Frame", new MeshView(RowArt.Well(well))),
            Floor(well),
            new Node("Generator", new RowBlockGenerator([.. lengths.Select(Block)], well.IsNarrow)),
            Lines(well),
            new Node("Top", new ChangeStateGame(),
                    new BoxCollider2D(new(well.Width, 1)) { IsTrigger = true })
                .At(0, well.Rows - 1 + SolidHeight / 2 + TopClearance + 0.5f));
        return level;
    };

    /// <summary>The clearing burst, a row long.</summary>
    public static Node Texiao() => new("texiao", new Particles(Burst));

    static Node Floor(RowWell well)
    {
        var floor = new Node("Floor", new BoxCollider2D(new(well.Width + 2, FloorDepth))).At(0, FloorTop - FloorDepth / 2);
        floor.Layer = BoardLayers.Layer9;
        return floor;
    }

    static Node Lines(RowWell well)
    {
        // Each line begins where its burst, that far along it, stands in the middle of the well, and outside every block.
        var lines = new Node("Lines").At(-(well.IsNarrow ? TriggerLine.NarrowMiddle : TriggerLine.WideMiddle), 0);
        for (var i = 0; i < well.Rows; i++) lines.Add(new Node($"{i + 1}", new TriggerLine(well.Width) { texiao = Texiao }).At(0, i));
        return lines;
    }

    static Node MakeBlock(int length)
    {
        var block = new Node($"Block{length}",
            new Body2D { FixedRotation = true, GravityScale = BlockGravity, StopsFastBodies = false },
            new BoxCollider2D(new(length - SolidInset, SolidHeight)) { Friction = 0 },
            new BlockInfo(length),
            new MeshView(RowArt.Block(length), RowArt.Paint(RowArt.ByLength[length - 1])),
            new Node("Mark", new BoxCollider2D(new(length - 2 * MarkInset, MarkHeight)) { IsTrigger = true }).OnLayer(BoardLayers.Layer10),
            new Node("Shadow", new MeshView(RowArt.Shadow(length), Material.Decal)).At(RowArt.ShadowPlace));
        block.Layer = BoardLayers.Layer9;
        return block;
    }

    static Func<Node> Block(int length) => () => MakeBlock(length);
}
