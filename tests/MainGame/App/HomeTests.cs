/*
 * Covers the home screen and the ways out of it and back: starting a level, the gift countdown and
 * the return from a level. The tests click as a player would, then compare the events raised, the
 * log lines and the listener count with what each trip should leave behind.
 */
namespace Tambor.Tests.MainGame.App;

public class HomeTests
{
    [Fact]
    public void Play_enters_the_saved_level_and_a_replay_is_not_reported_as_a_first_start()
    {
        using var game = Headless.Home(Saves.AtLevel(1));
        List<object> heard = [];
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, state => heard.Add(state));
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, level => heard.Add(level));
        // Level numbers count from zero in the save and from one on screen, so saved level 1 reads
        // as the second.
        Assert.True(game.Reads("第2关"));
        game.Click("btn_Play");
        Assert.False(game.Sees("UI_MainPanel"));

        LevelMgr.Instance.StartMainLevel();
        // The replay raises the level event again but no state event, because the game is already
        // in the Level state.
        Assert.Equal([E_GameState.Level, 1, 1], heard);
        Assert.Equal(
            ["短视频打点OnlyFirst_EnterMainLevelCount", "短视频打点PlayMainLevel", "短视频打点PlayMainLevel"],
            game.Log.Lines.Where(line => line.StartsWith("短视频打点", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_gift_counts_down_from_launch_even_while_the_home_screen_is_hidden()
    {
        using var game = Headless.Home();
        game.WaitUntil(() => Time.Elapsed > 6.5f);
        // 1200 less 6.5 leaves 1193.5 seconds, shown as 19:53.
        Assert.True(game.Reads("19:53"));

        UIManager.HideView(E_UIPanel.UI_MainPanel);
        // At sixtyfold speed the rest of the countdown takes about twenty seconds, within the
        // thirty allowed.
        Time.Scale = 60;
        game.WaitUntil(() => Time.Elapsed > GiftCountdown.CountdownDuration, seconds: 30);
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        Assert.True(game.Reads("可领取"));
    }

    [Fact]
    public void Going_into_a_level_and_home_again_leaves_no_listener_behind_and_the_traffic_running()
    {
        using var game = Headless.Home(Saves.AtLevel(1));
        // The baseline is taken after a first visit, so listeners that are added once and kept do
        // not count as a leak; growth on the second visit does.
        var listeners = VisitLevel();
        Assert.Equal(listeners, VisitLevel());
        Assert.NotEmpty(game.Visible("Traffic")!.Children);

        int VisitLevel()
        {
            game.Click("btn_Play");
            game.Run(1);
            Assert.False(game.Sees("Traffic"));
            GameMgr.Instance.ReturnHome();
            game.Run(1);
            return EventMgr.Instance.ListenerCount;
        }
    }
}
