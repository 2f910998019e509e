/*
 * Follows the gifts a player earns by sharing, by waiting and by unlocking skins, through the
 * panels that hand them out. The share gift needs a refresh before a share counts, the timed gift
 * needs twenty minutes and then a completed share, and the reward pop-up works through a queue of
 * skins. Results are read from the screen and from SkinShopManager.
 */
using Tambor.QuillonMiniGame;
using Tambor.StandIns;

namespace Tambor.Tests.MainGame.App;

public sealed class GiftTests
{
    [Fact]
    public void A_share_counts_after_a_refresh_and_the_next_refresh_must_wait()
    {
        using var game = Headless.Home();
        game.Click("btn_Share");
        foreach (var answer in new[] { ShareCard.CancelButton, ShareCard.CopyButton })
        {
            game.Click("btn_Share");
            game.Click(answer);
        }

        // Two answers were given, yet the counter stays at 0/1 until the refresh, which then
        // counts the copied share and not the cancelled one.
        Assert.True(game.Reads("0/1") && game.Reads("分享1次可获得奖励"));
        game.Click("btn_Refresh");
        Assert.True(game.Reads("1/1") && game.Reads("奖励已解锁，请点击领取！"));
        game.Click("btn_GetGift");
        game.Click("btn_UseReward");
        Assert.Equal("1009", SkinShopManager.CurrentUsingId);

        game.Click("btn_Share");
        var refresh = game.Visible("btn_Refresh")!.Get<Button>();
        game.Run(20);
        var panel = (UI_ToShareGiftPanel)UIManager.GetView(E_UIPanel.UI_ToShareGiftPanel)!;
        Assert.False(refresh.Interactable);
        // Twenty seconds after the refresh some wait is left but no more than ten, so the whole
        // wait is over twenty and at most about thirty seconds.
        Assert.InRange(panel.GetTimeLeft(), 0.1f, 10);
        game.WaitUntil(() => refresh.Interactable, seconds: 10);
        Assert.Equal(0, panel.GetTimeLeft());
        game.Click("btn_Refresh");
        Assert.True(game.Reads("2 阶奖励") && game.Reads("分享2次可获得奖励"));
    }

    [Fact]
    public void Each_stage_gives_its_own_skin_once()
    {
        using var game = Headless.Home();
        // Five shares are enough for all three stages, so each pass can claim at once without
        // sharing or refreshing.
        DataMgr.Instance.ShareNumber = 5;
        foreach (var skin in new[] { "1009", "1011", "1013" }.Select(SkinShopManager.Instance.Find))
        {
            Assert.False(skin!.IsOwned);
            game.Click("btn_Share");
            game.Click("btn_GetGift");
            Assert.True(skin.IsOwned && game.Reads(skin.name));
            game.Click("btn_Return");
        }

        game.Click("btn_Share");
        Assert.True(game.Reads("当前已领取完全部分享奖励！"));
        Assert.False(game.Sees("btn_GetGift"));
    }

    [Fact]
    public void The_timed_gift_is_claimed_by_a_share_after_twenty_minutes()
    {
        using var game = Headless.Home();
        game.Click("btn_Activity");
        game.WaitUntil(() => Time.Elapsed > 99.5f, seconds: 100);
        // The gift is due at 1200 seconds; at just over 99.5 about 1100.5 remain, shown as 1100
        // whole seconds, or 18:20.
        Assert.True(game.Reads("倒计时:18:20"));
        Assert.False(game.Sees("btn_Click"));
        // At a hundredfold speed the remaining 1100 seconds take about eleven, inside the limit of
        // twelve. One frame then covers more than a game second, hence the slack up to 1204 below.
        Time.Scale = 100;
        game.WaitUntil(() => game.Sees("btn_Click"), seconds: 12);
        Time.Scale = 1;
        Assert.InRange(Time.Elapsed, 1200, 1204);

        game.Click("btn_Click");
        // A cancelled share must leave the gift claimable, so the panel is opened again and the
        // same button is still there to press.
        game.Click(ShareCard.CancelButton);
        game.Click("btn_Activity");
        game.Click("btn_Click");
        game.Click(ShareCard.CopyButton);
        game.Click("btn_Return");
        UIManager.ShowView(E_UIPanel.UI_ActivityPanel, E_UITrans.System);
        Assert.Equal("已领取", game.Visible("txt_State")!.Get<Label>().Text);
        Assert.False(game.Sees("btn_Click") || game.Reads("可领取"));
    }

    [Fact]
    public void The_new_skin_pop_up_closes_the_shop_and_goes_through_the_waiting_skins()
    {
        using var game = Headless.Home();
        // Reaching level 10 leaves further skins waiting, so the pop-up opened for 1003 has the
        // taxi and the school bus to show after it.
        SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 10);
        game.Click("BtnSkinPanel");
        UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, SkinMgr.Instance.ToUnlockSomeSkin(1003));
        Assert.False(SkinShopManager.Instance.SkinShopPanel!.IsShown);
        foreach (var (skin, button) in new[] { ("警车", "btn_Return"), ("出租车", "btn_UseReward"), ("校车", "btn_Return") })
        {
            Assert.Equal(skin, game.Visible("txt_Reward")!.Get<Label>().Text);
            game.Click(button);
        }

        Assert.False(UIManager.IsShown(E_UIPanel.UI_GetRewardPanel));
        // The taxi was put on in the middle of the queue; returning from the skin after it must
        // not change what is worn.
        Assert.Equal("1002", SkinShopManager.CurrentUsingId);
    }

    [Fact]
    public void A_skin_put_on_in_the_shop_is_not_presented_as_new_afterwards()
    {
        using var game = Headless.Home();
        SkinShopManager.UpdateUnlockTypeValue(UnlockType.Level, 3);
        var taxi = SkinShopManager.Instance.Find("1002")!;
        SkinShopManager.Instance.UseSkin(taxi);

        UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, SkinMgr.Instance.ToUnlockSomeSkin(1003));
        // One return has to close the pop-up. If the taxi were still waiting as new, it would be
        // shown next and the panel would stay open.
        game.Click("btn_Return");

        Assert.False(UIManager.IsShown(E_UIPanel.UI_GetRewardPanel));
        Assert.Equal("1002", SkinShopManager.CurrentUsingId);
    }
}
