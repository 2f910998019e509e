/*
 * Checks the link between a mini-game and its host, using ToyGame wired differently in each test.
 * Settings, replay, video and share requests start in the toy or its Facade, and the tests watch
 * whether they reach the main game's settings and callbacks. The Facade is one shared instance
 * that outlives a visit, so leaving must cut its wiring and entering again must restore it just
 * once.
 */
using Tambor.Art;
using Tambor.StandIns;

namespace Tambor.Tests.MainGame.App.Hub;

public class HostWiringTests
{
    static ToyGame.Facade Facade => ToyGame.Facade.Instance;

    [Theory]
    [InlineData("Overlay")]
    [InlineData("OwnSettings")]
    public void A_switch_in_either_settings_window_reaches_the_game_and_the_main_settings(string opener)
    {
        using var player = ToyGame.Entered(host => host.Switches(Facade).Overlay());
        player.Click(opener);

        player.Click("ToggleMusic");
        // The toy's clip plays Music.Main, started when the toy was entered, so its absence here
        // comes from the switch.
        Assert.DoesNotContain(Music.Main, Speaker.Sounding);
        player.Click("ToggleMusic");
        Assert.Contains(Music.Main, Speaker.Sounding);

        player.Click("ToggleSound");
        player.Click("ToggleVibrate");
        player.Click("btn_BackMain");
        player.WaitUntil(() => WayHome.IsHome);
        // Music was switched twice and is back on, sound and vibration once and are off. The first
        // two values are mutes, where 1 means silent, while vibration is off at 0.
        Assert.Equal((0, 1, 0), (DataMgr.SettingData.musicMute, DataMgr.SettingData.audioMute, DataMgr.SettingData.vibrate));
    }

    [Fact]
    public void The_overlay_replays_where_it_may_and_forgets_its_actions_with_the_visit()
    {
        var replays = 0;
        using var player = ToyGame.Entered(host => host.Overlay(replay: () => replays++));
        player.Click("OverlayWithoutReplay");
        // This button was built with hasRePlayBtn false, so the overlay hides replay although a
        // replay action is wired.
        Assert.False(player.Sees("btn_RePlay"));
        player.Click("btn_Play");

        player.Click("Overlay");
        player.Click("btn_RePlay");
        Assert.Equal((1, false), (replays, player.Sees("UI_SettingPanel")));

        WayHome.Take(player);
        // The setting panel is a shared instance; an action kept after the visit would let another
        // game's replay button call into this one.
        Assert.Null(MiniGameSettingPanel.Instance.ReStartAction);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "failed")]
    public void A_refused_video_is_told_only_to_a_game_that_is_wired_for_failures(bool hearsFailures, string expected)
    {
        using var player = ToyGame.Entered(host => _ = hearsFailures ? host.VideoOrFailure(Facade) : host.Video(Facade));
        var told = "";

        Facade.ShowRewardVideo(() => told += "rewarded", () => told += "failed");
        player.Click(VideoCard.CloseButton);
        player.Run(5);

        // Both cases pass a failure callback. With plain Video wiring it is never called, so the
        // text stays empty.
        Assert.Equal(expected, told);
    }

    [Fact]
    public void A_share_pays_once_it_is_made_and_a_cancelled_one_is_told_as_failed()
    {
        using var player = ToyGame.Entered(_ => { });
        var told = "";
        foreach (var answer in (string[])[ShareCard.CancelButton, ShareCard.CopyButton])
        {
            // The cancelled share goes first, so the text also shows that a failure does not spoil
            // the next request.
            Facade.Share(() => told += "shared ", () => told += "failed ");
            player.Click(answer);
            player.Run(5);
        }

        Assert.Equal("failed shared ", told);
    }

    [Fact]
    public void A_visit_leaves_neither_its_listeners_nor_its_reward_to_the_next()
    {
        using var player = ToyGame.Entered(host => host.Video(Facade));
        var rewards = 0;
        SDKMgr.Instance.BackToMain(ToyGame.HostId);
        // Asked after leaving: with the toy's wiring gone nobody answers, and the five seconds
        // would have been enough for a video to pay.
        Facade.ShowRewardVideo(() => rewards++);
        player.Run(5);
        Assert.Equal(0, rewards);

        HubWay.Enter(player, ToyGame.HostId);
        var asked = VideosAsked();
        Facade.ShowRewardVideo(() => rewards++);
        player.Run(5);
        // One reward shows that the unanswered request was dropped, not paid late. One more report
        // shows that the first visit's listener is gone, since two listeners would have asked for
        // two videos.
        Assert.Equal((1, asked + 1), (rewards, VideosAsked()));

        int VideosAsked() => player.Log.Lines.Count(line => line == $"PlayRewardAD--点击上报：{ToyGame.HostId}");
    }
}
