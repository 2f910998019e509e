/*
 * Follows a level to its end, won or lost, and looks at what is saved and what the end panels
 * offer. The pilot wins a level and the blunderer jams one, after which the tests click through
 * the panels. Levels are counted from 0 in the save but from 1 on the screen, so a saved 4 reads
 * 第5关.
 */
using Tambor.Art;
using Tambor.QuillonMiniGame;

namespace Tambor.Tests.MainGame.App;

public class ResultTests
{
    [Fact]
    public void A_win_saves_the_level_its_award_and_its_skin_before_any_button_is_pressed()
    {
        using var game = Headless.Home(Saves.AtLevel(2));
        // Only level 2 has an award here, so the next win, on level 3, shows the card without one.
        // The data has to be registered before the level starts.
        Resources.Register(SO_MainLevelAwardData.Path,
            () => new SO_MainLevelAwardData { awards = [new(2, "奖杯", E_AwardType.Car) { English = "Cup" }] });
        game.Click("btn_Play");
        MainPilot.AwaitBoard(game);
        Assert.True(game.Reads("奖杯") && game.Reads("Cup") && game.Reads("0%"));
        var filling = game.Visible("AwardHeightImg")!.Get<Image>();

        new MainPilot().Win(game);
        game.Run(0.5f);
        // The record is read back from the save before any click, so a player who quits on the win
        // panel has already kept the level, the award and the skin.
        var saved = SavedRecord.Load(ConstData.PlayerDataJson, SavedRecords.Default.PlayerData)!;
        Assert.Equal((3, 3, 1f), (saved.level, game.Save.GetInt(ConstData.UnLockLocationCount, 0), filling.FillAmount));
        Assert.Single(saved.mainLevelAward, id => id == 2);
        Assert.Equal("1002", Assert.Single(SkinMgr.Instance.waitShowSkin).id);
        Assert.True(game.Reads("恭喜获得奖杯") && game.Reads("You won the Cup!"));
        Assert.False(game.Sees("UI_GamePanel") || game.Sees("btn_JumpAppBanner"));

        game.Click("btn_NextLevel");
        Assert.Contains("播放插屏", game.Log.Lines);
        Assert.True(game.Reads("敬请期待") && game.Reads("Coming soon") && UIManager.UnMouseClick);
        new MainPilot().Win(game);
        Assert.Equal((false, Vector3.One), (game.Reads("恭喜获得"), game.Visible("_Face")!.Scale));

        game.Click("btn_BackMain");
        Assert.True(game.CanClick("btn_Play") && game.Reads("第5关"));
        Assert.Equal(4, SkinShopManager.GetUnlockTypeValue(UnlockType.Level));
    }

    [Fact]
    public void The_level_complete_card_shows_the_full_vehicle_of_the_skin_in_use()
    {
        using var game = Headless.Home(Saves.AtLevel(2));
        // The level count is raised first, because skin 1002 is unlocked by three levels.
        SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 3);
        SkinShopManager.Instance.UseSkin(SkinShopManager.Instance.Find("1002")!);
        game.Click("btn_Play");
        MainPilot.AwaitBoard(game);

        new MainPilot().Win(game);
        game.Run(0.5f);

        Assert.Same(ResultArt.FullBus(VehicleStyle.Taxi), game.Visible("Bus")!.Get<Image>().Picture);
        // Without this check, one picture shared by both styles would let the line above pass.
        Assert.NotSame(ResultArt.FullBus(VehicleStyle.City), ResultArt.FullBus(VehicleStyle.Taxi));
    }

    [Fact]
    public void A_revive_plays_on_and_a_loss_offers_the_same_level_again_or_the_way_home()
    {
        using var game = Playing.Level(15);
        Blunderer.Jam(game);
        Assert.True(game.Reads("观看广告复活\n并解锁一个停泊车位"));
        game.Accept(byShare: false);
        // The revive must leave a free parking spot, or the board would still be jammed.
        Assert.Contains(LevelMgr.Level!.Info.AllCarCheckPointPairs, spot => spot.IsFree);
        Assert.False(game.Sees("UI_ResurrectionPanel") || UIManager.UnMouseClick);

        // Replay comes first because it leaves a running level to jam again; going home leaves
        // none.
        foreach (var choice in (string[])["btn_Replay", "btn_BackMain"])
        {
            Blunderer.Jam(game);
            // Declining the revive is what turns the jam into a loss.
            game.Click("BtnClose");
            Assert.False(game.Sees("UI_GamePanel"));
            game.Click(choice);
            Assert.False(game.Sees("UI_GameLosePanel"));
            Assert.Equal(choice == "btn_Replay", LevelMgr.Level is { Info.IsOver: false });
        }

        // A loss does not advance the level: 15 is still offered, as 第16关.
        Assert.True(game.CanClick("btn_Play") && game.Reads("第16关"));
    }
}
