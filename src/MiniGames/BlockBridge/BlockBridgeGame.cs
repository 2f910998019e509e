namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The block bridge: slide toy bricks so that full rows vanish and the drawbridge comes down for the little car.</summary>
public sealed class BlockBridgeGame : MiniGame
{
    public override string Key => ClearCubeGoBridge.Key;

    public override string Title => "方块过桥";

    public override string English => "Block Bridge";

    public override Picture Tile => BridgeArt.Tile;

    public override IEnumerable<Node> BuildScene() => BridgeScene.Build();

    // The host shares the switches and takes back what the settings change; the sound then follows the saved switches.
    public override void Wire(HostWiring host) => host.Switches(ClearCubeGoBridge.Instance);
}
