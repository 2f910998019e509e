using System.Text.Json.Nodes;

namespace Tambor;

/// <summary>The advert platform's activity banners, with a button that opens the last one's link.</summary>
public sealed class UI_ActivityAdPlatform : IView
{
    public const float BannerWidth = Ui.ContentWidth - 60;
    const float ListHeight = 720;

    /// <summary>Two banners show in the list at once, however oddly shaped a picture the platform sends.</summary>
    public const float MostBannerHeight = ListHeight / 2;

    string? jumpUrl;

    protected override Node Build() => Ui.Dialog("精彩活动", "Events",
        Ui.Well("List", Ui.ContentWidth, ListHeight + 48,
            Ui.Scroll("ScrollView", Ui.ContentWidth - 16, ListHeight, Ui.Column("Content"))),
        Ui.Button("goUrlBtn", Icon.Next, "立即前往", Tone.Go, "Open in browser"),
        Ui.Close("BtnClose")).Toned(Tone.Pink);

    protected override void OnAwake() => AdPlatform.Inst.GetActivityData(Fill);

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnClose") UIManager.HideView(E_UIPanel.UI_ActivityAdPlatform);
        else if (jumpUrl is not null) OpenLink(JsonText.Unescape(jumpUrl));
    }

    void Fill(JsonNode? answer)
    {
        var entries = answer.Member("data") as JsonArray ?? [];
        Log.Info($"-获取活动列表信息--data--{JsonText.Write(answer)}{JsonText.Write(entries)}S:{entries.Count}");
        var usable = entries.Where(static item => item.Text("img_url") is not null && item.Text("jump_url") is not null).ToList();
        if (answer.Int("errno") != 1 || usable.Count == 0)
        {
            Log.Info("没有活动数据，直接隐藏");
            UIManager.HideView(E_UIPanel.UI_ActivityAdPlatform);
            return;
        }

        foreach (var entry in usable)
        {
            Log.Info(JsonText.Write(entry));
            AddBanner(entry.Text("img_url"));
            jumpUrl = entry.Text("jump_url");
        }
    }

    // A gift holds the banner's place until its picture has come, and for good if it never does.
    void AddBanner(string? url)
    {
        var banner = Control("Content").Add(Ui.Image("item", Icon.Gift, BannerWidth, 240));
        AdPlatform.Inst.LoadSprite(url, banner.Get<Image>(), _ => banner.Rect.Size = Fitted(banner.Rect.Size));
    }

    /// <summary>As wide as the list, in the picture's own shape, unless that would be taller than a banner's slot.</summary>
    static Vector2 Fitted(Vector2 size) => size * MathF.Min(BannerWidth / size.X, MostBannerHeight / size.Y);

    /// <summary>Loads a picture into an image, as the banners do. Nothing in the game calls it.</summary>
    public void initImg(string? url, Image image, Action<bool>? action) => AdPlatform.Inst.LoadSprite(url, image, action);

    static void OpenLink(string link)
    {
        Log.Info($"jump_url={LoggedText.Of(link)}");
        if (Http.IsWebAddress(link, out var address)) Runtime.Current.Options.Shell?.Open(address);
        else Log.Warning("Only http and https links are opened.");
    }
}
