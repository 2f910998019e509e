/*
 * Hands the mini-game host the rope puzzle's identity, scene, advance work and wiring, holding no
 * state itself.
 */
namespace Tambor.MiniGame_EasyRope;

/// <summary>Ropes: move plugs between the sockets until no rope lies over another.</summary>
[Content]
public sealed class RopesGame : MiniGame
{
    public const string HostId = "MiniGame_SZJM";

    public override string Key => HostId;

    public override string Title => "解绳子";

    public override string English => "Untangle";

    public override Picture Tile => RopeArt.HubTile;

    public override IEnumerable<Node> BuildScene() => RopeScene.Build();

    /// <summary>
    /// Fills the lazy level cache, and the move search that budgeted levels need, before a scene
    /// asks; unreadable level data raises nothing here.
    /// </summary>
    public override void MakeAhead() => LevelCheck.Ahead();

    public override void Wire(HostWiring host) => host.VideoOrFailure(EasyRope.Instance).Switches(EasyRope.Instance);
}
