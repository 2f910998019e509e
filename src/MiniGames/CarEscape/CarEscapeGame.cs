namespace Tambor.DOZI;

/// <summary>Tap cars off a town's roads along their arrows, within a budget of steps and a countdown.</summary>
[Content]
public sealed class CarEscapeGame : MiniGame
{
    public const string HostId = "MiniGame_DOZI";

    public override string Key => HostId;

    public override string Title => "路口脱困";

    public override string English => "Car Escape";

    public override Picture Tile { get; } = ContentFolder.Of<CarEscapeGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene() =>
    [
        EscapeSounds.Player(),
        new Node("Bridge", new DOZISDK(), new AudioManager()),
        AudioCtrl.Build(),
        new Node("Vibrator", new VibratorManagerCtrl()),
        new Node("Input", new PressCatcher(), new InputExtend.Ear()),
        new Node("RoadPuzzle", new RoadPuzzleCarCtrl(RoadLevels.All, EscapeArt.Helicopter, EscapeArt.Outline)),
        new Node("GameManager", new GameManager()),
        StraightScene.Build(),
        RoadPuzzleMainPanel.Build(),
    ];

    /// <summary>The host fills the bridge's listeners and starts the game through it, and reports the first visit.</summary>
    public override void Wire(HostWiring host)
    {
        if (DOZISDK.Existing is not { } bridge) return;
        host.Listeners(bridge).FirstPlay("DOZISDK", bridge.IsFirstPlay, () => bridge.IsFirstPlay = true);
    }
}
