namespace Tambor.TurtlesTouch;

/// <summary>Buy an order of blind bags, send them onto a 3×3 board, and match turtles in pairs and lines for more bags.</summary>
[Content]
public sealed class TurtlesGame : MiniGame
{
    public const string HostId = "RadoDoda_VOVIR";

    public override string Key => HostId;

    public override string Title => "乌龟对对碰";

    public override string English => EnglishName;

    /// <summary>The tile's name, which a refused order goes by.</summary>
    public const string EnglishName = "Turtle Pairs";

    public override Picture Tile { get; } = ContentFolder.Of<TurtlesGame>().Picture("tile.svg");

    // The turtles' pictures are drawn as the scene loads, rather than in the frame that first shows the colour panel.
    public override IEnumerable<Node> BuildScene()
    {
        Warmup.Add([.. SelectLuckyColor.Pictures]);
        return Scene();
    }

    static IEnumerable<Node> Scene() =>
    [
        TurtleSounds.Player(),
        TurtleScene.Camera(),
        TurtleScene.Table(),
        TurtleScene.SendButton(),
        new Node("Managers", new DataMgr(), new ColorSelect(), new GamePlay(), TurtleScene.SlotNodes()),
        new UIMgr().Build(),
    ];

    // The replay is the ranking panel's; the overlay that this game opens never shows its own.
    public override void Wire(HostWiring host) => host.Overlay(() => UIMgr.Existing?.RePlayGame());
}
