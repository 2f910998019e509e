namespace Tambor.CarAwayPuzzle;

/// <summary>Swing each car in a packed car park round until its way is clear, and let it drive off.</summary>
[Content]
public sealed class RotateCarsGame : MiniGame
{
    public const string HostId = "MiniGame_DIRU";

    public override string Key => HostId;

    public override string Title => "转向挪车";

    public override string English => EnglishName;

    /// <summary>The tile's name, which a refused level goes by.</summary>
    public const string EnglishName = "Turn and Go";

    public override Picture Tile { get; } = ContentFolder.Of<RotateCarsGame>().Picture("tile.svg");

    // The level's node comes before the screens, so that its caption is set before they first draw.
    public override IEnumerable<Node> BuildScene() =>
    [
        YardSounds.Player(),
        YardScene.Camera(),
        YardScene.Floor(),
        new Node("Managers", new GamePlay(), new StepMgr()),
        new Node("Level", new LevelMgr(), new CarMgr()),
        new UIMgr().Build(),
    ];

    public override void Wire(HostWiring host) => host.Overlay(CAP.Instance.Replay);
}
