namespace Tambor.MoveEliminate;

/// <summary>Swipe-out tiles: push a mosaic about until every tile has left by the side of its own colour.</summary>
[Content]
public sealed class SwipeTilesGame : MiniGame
{
    public const string HostId = "MiniGame_MoveEliminate";

    public override string Key => HostId;

    public override string Title => "滑动消除";

    public override string English => "Swipe Out";

    public override Picture Tile => SwipeArt.HubTile;

    public override IEnumerable<Node> BuildScene() => SwipeScene.Build();

    public override void Wire(HostWiring host) => host.Video(MoveEliminate.Instance).Switches(MoveEliminate.Instance);
}
