using Tambor.MiniGames;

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

        Assert.Equal((0, 1, false), (videos, changes, facade.MusicToggle));
    }

    sealed class Facade() : RewardFacade<Facade>("MiniGame_Test");
}
