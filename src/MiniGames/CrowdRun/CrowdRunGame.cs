using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>Lead a crowd of little runners through gates that add, take away, multiply and divide, to beat the finish's number.</summary>
[Content]
public sealed class CrowdRunGame : MiniGame
{
    public const string HostId = "MiniGame_XRPK";
    public const string Name = "小人跑酷";

    public override string Key => HostId;

    public override string Title => Name;

    public override string English => "Crowd Run";

    public override Picture Tile { get; } = ContentFolder.Of<CrowdRunGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene() =>
    [
        CrowdRunSounds.Player(),
        new Node("GaveSaveManger", new GaveSaveManger(), new FpsSettings()),
    ];

    public override void Wire(HostWiring host) => host.Overlay(RCMG.Instance.Replay);
}
