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
        MiniUi.FillOffer(plain, "直升机", "Airlift", Icon.Helicopter, "飞走一辆车", "A car flies away", "PropIcon", "TipsText");
        Assert.Equal((null, "飞走一辆车"), (plain.Search("Title")!.Search("English"), plain.Search("TipsText")!.Search("Caption")!.Get<Label>().Text));

        string Text(string name) => offer.Search(name)!.Get<Label>().Text;

        string Words(string name) => offer.Search("Words")!.Search(name)!.Get<Label>().Text;
    }
}
