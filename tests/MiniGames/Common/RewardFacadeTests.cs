/*
 * Checks the reward facade that links a mini-game to its host: dropping the host's listeners, and
 * sharing the sound and vibration switches with the service kit. The switches live in static
 * properties, so each test opens a Runtime first and disposes it at the end.
 */
using Tambor.MiniGames;
using Tambor.Tools;

namespace Tambor.Tests.MiniGames.Common;

public sealed class RewardFacadeTests
{
    [Fact]
    public void Removing_every_listener_drops_the_hosts_actions_and_keeps_the_switches()
    {
        using var run = new Runtime(new RuntimeOptions());
        var facade = new Facade();
        var (videos, changes) = (0, 0);
        facade.AddListenrAD((_, _) => videos++);
        facade.MusicToggleChange = _ => changes++;
        facade.MusicToggle = false;

        facade.RemoveAllListner();
        facade.ShowRewardVideo(null);
        facade.MusicToggle = false;

        // No video is counted, as its listener went before the request; the one change comes from
        // the switch set before the removal.
        Assert.Equal((0, 1, false), (videos, changes, facade.MusicToggle));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_service_kits_switches_follow_only_a_facade_that_shares_them(bool shares)
    {
        using var run = new Runtime(new RuntimeOptions());
        MiniGameBridge facade = shares ? new SharingFacade() : new Facade();
        var before = ServiceKit();
        (facade.MusicToggle, facade.SoundToggle, facade.VibrateToggle) = (!before.Music, !before.Sound, !before.Vibrate);

        Assert.Equal(shares ? (!before.Music, !before.Sound, !before.Vibrate) : before, ServiceKit());
    }

    static (bool Music, bool Sound, bool Vibrate) ServiceKit() =>
        (CustomTools.Sound_BGM.Property.Value, CustomTools.Sound_EFX.Property.Value, CustomTools.Vibrate.Property.Value);

    sealed class Facade() : RewardFacade<Facade>("MiniGame_Test");

    sealed class SharingFacade() : RewardFacade<SharingFacade>("MiniGame_Test", serviceSwitches: true);
}
