using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>Sum to ten: a wall of covered numbers climbs; drop a number on a neighbour that makes ten with it, for ten minutes.</summary>
[Content]
public sealed class SumToTenGame : MiniGame
{
    public override string Key => TileNumberAddition.Key;

    public override string Title => "凑十消除";

    public override string English => "Make Ten";

    public override Picture Tile => SumArt.Tile;

    public override IEnumerable<Node> BuildScene() => SumScene.Build();

    // The overlay's way back is the game's own, which leaves once and clears the game; it has no replay.
    public override void Wire(HostWiring host) => host.Overlay(back: () => KitGameMgr.Instance.OnBackMainScene());
}
