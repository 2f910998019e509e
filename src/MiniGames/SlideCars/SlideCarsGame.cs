namespace Tambor.RemoveCar;

/// <summary>Slide every car out of a packed car park before the time is up.</summary>
[Content]
public sealed class SlideCarsGame : MiniGame
{
    public const string HostId = "MiniGame_RemoveCar";

    public override string Key => HostId;

    public override string Title => "挪车出库";

    public override string English => EnglishName;

    /// <summary>The tile's name, which a refused level goes by.</summary>
    public const string EnglishName = "Slide-out Cars";

    public override Picture Tile { get; } = ContentFolder.Of<SlideCarsGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene() =>
    [
        CarSounds.Player(),
        new Node("Managers", new GamePlay(), new CarMgr(), new PressCatcher(), new TimerMgr(), new ItemControl()),
        new Node("Level", new LevelMgr()),
        new UIMgr().Build(),
    ];

    public override void Wire(HostWiring host) => host.Overlay(RCar.Instance.Replay);
}
