namespace Tambor.QQXC;

/// <summary>Balloons: send needles along the rows and columns of a board, each to pop the balloons of its own colour.</summary>
[Content]
public sealed class BalloonsGame : MiniGame
{
    public const string HostId = "MiniGame_QQXC";

    public override string Key => HostId;

    public override string Title => "气球消除";

    public override string English => "Balloon Pop";

    public override Picture Tile => BalloonArt.HubTile;

    public override IEnumerable<Node> BuildScene() => BalloonScene.Build();

    public override void Wire(HostWiring host) => host.Overlay();
}
