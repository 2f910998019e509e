namespace Tambor.MiniGame_FlowerClear;

/// <summary>The flower shop: pick three alike from the heap into the rising column, until every order is filled.</summary>
[Content]
public sealed class FlowersGame : MiniGame
{
    public override string Key => FlowerClear.Key;

    public override string Title => "鲜花消消乐";

    public override string English => "Flower Shop";

    public override Picture Tile => FlowerArt.Tile;

    public override IEnumerable<Node> BuildScene() => FlowerScene.Build();

    public override void Wire(HostWiring host) => host.VideoOrFailure(FlowerClear.Instance).Analytics(FlowerClear.Instance).Switches(FlowerClear.Instance, logged: true);
}
