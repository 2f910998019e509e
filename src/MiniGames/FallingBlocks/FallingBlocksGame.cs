namespace Tambor.FallingBlocks;

/// <summary>Falling blocks: turn and steer the falling pieces, fill rows to clear them, and keep ahead of the rising floor.</summary>
[Content]
public sealed class FallingBlocksGame : MiniGame
{
    public const string HostId = "MiniGame_FallingBlocks";

    public override string Key => HostId;

    public override string Title => "积木下落";

    public override string English => "Falling Blocks";

    public override Picture Tile => FallingArt.HubTile;

    public override IEnumerable<Node> BuildScene() => FallingScene.Build();
}
