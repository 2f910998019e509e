namespace Tambor.YLPXC;

/// <summary>Swipe push-carts of drink cans out to the cashiers, three carts of a colour to a box.</summary>
[Content]
public sealed class DrinkCartsGame : MiniGame
{
    public const string HostId = "MiniGame_YLPXC";

    public override string Key => HostId;

    public override string Title => "饮料推车";

    public override string English => "Drink Carts";

    public override Picture Tile { get; } = ContentFolder.Of<DrinkCartsGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene() =>
    [
        MiniAudioManager.Build(CartSounds.Clips),
        CartScene.View(),
        CartScene.Shop(),
        new Node("Bridge", new YLPXCSDK(), new AudioManager()),
        PoolManager.Build(),
        new Node("Managers", new GameManager(), new PressCatcher(), new OrderManager(), new CartManager(), new DataManager()),
        new Node("Level", new LevelManager()),
        CartScreens.Build(),
    ];

    /// <summary>The host fills the bridge's listeners and starts the game through it.</summary>
    public override void Wire(HostWiring host)
    {
        if (YLPXCSDK.Existing is { } bridge) host.Listeners(bridge);
    }
}
