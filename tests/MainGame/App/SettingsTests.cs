/*
 * Works the settings panel from the home screen and from inside a level. A click on a switch
 * changes the sound at once and is written to the save, which a second game then reads. The panel
 * also leads back to play or home, and it blocks the screen beneath while it is open.
 */
using Tambor.Art;

namespace Tambor.Tests.MainGame.App;

public class SettingsTests
{
    [Fact]
    public void A_switch_acts_at_once_and_still_holds_after_a_restart()
    {
        var save = new KeyValueStore();
        using (var game = Headless.Home(save))
        {
            game.Click("BtnSetting");
            Assert.False(game.Sees("btn_BackMain"));
            game.Click("trans_MusicItem");
            game.Click("trans_VibrateItem");
            Assert.DoesNotContain(Music.Main, Speaker.Sounding);
            // The two kinds of field run opposite ways: 1 silences the music, while 0 turns
            // vibration off.
            Assert.Equal("""{"audioMute":0,"musicMute":1,"vibrate":0}""", save.GetString(ConstData.SettingDataJson, ""));
        }

        using var again = Headless.Home(save);
        Assert.Empty(Speaker.Sounding);
        again.Click("BtnSetting");
        again.Click("trans_MusicItem");
        Assert.Contains(Music.Main, Speaker.Sounding);
    }

    [Fact]
    public void The_panel_shields_the_home_screen_and_shows_changes_made_while_it_was_closed()
    {
        using var game = Headless.Home();
        game.Click("BtnSetting");
        Assert.False(game.CanClick("btn_MoreGame"));
        game.Click("BtnClose");
        Assert.False(UIManager.UnMouseClick);

        // Writing the data directly bypasses the switch, so the panel has to read the setting
        // again when it opens.
        DataMgr.SettingData.audioMute = 1;
        game.Click("BtnSetting");
        Assert.False(game.Visible("trans_AudioItem")!.Get<Toggle>().IsOn);
        Assert.True(AudioMgr.Instance.Effects.Mute);
    }

    [Fact]
    public void Inside_a_level_the_panel_leads_back_to_play_or_home()
    {
        using var game = Headless.Home(Saves.AtLevel(1));
        game.Click("btn_Play");
        UIManager.ShowView(E_UIPanel.UI_SettingPanel, E_UITrans.Min);
        // This button shares its name with the one on the home screen, but here it only closes the
        // panel and the level goes on.
        game.Click("btn_Play");
        Assert.Equal((E_GameState.Level, false), (GameMgr.Instance.GameState, game.Sees("UI_SettingPanel")));

        UIManager.ShowView(E_UIPanel.UI_SettingPanel, E_UITrans.Min);
        game.Click("btn_BackMain");
        Assert.Equal(E_GameState.Main, GameMgr.Instance.GameState);
        Assert.True(game.CanClick("btn_MoreGame"));
    }
}
