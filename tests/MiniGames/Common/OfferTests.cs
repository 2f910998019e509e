/*
 * Checks the MiniUi helpers that rewrite the words and pictures of controls already built. The
 * tests make a control, call the helper and read the labels back by node name. Names such as
 * "English" occur under more than one parent, so the lookups go through the parent first.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

public class OfferTests
{
    [Fact]
    public void Filling_an_offer_turns_its_title_prize_and_message_to_the_new_one_and_leaves_out_english_it_lacks()
    {
        using var player = Headless.Bare();
        var offer = MiniUi.Offer("Offer", "刷新", "Recolour", Icon.Shuffle, "使所有饮料罐颜色刷新", "Every cart takes a new colour",
            MiniUi.OfferButton("Use", "使用", "Use"), Ui.Close());
        MiniUi.FillOffer(offer, "复活", "Revive", Icon.Heart, "解锁一个收银台", "A third till opens");

        Assert.Equal(["复活", "Revive", "解锁一个收银台", "A third till opens"],
            [Text("Title"), offer.Search("Title")!.Search("English")!.Get<Label>().Text, Words("Caption"), Words("English")]);
        Assert.Equal(Icon.Heart, offer.Search("Prize")!.Search("Icon")!.Get<Image>().Picture);

        var plain = Ui.Dialog("移除", null, Ui.Prize("PropIcon", Icon.Trash), Ui.Message("", null).Named("TipsText"));
        // This dialog names its prize and message differently, so both names are passed in. Its
        // title was built without an English line, and filling it does not add one.
        MiniUi.FillOffer(plain, "直升机", "Airlift", Icon.Helicopter, "飞走一辆车", "A car flies away", "PropIcon", "TipsText");
        Assert.Equal((null, "飞走一辆车"), (plain.Search("Title")!.Search("English"), plain.Search("TipsText")!.Search("Caption")!.Get<Label>().Text));

        string Text(string name) => offer.Search(name)!.Get<Label>().Text;

        string Words(string name) => offer.Search("Words")!.Search(name)!.Get<Label>().Text;
    }

    [Fact]
    public void A_control_s_words_are_its_caption_and_english_line_and_a_hint_fades_in_with_its_own()
    {
        using var player = Headless.Bare();
        var button = Scenes.Active.Add(MiniUi.Screens(Ui.Button("Go", Icon.Play, "复活", Tone.Go, "Revive"))).Search("Go")!;
        MiniUi.SetWords(button, "步数+10", "10 more steps");
        // Without an English text the old line is left as it was, so the caption changes alone.
        MiniUi.SetWords(button, "时间+30s");
        Assert.Equal(("时间+30s", "10 more steps"), (Line(button, "Caption"), Line(button, "English")));

        var hint = Scenes.Active.Add(MiniUi.Screens(Ui.Hint("", "").Named("Tip").With(new CanvasGroup()).Hidden())).Search("Tip")!;
        MiniUi.FadeInHint(hint, "点击车辆", 0.5f);
        // The hint is active and has its words at once, but starts fully clear. After 0.6 seconds
        // the fade of 0.5 is over.
        Assert.Equal((true, 0f, "点击车辆"), (hint.Active, hint.Get<CanvasGroup>().Alpha, Line(hint, "Caption")));
        player.Run(0.6f);
        Assert.Equal(1f, hint.Get<CanvasGroup>().Alpha);

        static string Line(Node control, string name) => control.Search(name)!.Get<Label>().Text;
    }
}
