/*
 * Shows the wait for one skin and lets the player claim it when the wait is over. OnShow takes one
 * of two paths: an owned skin gets the claimed view, and any other starts a countdown that
 * TimerDown checks each frame against GiftCountdown. A claim goes out as an event; when the skin
 * callback reports the gift as owned, the panel is shown again and then takes the first path.
 */
using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>The timed gift: a skin that can be claimed once the game has been open for long enough.</summary>
public sealed class UI_ActivityPanel : IView
{
    const string Received = "已领取";

    int? shownSeconds;

    protected override bool IsModal => true;

    /// <summary>
    /// Looked up on each use. The shop must hold the gift's skin, or Build fails on a null.
    /// </summary>
    static SkinData Skin => SkinShopManager.Instance.Find(SkinMgr.GiftSkinId)!;

    protected override Node Build() => Ui.Dialog("在线礼包", "Play-time gift",
        Ui.Close("BtnClose"),
        GiftArt.Stage("img_Gift", Gifts.PictureOf(Skin.id), "txt_GiftName", Skin.name),
        Ui.Message("在线20分钟，领取限定皮肤", "Play for 20 minutes to claim this skin"),
        Ui.Pill("txt_TimerDown", Icon.Clock, "", minWidth: 520),
        Ui.Progress("Wait", 660),
        Ui.Well("unClick", 540, 140, Ui.Text("txt_State", "礼物准备中…", TextStyles.Body).At(0, 16),
            Ui.Text("txt_StateEnglish", "Your gift is on its way…", TextStyles.Small).At(0, -30)),
        Ui.Button("btn_Click", Icon.Gift, "领取", Tone.Go, "Claim", Badge.Share).With(new Pulse())).Toned(Tone.Danger);

    protected override void OnShow(object?[] args)
    {
        if (Skin.IsOwned)
        {
            ShowReceived();
            return;
        }

        EventMgr.Instance.AddEventListener<SkinData>(E_Event.Item_SkinDataCallBack, UnlockSkin, this);
        TimerDown();
        EveryFrame(TimerDown);
    }

    protected override void OnClick(Node clicked)
    {
        if (clicked.Name == "btn_Click") MiniGameEventManager.TriggerEvent(MiniGameEvents.OnSkinItemUIUnlockBtnClick, Skin);
        UIManager.HideView(E_UIPanel.UI_ActivityPanel);
    }

    void TimerDown()
    {
        var timeLeft = GiftCountdown.TimeLeft;
        // Whole seconds, cut down: 61.9 gives 61 and 0.5 gives 0. The end is -1, so that going
        // from the last second to the end counts as a change and the claim button appears.
        var seconds = timeLeft > 0 ? (int)timeLeft : -1;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        Draw(timeLeft > 0 ? $"倒计时:{ClockText.Of(seconds)}" : "可领取", timeLeft, canClaim: timeLeft <= 0);
    }

    // Showing it anew ends the countdown and this listener.
    void UnlockSkin(SkinData skin)
    {
        if (skin is { id: SkinMgr.GiftSkinId, IsOwned: true }) UIManager.ShowView(E_UIPanel.UI_ActivityPanel, E_UITrans.System);
    }

    void ShowReceived()
    {
        Root.Get<Label>("txt_State").Text = Received;
        Root.Get<Label>("txt_StateEnglish").Text = "Claimed";
        Draw(Received, timeLeft: 0, canClaim: false);
    }

    void Draw(string timer, float timeLeft, bool canClaim)
    {
        Root.Get<Label>("txt_TimerDown").Text = timer;
        // With 300 of the 1200 seconds left, the bar stands at 0.75.
        Root.Get<ProgressBar>("Wait").Value = 1 - timeLeft / GiftCountdown.CountdownDuration;
        (Control("btn_Click").Active, Control("unClick").Active) = (canClaim, !canClaim);
    }
}
