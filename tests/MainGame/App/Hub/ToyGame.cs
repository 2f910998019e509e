/*
 * Supplies the hub and host tests with a small mini-game and the two usual ways to start it.
 * AtHome launches the app with given games and waits for the home screen; Entered goes on into one
 * toy and starts its music. What the toy does with its host is decided by the wire action, and
 * IsBroken makes its scene fail to build.
 */
using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.Tests.MainGame.App.Hub;

/// <summary>A mini-game that is only music and two settings buttons, wired however a test likes.</summary>
sealed class ToyGame(string key = ToyGame.HostId, Action<HostWiring>? wire = null) : MiniGame
{
    public const string HostId = "MiniGame_Toy";

    public bool IsBroken { get; init; }

    public override string Key => key;

    public override string Title => "玩具";

    public override string English => "Toy";

    public override Picture Tile => Icon.Gamepad;

    public static Player AtHome(KeyValueStore? save, params MiniGame[] games)
    {
        var player = Headless.Bare(save);
        GameApp.Launch(new BuildSettings(), games);
        WayHome.Await(player);
        return player;
    }

    public static Player Entered(Action<HostWiring> wire)
    {
        var player = AtHome(null, new ToyGame(wire: wire));
        HubWay.Enter(player, HostId);
        // BuildScene registers the clip without playing it, so music has to be started here for
        // tests that listen to the speaker.
        MiniAudioManager.Instance.PlayMusic("BGM");
        return player;
    }

    public override IEnumerable<Node> BuildScene()
    {
        // As this is an iterator, the exception comes when the scene's nodes are first enumerated,
        // not when BuildScene is called.
        if (IsBroken) throw new InvalidDataException("The toy is broken.");
        var settings = new SettingsWindow(Facade.Instance);
        yield return MiniAudioManager.Build(new ClipRes("BGM", Music.Main));
        yield return MiniUi.Screens(
            MiniUi.OverlayButton("Overlay"),
            MiniUi.OverlayButton("OverlayWithoutReplay", hasRePlayBtn: false).Pin(Anchor.Centre, 0, 300),
            MiniUi.SettingsButton("OwnSettings").Pin(Anchor.Centre).OnClick(settings.Open),
            settings.Build());
    }

    /// <summary>
    /// Without a wire action the host is left unwired, which is enough for tests that only look at
    /// tiles.
    /// </summary>
    public override void Wire(HostWiring host) => wire?.Invoke(host);

    /// <summary>The toy's link to the host.</summary>
    public sealed class Facade() : RewardFacade<Facade>(HostId);
}
