/*
 * Tests what SDKMgr does with the way the game was launched and with the switches it fetches. Chat
 * launches may report an inviter, desktop launches give a skin, and the remote list is kept or
 * dropped as a whole. A LoopbackServer takes the place of the network, so requests can be read
 * back and answers chosen.
 */
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.MainGame.App;

public sealed class LaunchRewardTests
{
    [Theory]
    [InlineData("42", "", true)]
    [InlineData("me", "", false)]
    [InlineData("42", "earlier", false)]
    public void An_invitation_counts_unless_it_is_the_players_own_or_a_second_one(string sharer, string inviter, bool counts)
    {
        using var server = new LoopbackServer();
        using var game = Headless.Home(settings: new() { RankServerAddress = server.Address });
        Storage.SetString("ShareUID", inviter);
        // The player's own id must be known before the launch is read, or an invitation from "me"
        // could not be recognised as their own.
        MiniGameEventManager.TriggerEvent(MiniGameEvents.OnGetOpenId, "me");
        SDKMgr.Instance.ReadWindow(SDKMgr.ChatSceneID("1007"), new() { ["UID"] = sharer });
        server.Run(game, 1);
        // The player goes in as inviteOpenId and the sharer as openId.
        string[] report = ["/quillon_rank/invite/reportDate?gameName=pa_tambor&inviteOpenId=me&openId=42"];
        Assert.Equal(counts ? report : [], server.Requests.Select(request => request.Target));
        // The launch parameters are logged in all three cases, even when nothing is reported.
        Assert.Contains($"当前启动参数：{{UID:{sharer},}}/ 分享人UID：{sharer}", game.Log.Lines);
    }

    [Fact]
    public void A_launch_from_the_desktop_gives_its_gift_once()
    {
        using var game = Headless.Home();
        UIManager.ShowView(E_UIPanel.UI_ToDeskPanel, E_UITrans.Min);
        // Start-up writes to the log too, so only lines after this point are counted. Two launches
        // must store the skins once.
        var logged = game.Log.Lines.Count();
        for (var launch = 0; launch < 2; launch++) SDKMgr.Instance.WindowTypeCallBack(SDKMgr.ShortVideoSceneID("021020"), "");
        Assert.Single(game.Log.Lines.Skip(logged), line => line.Contains("皮肤数据存储成功"));
        Assert.True(SkinShopManager.Instance.Find("1003")!.IsOwned);
        Assert.False(UIManager.IsShown(E_UIPanel.UI_ToDeskPanel));
        Assert.True(UIManager.IsShown(E_UIPanel.UI_GetRewardPanel));
    }

    [Theory]
    [InlineData("""[{"miniGameName":"Nuts","id":1,"toggleOn":true}]""", 1)]
    [InlineData("""[{"miniGameName":""},{"miniGameName":"Nuts"}]""", 0)]
    [InlineData("oops", 0)]
    public void Remote_switches_are_kept_unless_the_list_is_blank_or_broken(string file, int kept)
    {
        using var server = new LoopbackServer();
        server.On("/GameServerData2/Desktop/pa_tamborgame/minigameToggle/minigametoggle.json", file);
        using var game = Headless.Bare();
        // Set after the start and before the fetch, which must go to the loopback address.
        BuildSettings.Current = new() { FileServerAddress = server.Address };
        SDKMgr.Instance.SetMiniGameToggle();
        server.Run(game, 1);
        Assert.Equal(Enumerable.Repeat(new MiniGameToggle("Nuts", 1, true), kept), SDKMgr.Instance.MiniGameToggleList);
    }
}
