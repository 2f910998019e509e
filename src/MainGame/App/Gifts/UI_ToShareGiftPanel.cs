/*
 * Runs the ladder of share gifts. Build sets up empty controls, and RefreshPanel fills them for
 * the gift that fits a share count: the count from DataMgr on opening, the one in Storage after a
 * refresh. CountShare only adds to Storage, so a new share shows after the next refresh, which is
 * limited to one in 30 seconds. The field stage, set by RefreshPanel, tells Collect which gift and
 * which skin to give.
 */
namespace Tambor;

/// <summary>The skins given for sharing. It opens on the invitations counted, and a refresh shows the shares made.</summary>
public sealed class UI_ToShareGiftPanel : IView
{
    const string ShareNumKey = "ShareNum";
    const float CountdownDuration = 30;

    /// <summary>
    /// The time of the last refresh. It starts 30 seconds before zero, so TimeLeft is not positive
    /// and the first refresh is allowed at once. After a refresh at 100, TimeLeft at 112 is 18.
    /// </summary>
    float curTimer = -CountdownDuration;
    int? shownSeconds;
    /// <summary>
    /// Index into both GiftData.shareGifts and Gifts.ShareSkins, which match because Gifts.Table
    /// makes the one from the other in order.
    /// </summary>
    int stage;

    protected override bool IsModal => true;

    static SO_OutAPPGift GiftData => DataMgr.Instance.appGiftData;

    float TimeLeft => curTimer + CountdownDuration - Time.Elapsed;

    /// <summary>The seconds until the next refresh is allowed; 0 when it is allowed now. Nothing in the game calls it.</summary>
    public float GetTimeLeft() => MathF.Max(TimeLeft, 0);

    protected override Node Build() => Ui.Dialog("分享有礼", "Share and win",
        Ui.Close("CloseBtn"),
        GiftArt.Stage("img_Gifticon", null, "txt_GiftName", "")
            .With(Ui.Bubble("txt_ShareLevel", "", Tone.Danger).Pin(Anchor.BottomLeft, 116, 50)),
        Ui.Row("Ladder", [.. GiftData.shareGifts.Select(Rung)]).Spaced(22),
        Ui.Progress("slider_Share", 700).With(Ui.Text("txt_ShareProgress", "", TextStyles.SmallCaption)),
        Ui.Column(
            Ui.Text("txt_SharePrompt", ""),
            Ui.Text("txt_SharePromptEnglish", "", TextStyles.Small),
            Ui.Text("Note", "分享后点击刷新  Share, then refresh", TextStyles.Small)).Spaced(0),
        Ui.Row("Buttons",
            Ui.Button("btn_Share", Icon.Share, "分享", Tone.Primary, "Share").Sized(410, 164),
            Ui.Button("btn_GetGift", Icon.Gift, "领取", Tone.Go, "Collect").Sized(410, 164).With(new Pulse()),
            Ui.Button("btn_Refresh", Icon.Replay, "刷新", Tone.Blue, "Refresh").Sized(300, 164)
                .With(Ui.Bubble("txt_RefreshCD", "", Tone.Dark).Pin(Anchor.Bottom, 0, -12)))).Toned(Tone.Pink);

    protected override void OnShow(object?[] args)
    {
        RefreshPanel(DataMgr.Instance.ShareNumber);
        TimerDown();
        EveryFrame(TimerDown);
    }

