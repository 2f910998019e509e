/*
 * Offers props and shows the time for the mode's controller, which arrives as the second show
 * argument. A prop button opens the prop dialog, which pauses the mode; once the video is paid
 * for, the dialog applies the prop and shows this panel again with that prop, so its button goes.
 * The controller turns the buttons off when a round ends and on again when play starts.
 */
using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The straight-line mode's HUD: the countdown, the three props and a tip box. A bought prop's button hides.</summary>
public sealed class MainPanel : MainPanelComponents
{
    const float TipFade = 0.5f;

    public static MainPanel Panel => Qem.UIManager.GetPanel<MainPanel>();

    public StraightLineCtrl? straightLineCtrl { get; private set; }

    Node Tips => Node["TipsPanel"];

    public bool IsInteractable { get; private set; } = true;

    public static Node Build() => Ui.Screen("MainPanel", new MainPanel(), new CanvasGroup(),
        Ui.Screen("ContextPanel",
            Ui.Pill("Title", Icon.Clock, "", 320).Pin(Anchor.Top, 0, -96),
            MiniUi.Boosters(
                Ui.Booster("RemoveBtn", Icon.Trash, "移除", "Remove a car", Badge.Video),
                Ui.Booster("AddTimeBtn", Icon.Hourglass, "加时", "30 more seconds", Badge.Video),
                Ui.Booster("BreakBtn", Icon.Shuffle, "重排", "New board", Badge.Video)).Named("BtnGroup")),
        Ui.Hint("", "").Named("TipsPanel").Pin(Anchor.Top, 0, -240).With(new CanvasGroup()).Hidden()).Hidden();

    /// <summary>Each prop's button, by its name.</summary>
    static readonly (string Button, PropType Prop)[] PropButtons =
        [("RemoveBtn", PropType.Remove), ("AddTimeBtn", PropType.OverTime), ("BreakBtn", PropType.BreakList)];

    /// <summary>The HUD's group; its buttons answer only while <see cref="IsInteractable"/>.</summary>
    public CanvasGroup GetGroup => Node.Get<CanvasGroup>();

    protected override void BindButtonEvent()
    {
        RemoveBtnBtn.OnClick(OnRemoveBtnBtnClick);
        AddTimeBtnBtn.OnClick(OnAddTimeBtnBtnClick);
        BreakBtnBtn.OnClick(OnBreakBtnBtnClick);
    }

    void OnRemoveBtnBtnClick() => Offer(PropType.Remove);

    void OnAddTimeBtnBtnClick() => Offer(PropType.OverTime);

    void OnBreakBtnBtnClick() => Offer(PropType.BreakList);

    void Offer(PropType prop)
    {
        if (!IsInteractable) return;
        PropPanel.Panel.Show(prop, straightLineCtrl);
        GameManager.TapBtn();
    }

    /// <summary>
    /// Skips the IsInteractable check that Offer makes, because the controller has already turned
    /// the buttons off when it offers time at a time-out.
    /// </summary>
    public void ShowAddTimePanel() => PropPanel.Panel.Show(PropType.OverTime, straightLineCtrl);

    public void UpdateTitleTime(float time)
    {
        // Drops the fraction, so 0.9 seconds left reads 0.
        if (TimeNumText is { } label) label.Text = $"{(int)time}";
    }

    public void SetInteractable(bool on) => IsInteractable = on;

    protected override void LShow()
    {
        base.LShow();
        // With fewer than two arguments the earlier controller stays.
        if (Args.Count > 1) straightLineCtrl = Args[1] as StraightLineCtrl;
        if (Args.Count == 2 && Args[0] is PropType bought)
        {
            // A bought Remove hides RemoveBtn and leaves the other two as they were, so props
            // bought earlier stay hidden; None brings all three back.
            foreach (var (button, prop) in PropButtons) BtnGroupRect[button].Active = bought != prop && BtnGroupRect[button].Active || bought == PropType.None;
        }

        SetInteractable(true);
    }

    public void ShowTipPanel(string txt) => MiniUi.FadeInHint(Tips, txt, TipFade);

    public void HideTipPanel() => Tips.Active = false;
}
