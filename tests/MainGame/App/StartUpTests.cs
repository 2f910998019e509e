/*
 * Covers the way from the loading panel to the home screen, with and without servers, and the
 * handover to a mini game and back. Headless.Boot stops at the loading panel so that a test can
 * step through it, while Headless.Home goes on to the home screen. Time passes only as the game is
 * run or stepped, so the limits are exact.
 */
using Tambor.Art;

namespace Tambor.Tests.MainGame.App;

public class StartUpTests
{
    [Fact]
    public void An_offline_start_shows_the_loading_panel_for_five_seconds_and_then_the_home_screen()
    {
        using var game = Headless.Boot();
        game.Run(4.9f);
        Assert.True(game.Sees("UI_LoadingPanel"));
        Assert.False(game.Sees("UI_MainPanel"));

        // With 4.9 seconds already run, the home screen has to be usable before 5.9.
        game.WaitUntil(() => game.CanClick("btn_Play"), seconds: 1);
        Assert.False(game.Sees("UI_LoadingPanel"));
        Assert.Equal(MainScene.Name, Scenes.Active.Name);
        Assert.True(AudioMgr.Instance.Music.IsPlaying);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_loading_panel_reads_ahead_for_later_screens_only_once_its_first_frame_can_be_drawn()
    {
        using var game = Headless.Boot();
        var tile = GameApp.Games[0].Tile;
        game.Step();
        // This call also empties the queue, so the next one sees only what the second step added.
        Assert.DoesNotContain(tile, Queued());

        game.Step();
        Assert.Contains(tile, Queued());

        static List<Picture> Queued()
        {
            // Taking is destructive: a picture listed here is no longer waiting to be warmed up.
            var queued = new List<Picture>();
            while (Warmup.TryTake(out var picture)) queued.Add(picture);
            return queued;
        }
    }

    [Fact]
    public void Closing_the_window_while_loading_keeps_progress()
    {
        var save = Saves.AtLevel(12);
        // The game is disposed after one of its five loading seconds, so a save written on closing
        // must not replace level 12 with an empty record.
        using (var game = Headless.Boot(save)) game.Run(seconds: 1);
        using var again = Headless.Home(save);
        Assert.Equal(12, DataMgr.PlayerData.level);
    }

    [Fact]
    public void With_the_servers_failing_the_start_stops_at_the_loading_panel_and_says_why()
    {
        using var server = new LoopbackServer().On("/v1/user/login", Response.ServerError);
        using var game = Headless.Boot(settings: new() { AdPlatformAddress = server.Address, FileServerAddress = server.Address });
        // The time allowed for the cloud save is run through first, before the message is waited
        // for.
        game.Run(CloudSave.Patience);
        server.WaitUntil(game, () => game.Reads("无法连接服务器") && game.Log.Errors.Any(IsAboutTheSwitch));
        game.Run(1);
        Assert.False(game.Sees("UI_MainPanel"));
        // After a further second there is still one line, so the failure is not logged again and
        // again.
        Assert.Single(game.Log.Lines, IsAboutTheSwitch);

        static bool IsAboutTheSwitch(string line) => line.Contains("OpenInfo_2.json", StringComparison.Ordinal);
    }

    [Fact]
    public void A_mini_game_has_the_screen_and_the_speaker_to_itself_until_it_is_left()
    {
        using var game = Headless.Home();
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, true, "Any");
        Assert.False(game.Sees("UI_MainPanel"));
        Assert.DoesNotContain(Music.Main, Speaker.Sounding);

        // The setting changes while the home screen is hidden; returning must restart the music
        // and still apply the new mute.
        DataMgr.SettingData.audioMute = 1;
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, false, "Any");
        Assert.True(game.Sees("UI_MainPanel"));
        Assert.Contains(Music.Main, Speaker.Sounding);
        Assert.True(AudioMgr.Instance.Effects.Mute);
    }
}
