namespace Tambor.MenByCar;

/// <summary>The car train: tap a car to drive it along its lane, pick up the people of its colour and leave the square.</summary>
[Content]
public sealed class CarTrainGame : MiniGame
{
    public const string HostId = "MiniGame_MenByCar";

    public override string Key => HostId;

    public override string Title => "接人小火车";

    public override string English => "Car Train";

    public override Picture Tile => TrainArt.HubTile;

    public override void MakeAhead() => _ = TrainLevel.All;

    public override IEnumerable<Node> BuildScene() => TrainScene.Build();

    public override void Wire(HostWiring host) => host.Video(MenByCar.Instance).Switches(MenByCar.Instance);
}
