namespace Tambor.CZPK;

/// <summary>Plank run: steer a car that carries planks, and lay them as bridges over the gaps in the road.</summary>
[Content]
public sealed class PlankRunGame : MiniGame
{
    public const string HostId = "MiniGame_CZPK";

    public override string Key => HostId;

    public override string Title => "木板跑酷";

    public override string English => "Plank Run";

    public override Picture Tile => PlankArt.HubTile;

    public override void MakeAhead() => _ = PlankLevel.All;

    public override IEnumerable<Node> BuildScene() => PlankScene.Build();

    public override void Wire(HostWiring host) => host.Switches(CZPK.Instance);
}
