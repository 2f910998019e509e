/*
 * Plays the corn game through a headless player: Enter seeds a save, opens the game from the home
 * screen and lets the first board settle. Tests then press, drag and click as a player would, and
 * read the board, the log and the saved level. CornPilot supplies the moves that clear a column.
 */
using Tambor.Tools;
using Tambor.MaizeModeGame;

namespace Tambor.Tests.MiniGames.CornRings;

/// <summary>The corn game played through the pointer: its first board, its press, its win and its settings.</summary>
public sealed class CornGameTests : IDisposable
{
    readonly CornPilot pilot = new();
    Player? player;

    public void Dispose() => player?.Dispose();

    static MaizeModeLevelUI Board => MaizeModeManager.levelUI!;

    /// <summary>
    /// The level must be saved before the player is made, as the first board depends on it; null
    /// leaves the key out, as on a first visit. The player is kept in the field for Dispose.
    /// </summary>
    Player Enter(int? saved = null)
    {
        var save = new KeyValueStore();
        save.SetInt(MaizeGame.HostId, 1);
        if (saved is { } level) save.SetInt(MZUIManager.Saved.Key, level);
        player = Headless.Home(save);
        pilot.Enter(player);
        player.Run(0.5f);
        return player;
    }

    /// <summary>
    /// Missing, zero and negative levels count as level 1, which plays record 0. Later levels take
    /// their number modulo the record count: 5 leaves 1 with four records.
    /// </summary>
    [Theory]
    [InlineData(null, "LV.1", 0)]
    [InlineData(0, "LV.1", 0)]
    [InlineData(-3, "LV.1", 0)]
    [InlineData(2, "LV.2", 2)]
    [InlineData(5, "LV.5", 1)]
    public void The_first_board_of_a_visit_plays_the_record_of_the_level_that_its_label_shows(int? saved, string label, int record)
    {
        var game = Enter(saved);
        Assert.True(game.Reads(label));
        Assert.Equal(record, MaizeModeGameUI.Instance.curLevel);
    }

    [Fact]
    public void A_wiggle_under_five_pixels_is_a_tap_and_a_move_of_five_turns_the_row_and_tests_nothing()
    {
        var game = Enter();
        // Needs a row that turns by itself, or the drag below would not show in this row alone.
        var row = FreeRow();
        var kernel = Board.FrontModel(row, Board.FrontHeading);
        var at = Sight.PointOf(kernel);

        game.Press(at);
        game.MoveTo(at + new Vector2(4, 0));
        game.Release();
        // The log line that starts this way marks a column test. One must appear for the tap, and
        // the same count after the drag shows that turning tests nothing.
        Assert.Single(game.Log.Lines, line => line.StartsWith("搜索颜色", StringComparison.Ordinal));
        Assert.Equal(0, Board.maizes[row].GetLoaclYAngle(), 3);

        game.Run(0.5f);
        game.Press(at);
        game.MoveTo(at + new Vector2(5, 0));
        // Five pixels to the right turn the row backwards, and the angle is kept within 0 to 360,
        // hence the subtraction from 360.
        Assert.Equal(360 - 5 * Board.DegreesPerPixel, Board.maizes[row].GetLoaclYAngle(), 2);
        game.Release();
        game.Run(0.5f);
        Assert.Single(game.Log.Lines, line => line.StartsWith("搜索颜色", StringComparison.Ordinal));
        // Released so near its old place, the row snaps back to 0; the signed form is needed as it
        // may read just under 360.
        Assert.Equal(0, RingSnapOf(Board.maizes[row].GetLoaclYAngle()), 2);
    }

    [Fact]
    public void After_the_last_clear_input_stops_and_a_player_who_leaves_before_the_win_panel_keeps_the_next_level()
    {
        var game = Enter();
        while (Board.count < MaizeCob.Clears) CornPilot.ClearOne(game);
        // Taken after the last clear, so any difference below could come only from the drag.
        var before = Board.maizes.Select(row => row.GetLoaclYAngle()).ToArray();
        game.Drag(new Vector2(60, 900), new Vector2(600, 900));
        Assert.Equal(before, Board.maizes.Select(row => row.GetLoaclYAngle()));

        game.Click("btn_Home");
        // Waits past the moment the win panel was due: the player must stay at home, with level 2
        // already saved.
        game.Run(MZUIManager.WinDelay + 1);
        Assert.True(WayHome.IsHome);
        Assert.Equal(2, MZUIManager.Saved.Value);
    }

    [Fact]
    public void The_settings_replay_only_closes_the_panel()
    {
        var game = Enter();
        CornPilot.ClearOne(game);
        game.Click("settingBtn");
        game.Click("btn_RePlay");

        Assert.False(game.Sees("MaizeSettingPanel"));
        // The one cleared column still counts, so the board was not dealt again.
        Assert.Equal(1, Board.count);
    }

    [Fact]
    public void A_settings_switch_sets_the_game_audio_the_service_switch_and_the_main_settings_at_once()
    {
        var game = Enter();
        // Remembered because vibration may start either way, and the check needs its opposite.
        var vibrating = Maize.Instance.VibrateToggle;
        game.Click("settingBtn");
        game.Click("ToggleMusic");
        game.Click("ToggleSound");
        game.Click("ToggleVibrate");

        Assert.DoesNotContain(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);
        Assert.Equal((false, false, !vibrating),
            (CustomTools.Sound_BGM.Property.Value, CustomTools.Sound_EFX.Property.Value, CustomTools.Vibrate.Property.Value));
        // The music and sound settings are mutes, so 1 means off, while vibrate is 1 when on.
        Assert.Equal((1, 1, vibrating ? 0 : 1), (DataMgr.SettingData.musicMute, DataMgr.SettingData.audioMute, DataMgr.SettingData.vibrate));

        game.Click("ToggleMusic");
        Assert.True(CustomTools.Sound_BGM.Property.Value);
        Assert.Contains(Speaker.Sounding, sound => sound.Kind == SoundKind.Music);
    }

    static int FreeRow() => Enumerable.Range(0, MaizeCob.Rows).First(row => !Board.Cob.IsLockMove[row]);

    /// <summary>
    /// Turns an angle of 0 to 360 into a signed one, so 359.9 reads as -0.1 and can be compared
    /// with 0.
    /// </summary>
    static float RingSnapOf(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
