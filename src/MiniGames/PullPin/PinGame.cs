using Tambor.MiniGames;

namespace Tambor.pinminigame;

/// <summary>Pull pins so that the balls resting on them roll into the cup.</summary>
[Content]
public sealed class PinGame : MiniGame
{
    public const string HostId = "MiniGame_BZXQ";
    public const string Name = "拔针小球";

    public override string Key => HostId;

    public override string Title => Name;

    public override string English => "Pull the Pin";

    public override Picture Tile { get; } = ContentFolder.Of<PinGame>().Picture("tile.svg");

    static Picture Backdrop { get; } = ContentFolder.Of<PinGame>().Picture("playroom.svg");

    // The game's node comes before the screens, so that its level is set up before the banner reads it.
    public override IEnumerable<Node> BuildScene() =>
    [
        PinSounds.Player(),
        MiniUi.Setting(Backdrop),
        PinScene.Camera(),
        PinScene.GameManager(new Gamecontroler(), new PressCatcher()),
        new Buttommanager().Build(),
    ];

    public override void Wire(HostWiring host) => host.Overlay(Buttommanager.RePlay);
}
