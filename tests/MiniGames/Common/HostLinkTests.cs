/*
 * Checks the two ends of the listener bridge against each other: handlers registered through the
 * interface are the ones that the Invoke calls reach. Link supplies the HostListeners that hold
 * them, and the test plays both host and game. After RemoveAllListeners the same calls find no
 * handler.
 */
namespace Tambor.Tests.MiniGames.Common;

public sealed class HostLinkTests
{
    sealed class Link : IListenerBridge
    {
        public HostListeners Listeners { get; } = new();

        public void StartGame()
        {
        }

        public void SetSoundSwitch(bool isBgm, bool isSfx, bool isVibrate)
        {
        }

        public void RemoveAllListeners() => Listeners.RemoveAllListeners();
    }

    [Fact]
    public void What_the_host_registers_on_the_bridge_is_what_the_game_raises_and_leaving_drops_it()
    {
        using var run = new Runtime(new RuntimeOptions());
        var link = new Link();
        IListenerBridge host = link;
        var saved = new Dictionary<string, int>();
        var (felt, music, rewarded) = (new List<int>(), new List<bool>(), 0);
        host.RegisterGetPlayerPrefs((key, fallback, answer) => answer(saved.GetValueOrDefault(key, fallback)));
        host.RegisterSetPlayerPrefs((key, value) => saved[key] = value);
        host.RegisterVibrate(felt.Add);
        host.RegisterBgmSwitch(music.Add);
        host.RegisterVideoAd(reward => reward());

        // Nothing is saved yet, so the handler hands back the fallback, which is 1 when the caller
        // gives none. Once 4 is saved, the fallback of 9 below is ignored.
        Assert.Equal(1, link.InvokeGetPlayerPrefs("Level"));
        link.InvokeSetPlayerPrefs("Level", 4);
        Assert.Equal(4, link.InvokeGetPlayerPrefs("Level", 9));
        link.InvokeVibrate(2);
        link.InvokeBgmSwitch(false);
        // The registered handler pays out at once, so the count is already 1 when this call
        // returns.
        link.InvokeVideoAction(() => rewarded++);
        Assert.Equal([2], felt);
        Assert.Equal([false], music);
        Assert.Equal(1, rewarded);

        link.RemoveAllListeners();
        link.InvokeVideoAction(() => rewarded++);
        Assert.Equal(HostListeners.NoReply, link.InvokeGetPlayerPrefs("Level"));
        Assert.Equal(1, rewarded);
    }
}
