namespace Tambor.ClickByCarScene;

/// <summary>Walk the coloured groups of passengers across the square to the cars and planes of their colour.</summary>
[Content]
public sealed class GroupDragGame : MiniGame
{
    public override string Key => ClickByCar.Key;

    public override string Title => "小人上车";

    public override string English => "All Aboard";

    public override Picture Tile => DragArt.Tile;

    public override IEnumerable<Node> BuildScene() => DragScene.Build();

    public override void Wire(HostWiring host)
    {
        host.VideoOrFailure(ClickByCar.Instance).Analytics(ClickByCar.Instance).Switches(ClickByCar.Instance, logged: true);
        ClickByCar.Instance.SetPhysicsLayer();
        ClickByCar.Instance.StartGame();
    }
}