    protected override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "btn_Share":
                Log.Info(clicked.Name);
                SDKMgr.Instance.Share(CountShare);
                break;
            case "btn_Refresh":
                ToGetCurShareValue();
                break;
            case "btn_GetGift":
                Log.Info(clicked.Name);
                Collect();
                break;
            case "CloseBtn":
                UIManager.HideView(E_UIPanel.UI_ToShareGiftPanel);
                break;
        }
    }

    /// <summary>
    /// The card's Collected mark is found by name in RefreshPanel, which shows or hides it.
    /// </summary>
    static Node Rung(GiftItem gift) => Ui.Card("Rung", 232, 200,
        Ui.Image("Icon", gift.icon, 170, 124).At(0, 26),
        Ui.Text("Need", $"分享{gift.value}次", TextStyles.Body with { Size = 32 }).At(0, -48),
        Ui.Text("NeedEnglish", gift.value == 1 ? "Share once" : $"Share {gift.value} times", TextStyles.Small with { Size = 22 }).At(0, -80),
        Ui.Image("Collected", Icon.Check, 76).Tinted(Palette.Green).At(80, 68));

    static void CountShare()
    {
        var shares = Storage.GetInt(ShareNumKey, 0);
        Log.Info($"存挡的分享次数 = {shares}");
        Log.Info($"分享次数增加 = {shares + 1}");
        Storage.SetInt(ShareNumKey, shares + 1);
    }

    void ToGetCurShareValue()
    {
        if (TimeLeft > 0)
        {
            UIToolkit.ShowTip("请稍后再试！", onlyTip: true, E_UITrans.Min);
            return;
        }

        curTimer = Time.Elapsed;
        // Locks the button now instead of on the next frame.
        TimerDown();
        RefreshPanel(Storage.GetInt(ShareNumKey, 0));
        UIToolkit.ShowTip("分享人数已刷新", onlyTip: true, E_UITrans.Min);
    }

    void RefreshPanel(int curValue)
    {
        // With no gift for the count, the panel and stage stay as they were.
        if (GiftData.GetShareGiftItem(curValue) is not { } gift) return;
        var stages = GiftData.shareGifts;
        stage = stages.IndexOf(gift);
        Root.Get<Image>("img_Gifticon").Picture = gift.icon;
        Root.Get<Label>("txt_GiftName").Text = gift.name;
        Control("btn_GetGift").Active = gift.GiftState == E_GiftState.Unlock;
        Control("btn_Share").Active = gift.GiftState != E_GiftState.Unlock;
        Root.Get<Label>("txt_ShareLevel").Text = $"{stage + 1} 阶奖励";
        // The cast matters: 1 of 3 shares gives 0.33, where whole numbers would give 0.
        Root.Get<ProgressBar>("slider_Share").Value = (float)curValue / gift.value;
        Root.Get<Label>("txt_ShareProgress").Text = $"{curValue}/{gift.value}";
        // Zero or less when enough shares are in. With 3 needed and 2 made it is 1, hence the
        // singular.
        var sharesToGo = gift.value - curValue;
        var times = sharesToGo == 1 ? "time" : "times";
        (Root.Get<Label>("txt_SharePrompt").Text, Root.Get<Label>("txt_SharePromptEnglish").Text) =
            sharesToGo > 0 ? ($"分享{sharesToGo}次可获得奖励", $"Share {sharesToGo} more {times} to win it")
            : stage + 1 < stages.Count || gift.GiftState != E_GiftState.Get ? ("奖励已解锁，请点击领取！", "Unlocked: tap Collect!")
            : ("当前已领取完全部分享奖励！", "Every share gift is collected");

        // The note tells how a share is counted, so it stands only while shares are still wanted.
        Control("Note").Active = sharesToGo > 0;

        // Build makes one rung per gift in the list's order, so a rung's position is also its
        // index in stages.
        foreach (var (position, rung) in Control("Ladder").Children.Index())
        {
            rung.Tinted(position == stage ? Palette.Yellow.Lighter(0.35f) : Color.White);
            rung["Collected"].Active = stages[position].GiftState == E_GiftState.Get;
        }
    }

    void TimerDown()
    {
        // A part of a second left still counts as 0 and keeps the button locked; only -1 frees it.
        // Null in shownSeconds makes the first call draw.
        var seconds = TimeLeft > 0 ? (int)TimeLeft : -1;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        Root.Get<Button>("btn_Refresh").Interactable = seconds < 0;
        Root.Get<Label>("txt_RefreshCD").Text = seconds < 0 ? "" : ClockText.Of(seconds);
    }

    void Collect()
    {
        // Only an unlocked gift passes. Its state changes before anything else, so a second click
        // finds it collected and does nothing.
        if (GiftData.shareGifts[stage] is not { GiftState: E_GiftState.Unlock } gift) return;
        gift.GiftState = E_GiftState.Get;
        UIManager.HideView(E_UIPanel.UI_ToShareGiftPanel);
        // No reward panel opens when the unlock returns null.
        if (SkinMgr.Instance.ToUnlockSomeSkin(Gifts.ShareSkins[stage]) is { } skin)
            UIManager.ShowView(E_UIPanel.UI_GetRewardPanel, E_UITrans.Min, skin);
    }
}
