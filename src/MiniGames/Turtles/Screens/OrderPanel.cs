/*
 * Builds the dialog where a game's order is chosen, passing each press to the given UIMgr and
 * deciding nothing itself about free plays, videos or bags.
 */
namespace Tambor.TurtlesTouch;

/// <summary>The order panel: nine bags free three times a day or for a share, eighteen for a video, thirty-six for two.</summary>
static class OrderPanel
{
    /// <summary>
    /// The bag and video numbers in these labels are plain text, so a change to Orders.Bags or
    /// Orders.Videos must be repeated here. Both deluxe buttons call DeluxeOrder; the second,
    /// marked 1/2, starts hidden, as that order costs two videos.
    /// </summary>
    public static Node Build(UIMgr screens) => Ui.Dialog("盲袋订单", "Order blind bags",
        Ui.Message("买一单盲袋，拆出对对碰的乌龟！", "Buy bags, open them, and match the turtles"),
        Ui.Column("Orders",
            Ui.Button("standardBtn", Icon.Gift, "标准 9包", Tone.Go, "Standard · 9 bags free").OnClick(screens.StandardOrder),
            Ui.Column("PlayCount",
                Ui.Text("currentplayCountText", "", TextStyles.Small),
                Ui.Text("currentplayCountEnglish", "", TextStyles.Small with { Size = 26 })).Spaced(0),
            Ui.Button("shareButton", Icon.Share, "分享 9包", Tone.Blue, "Share for 9 bags", Badge.Share).OnClick(screens.ShareButtonClick),
            Ui.Button("premiumBtn", Icon.Star, "高级 18包", Tone.Primary, "Premium · 18 bags", Badge.Video).OnClick(screens.PremiumOrder),
            Ui.Button("deluxeBtn", Icon.Crown, "豪华 36包", Tone.Purple, "Deluxe · 36 bags · 2 videos", Badge.Video).OnClick(screens.DeluxeOrder),
            Ui.Button("deluxeBtn02", Icon.Crown, "豪华 36包 1/2", Tone.Purple, "One more video", Badge.Video).OnClick(screens.DeluxeOrder).Hidden())
            .Spaced(18));
}
