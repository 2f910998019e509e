/*
 * Follows skins from the shop to the board: how they are won, chosen, saved and drawn. Most checks
 * end in AssertDrives, which starts a level and compares the vehicle meshes with the expected
 * style. Restarts on the same save show what is kept, and damaged saves show what the shop falls
 * back to.
 */
using Tambor.Art;
using Tambor.QuillonMiniGame;
using Tambor.StandIns;

namespace Tambor.Tests.MainGame.App;

public class SkinTests
{
    [Fact]
    public void A_skin_won_by_a_video_replaces_the_pooled_vehicles_and_is_kept()
    {
        var save = Saves.AtLevel(1);
        using (var game = Headless.Home(save))
        {
            // Playing once with the default skin comes first, so that vehicles of the old style
            // exist before the skin changes.
            AssertDrives(game, VehicleStyle.City);
            game.Click("BtnSetting");
            game.Click("btn_BackMain");
            game.Click("BtnSkinPanel");
            var police = Sight.Live<Item_SkinShop>().Single(cell => cell.GetSkinData()!.id == "1003").Node;
            game.Click(police["btnADUnload"]);
            // Closing the video early must not pay, so the same button has to be there for a
            // second try.
            game.Click(VideoCard.CloseButton);
            game.Click(police["btnADUnload"]);
            game.WaitUntil(() => !police["btnADUnload"].Active);

            UIManager.HideView(E_UIPanel.UI_GetRewardPanel);
            // The shop may have gone while the reward was shown; its cell can be clicked only
            // while it is live.
            if (!police.IsLive) game.Click("BtnSkinPanel");
            game.Click(police["btnUsed"]);
            Assert.Single(Sight.LiveNodes(), node => node.Name == "txtUsing");
            Assert.True(police["txtUsing"].Active);
            game.Click("CloseBtn");
            AssertDrives(game, VehicleStyle.Police);
        }

        using var next = Headless.Home(save);
        AssertDrives(next, VehicleStyle.Police);
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""[{"id":"1002","unlockType":"Gift","unlockValue":"1"}]""")]
    [InlineData("""[{"id":"7","unlockType":"Unlocked","unlockValue":"0"}]""")]
    public void A_damaged_list_or_a_skin_without_models_leaves_the_default_skin_and_a_working_shop(string list)
    {
        var save = new KeyValueStore();
        save.SetString(SkinShopManager.SkinShopDataKey, list);
        // The skin in use is "7" in all four cases, even where the saved list calls it unlocked,
        // and the default must still be driven.
        save.SetString(SkinShopManager.UsingIdKey, "7");
        using var game = Headless.Home(save);
        game.Click("BtnSkinPanel");
        Assert.True(game.Reads("通过3关解锁"));
        game.Click("CloseBtn");
        AssertDrives(game, VehicleStyle.City);
    }

    [Fact]
    public void Every_skin_has_vehicles_of_its_own_and_a_new_player_owns_only_the_first()
    {
        using var game = Headless.Home();
        var skins = SkinShopManager.Instance.GetSkinDataList();
        // A view that fell back to another skin would carry the wrong id and fail here.
        Assert.Equal(skins.Select(skin => skin.id), skins.Select(skin => $"{SkinMgr.ViewOf(skin.id).id}"));
        // Meshes are compared across all skins and vehicle sizes together, so one model used twice
        // fails.
        Assert.Distinct(skins.SelectMany(skin => SkinMgr.ViewOf(skin.id).prefabPairs)
            .Select(pair => pair.model.Build().Get<MeshView>("Vehicle").Mesh));
        Assert.Equal([skins[0]], skins.Where(skin => skin.IsOwned));
    }

    [Fact]
    public void Sharing_for_the_gift_skin_marks_the_gift_as_claimed_for_good()
    {
        var save = new KeyValueStore();
        using (var game = Headless.Home(save))
        {
            // Cancelling goes first, because it must leave the gift unclaimed; once claimed, that
            // could no longer be seen.
            foreach (var answer in (string[])[ShareCard.CancelButton, ShareCard.CopyButton])
            {
                SkinShopManager.Instance.UnlockSkin(SkinShopManager.Instance.Find(SkinMgr.GiftSkinId)!);
                game.Click(answer);
                game.Run(0.5f);
                Assert.Equal(answer == ShareCard.CopyButton, game.Reads("已领取"));
            }
        }

        using var next = Headless.Home(save);
        Assert.True(next.Reads("已领取"));
    }

    /// <summary>
    /// Needs the home screen in front, since it begins by clicking play, and it leaves the game
    /// inside the level.
    /// </summary>
    static void AssertDrives(Player game, VehicleStyle style)
    {
        game.Click("btn_Play");
        MainPilot.AwaitBoard(game);
        Assert.All(LevelMgr.Level!.Info.AllCars,
            car => Assert.Same(Vehicles.Of(style, car.SeatCount).Closed, car.Node.Get<MeshView>("Vehicle").Mesh));
    }
}
