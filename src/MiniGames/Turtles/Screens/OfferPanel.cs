namespace Tambor.TurtlesTouch;

/// <summary>The one offer when the pile runs out: three more bags for a video, five for two, or the finish.</summary>
static class OfferPanel
{
    public static Node Build(UIMgr screens) => Ui.Dialog("追加订单", "More bags?",
        Ui.Message("袋子发完了，再追加几包吗？", "The pile is empty. Add a few more?"),
        Ui.Column("Extends",
            Ui.Button("extendStandardBtn", Icon.Plus, "追加 3包", Tone.Go, "3 more bags", Badge.Video).OnClick(screens.ExtendStandardOrder),
            Ui.Button("extendPremiumBtn", Icon.Plus, "追加 5包", Tone.Primary, "5 more bags · 2 videos", Badge.Video).OnClick(screens.ExtendPremiumOrder),
            Ui.Button("extendPremiumBtn02", Icon.Plus, "追加 5包 1/2", Tone.Primary, "One more video", Badge.Video).OnClick(screens.ExtendPremiumOrder).Hidden(),
            Ui.Button("ExitButton", Icon.Check, "不用了，结算", Tone.Quiet, "No thanks, count them").OnClick(screens.ExitOrder))
            .Spaced(18));
}
