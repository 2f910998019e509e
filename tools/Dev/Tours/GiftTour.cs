namespace Tambor.Dev;

/// <summary>The timed gift, and the share gifts from the first share to the new skin.</summary>
sealed class GiftTour : TourStop
{
    public override string Id => "Gifts";

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        player.Click("btn_Activity");
        player.Shot("timed");
        player.Click("BtnClose");
        player.Click("btn_Share");
        player.Shot("share");
        player.Click("btn_Share");
        player.Click(StandIns.ShareCard.CopyButton);
        player.Click("btn_Refresh");
        player.Shot("share-unlocked", settle: 2);
        player.Click("btn_GetGift");
        player.Shot("new-skin", settle: 1.5f);
        player.Click("btn_UseReward");

        // No button of this build leads to the form.
        UIManager.ShowView(E_UIPanel.UI_FeedbackPanel, E_UITrans.Min);
        player.Click("TooHard");
        player.Shot("feedback");
    }
}
