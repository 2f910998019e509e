namespace Tambor.RainByCarScene;

/// <summary>Umbrella queues: tap people out of the rain into parked cars of their colour, or a waiting cell.</summary>
[Content]
public sealed class UmbrellasGame : MiniGame
{
    public override string Key => RainByCar.HostId;

    public override string Title => "雨天上车";

    public override string English => "Rainy Day Rides";

    public override Picture Tile => UmbrellaArt.Tile;

    public override IEnumerable<Node> BuildScene() => UmbrellaScene.Build();

    public override void Wire(HostWiring host)
    {
        host.FirstPlay("RainByCar", RainByCar.Data.IsFirstPlay, () => RainByCar.Data.IsFirstPlay = true)
            .VideoOrFailure(RainByCar.Instance).Analytics(RainByCar.Instance).Switches(RainByCar.Instance, logged: true);
        RainByCar.Instance.SetPhysicsLayer();
        RainByCar.Instance.StartGame();
    }
}
