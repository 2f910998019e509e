namespace Tambor.SodaCanMergeGame;

/// <summary>Can rings: turn rings of cans round a centre until its colour lines up, and tap to send those cans in to merge.</summary>
[Content]
public sealed class CanRingsGame : MiniGame
{
    public const string HostId = "MiniGame_SodaCanMerge";

    public override string Key => HostId;

    public override string Title => "汽水罐合并";

    public override string English => "Can Rings";

    public override Picture Tile { get; } = ContentFolder.Of<CanRingsGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene() => CanScene.Build();
}
