/*
 * Drives the headless game through its developer panel from the player's side. One run uses the
 * default settings and asks for the panel outright; the other sets DeveloperPanel and follows a
 * click on each control through to the state of the running game.
 */
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.MainGame.App;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void An_ordinary_build_has_no_developer_panel()
    {
        using var game = Headless.Home(Saves.AtLevel(4));
        game.Click("btn_Play");
        UIManager.ShowView(E_UIPanel.UI_NoADsPanel, E_UITrans.Min);
        // UnMouseClick must be false as well, so a panel that does not appear leaves that flag
        // unset.
        Assert.False(game.Sees("btn_NoAds") || game.Sees("BtnLevel") || UIManager.UnMouseClick);
    }

    [Fact]
    public void Its_controls_reach_the_running_level()
    {
        using var game = Headless.Home(Saves.AtLevel(4), settings: new() { DeveloperPanel = true });
        game.Click("btn_Play");
        game.Run(3);
        // Held so that NotSame can later prove that Level11 built a new level, not just that the
        // saved number became 11.
        var level = LevelMgr.Level;
        game.Click("btn_NoAds");
        game.Click("Toggle2");
        Assert.True(game.Sees("CarNum"));
        game.Visible("slider_Multiplying")!.Get<Slider>().Value = 1.5f;
        Assert.True(ChuangSongDai.multiplying == 1.5f && game.Reads("X1.5"));
        game.Click("BtnUnlockAllSkin");
        Assert.All(SkinShopManager.Instance.GetSkinDataList(), skin => Assert.True(skin.IsOwned));

        game.Click("BtnMap");
        game.Click("Map2");
        Assert.True(game.Sees(Backdrops.All[1].Name));
        game.Click("BtnMapClose");
        game.Click("BtnLevel");
        game.Click("Level11");
        Assert.Equal(11, DataMgr.PlayerData.level);
        Assert.NotSame(level, LevelMgr.Level);
        Assert.False(UIManager.IsShown(E_UIPanel.UI_NoADsPanel));
    }
}
