/*
 * Brings up by direct calls the screens that play alone does not reach, and photographs each. The
 * two cards come first and are closed by their own buttons, the panels follow through one local
 * helper, and the activity list and the tips, which need more preparation, come last.
 */
using System.Text.Json.Nodes;
using Tambor.QuillonMiniGame;
using Tambor.StandIns;

namespace Tambor.Dev;

/// <summary>The video and share cards, and the screens that only a server or another platform would open.</summary>
sealed class PlatformTour : TourStop
{
    public override string Id => "Platform";

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        MiniGameSolution.Ad.ShowRewardAd(null);
        player.Shot("video", settle: 1.8f);
        player.Click(VideoCard.CloseButton);
        // One frame lets the closing of the video take effect before the share card is asked for.
        player.Step();
        MiniGameSolution.Ad.Share(null);
        player.Shot("share");
        player.Click(ShareCard.CancelButton);

        // Sample data in the shape a server would send; the line break in the message shows how
        // the panel lays out two lines.
        var update = new JsonObject { ["update_type"] = 1, ["update_msg"] = "新增二十个关卡和三辆新车，\n快来更新体验吧！" };
        Show("update", E_UIPanel.UI_AdPlatformUpdate, update, () => { });
        Show("real-name", E_UIPanel.UI_Certification);
        Show("side-bar", E_UIPanel.UI_SlideBarPanel);
        Show("shortcut", E_UIPanel.UI_ToDeskPanel);
        Show("favourite", E_UIPanel.UI_ToCollectGamePanel);
        Show("follow", E_UIPanel.UI_ToFollowUsPanel);
        Show("other-app", E_UIPanel.UI_JumpAPPPopPanel);
        ShowActivities(player);

        TipManager.ShowTip("前方有车，请稍等", "A car is in the way: wait a moment");
        // The tips are staggered so that one picture catches them at different ages: the first
        // after 0.7 seconds, the second after 0.4.
        player.Run(0.3f);
        TipManager.ShowTip("步数增加了！", "More steps!");
        player.Shot("tips", settle: 0.4f);

        // Hides each panel after its picture, so that it does not cover the next.
        void Show(string shot, E_UIPanel panel, params object[] args)
        {
            UIManager.ShowView(panel, E_UITrans.Min, args);
            player.Shot(shot);
            UIManager.HideView(panel);
        }
    }

    // With no server the list comes back empty and hides itself, so it is shown again with sample banners.
    static void ShowActivities(Player player)
    {
        const E_UIPanel Panel = E_UIPanel.UI_ActivityAdPlatform;
        UIManager.ShowView(Panel, E_UITrans.Min);
        // The first showing has to hide itself before the second begins, or its late hiding would
        // take the filled list away.
        player.WaitUntil(() => !UIManager.IsShown(Panel));
        UIManager.ShowView(Panel, E_UITrans.Min);
        var list = UIManager.GetView(Panel)!.Root.Search("Content")!;
        foreach (var picture in SiblingApp.Pictures.bannerImg.Concat(SiblingApp.Pictures.popImg))
            list.Add(Ui.Image("item", picture, picture.Size.X * 0.92f, picture.Size.Y * 0.92f));
        player.Shot("activities");
        player.Click("BtnClose");
    }
}
