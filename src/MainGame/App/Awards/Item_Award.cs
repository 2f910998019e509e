namespace Tambor;

/// <summary>The level's award: a grey picture that fills with colour as the passengers board.</summary>
public sealed class Item_Award(Image grey, Image full, Label title, Label english, Label progressText) : Component
{
    public const string NodeName = "item_Award";
    const string NewOne = "New collectible!";

    bool onCard;

    /// <summary>A tap on it opens the collection.</summary>
    public bool CanClick { get; set; }

    /// <summary>Hidden until it is given an award. The card sets it off from a busy scene, and makes it a button.</summary>
    public static Node Build(bool onCard)
    {
        var full = Ui.Image("AwardHeightImg", null, 150, 118);
        var grey = Ui.Image("AwardGrayImg", null, 150, 118).With(full).At(0, 8);
        var english = Ui.Box("English", onCard ? 200 : 500, 40, new Label(onCard ? "" : NewOne, TextStyles.SmallCaption))
            .Scaled(0.6f).At(0, onCard ? -28 : -34);
        var title = Ui.Box("AwardName", onCard ? 200 : 500, 48, new Label("", TextStyles.SmallCaption))
            .At(0, onCard ? -76 : -96).With(english);
        var progress = Ui.Bubble("ProgressText", "").Scaled(0.8f).At(-74, 70);
        var award = new Item_Award(grey.Get<Image>(), full.Get<Image>(), title.Get<Label>(), english.Get<Label>(),
            progress.Get<Label>());
        award.onCard = onCard;
        var widget = onCard ? Ui.Card(NodeName, 196, 176).OnClick(award.OnBtnClick) : Ui.Box(NodeName, 196, 176);
        return widget.With(award, grey, title, progress).Hidden();
    }

    /// <summary>Shows what the running level can win.</summary>
    public void Init()
    {
        var table = DataMgr.MainLevelAwardData;
        if (table.GetAward() is { } award)
        {
            RefreshComponent(award.name, onCard ? award.English : NewOne, award.sprite, award.sprite_gray, toListen: true);
        }
        else if (table.awards is [var first, ..])
        {
            RefreshComponent("敬请期待", "Coming soon", first.sprite, first.sprite_gray, toListen: false);
            full.FillAmount = 0;
        }
    }

    /// <summary>With <paramref name="toListen"/> it follows the running level's progress; without, it shows complete.</summary>
    public void RefreshComponent(string text, string englishText, Picture? sprite, Picture? sprite_gray, bool toListen)
    {
        (title.Text, english.Text, grey.Picture, full.Picture) = (text, englishText, sprite_gray, sprite);
        (full.Fill, full.FillAmount, progressText.Text) = (Fill.Upwards, 1, "");
        if (toListen && LevelMgr.Level?.Info is { } info)
        {
            ListenLevelProgressChange(info.LevelProgress);
            info.OnLevelProgressChange += ListenLevelProgressChange;
        }

        Node.Active = true;
    }

    void ListenLevelProgressChange(float progress) =>
        (progressText.Text, full.FillAmount) = ($"{Maths.RoundToInt(progress * 100)}%", progress);

    void OnBtnClick()
    {
        if (CanClick) UIManager.ShowView(E_UIPanel.UI_AwardCollectiblePanel, E_UITrans.System);
    }
}
