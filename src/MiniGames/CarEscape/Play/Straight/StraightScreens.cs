/*
 * Builds and drives the straight-line mode's HUD, prop dialog and result banner. A HUD button
 * opens the dialog with its prop and the mode's controller; a paid prop goes to that controller,
 * and the HUD is then shown again with the same pair so that it can drop the button. Data passes
 * between panels as positional show arguments, the first saying what to show and the second being
 * the controller, and each LShow unpacks them. The banner takes a result key instead of a prop and
 * closes itself after its animation.
 */
using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The straight-line mode's props.</summary>
public enum PropType
{
    Remove = 0,
    OverTime = 1,
    BreakList = 2,
    /// <summary>
    /// Stands for no purchase: the HUD brings back its buttons on it, and the dialog falls back to
    /// it when shown without a prop. It is not the enum's default value; that is Remove, at 0.
    /// </summary>
    None = 3,
}

/// <summary>The straight-line mode's HUD: the countdown, the three props and a tip box. A bought prop's button hides.</summary>
public sealed class MainPanel : MainPanelComponents
{
    const float TipFade = 0.5f;

    public static MainPanel Panel => Qem.UIManager.GetPanel<MainPanel>();

    /// <summary>
    /// Null until a show passes a controller as second argument. A show with fewer than two
    /// arguments keeps the last one, while a second argument of another type clears it.
    /// </summary>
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
    /// Unlike a tap on the button, this opens the offer even while IsInteractable is false, and
    /// without the tap feedback.
    /// </summary>
    public void ShowAddTimePanel() => PropPanel.Panel.Show(PropType.OverTime, straightLineCtrl);

    public void UpdateTitleTime(float time)
    {
        // The cast drops the fraction, so 29.9 shows as 29 and anything between 0 and 1 as 0.
        if (TimeNumText is { } label) label.Text = $"{(int)time}";
    }

    public void SetInteractable(bool on) => IsInteractable = on;

    protected override void LShow()
    {
        base.LShow();
        if (Args.Count > 1) straightLineCtrl = Args[1] as StraightLineCtrl;
        // Only a show with exactly two arguments, the first a prop, touches the buttons; any other
        // leaves them as they were.
        if (Args.Count == 2 && Args[0] is PropType bought)
        {
            // Purchases add up: a button stays only if it was still active and is not the one
            // bought. With Remove gone and OverTime bought, only BreakBtn remains; None makes the
            // last test true for all three, whatever their state.
            foreach (var (button, prop) in PropButtons) BtnGroupRect[button].Active = bought != prop && BtnGroupRect[button].Active || bought == PropType.None;
        }

        // Every show makes the buttons answer again, so a caller that wants them locked must call
        // SetInteractable(false) after showing the panel.
        SetInteractable(true);
    }

    public void ShowTipPanel(string txt) => MiniUi.FadeInHint(Tips, txt, TipFade);

    public void HideTipPanel() => Tips.Active = false;
}

/// <summary>Explains a prop and sells it for a video; it pauses the mode while it is open.</summary>
public sealed class PropPanel : PropPanelComponents
{
    /// <summary>One prop's texts and picture.</summary>
    public readonly record struct PropPanelInfo(PropType type, string title, string english, Picture icon, string tipTxt);

    /// <summary>
    /// Has no entry for None, so a dialog opened with it keeps the texts and picture it had before.
    /// </summary>
    public static readonly IReadOnlyList<PropPanelInfo> propPanelInfos =
    [
        new(PropType.Remove, "移除", "Remove a car", Icon.Trash, "点击一辆车把它移走"),
        new(PropType.OverTime, "加时", "30 more seconds", Icon.Hourglass, "倒计时增加30秒"),
        new(PropType.BreakList, "重排", "New board", Icon.Shuffle, "把剩下的车重新排列"),
    ];

    public static PropPanel Panel => Qem.UIManager.GetPanel<PropPanel>();

    public StraightLineCtrl? straightLineCtrl { get; private set; }

    public PropType taskId { get; private set; }

    public static Node Build() =>
        VideoOffer.Build("PropPanel", new PropPanel(), "移除", "Remove a car", Icon.Trash, ("ColseBtn", "NoBtn", "YesBtn"),
            tipInEnglish: false);

    protected override void BindButtonEvent()
    {
        ColseBtnBtn.OnClick(OnColseBtnBtnClick);
        YesBtnBtn.OnClick(OnYesBtnBtnClick);
        NoBtnBtn.OnClick(OnNoBtnBtnClick);
    }

    protected override void LShow()
    {
        base.LShow();
        straightLineCtrl = Args.ElementAtOrDefault(1) as StraightLineCtrl;
        taskId = Args.ElementAtOrDefault(0) is PropType prop ? prop : PropType.None;
        foreach (var info in propPanelInfos.Where(info => info.type == taskId).Take(1)) UpdateTipsInfo(info);
        // The pause goes through the game's current controller, not the one passed in, and Decline
        // lifts it the same way.
        GameManager.CurGameCtrl?.PauseGame(true);
    }

    void UpdateTipsInfo(PropPanelInfo info) => VideoOffer.Fill(Node, info.title, info.english, info.icon, info.tipTxt, "");

    // The dialog stays open while the video plays; a video that fails leaves it open, and the mode paused.
    void OnYesBtnBtnClick()
    {
        VideoOffer.Pay(this, () => IsShowIng, () =>
        {
            Hide();
            straightLineCtrl?.UsingProp(taskId);
            // Showing the HUD with the prop and controller makes its LShow hide the bought button.
            MainPanel.Panel.Show(taskId, straightLineCtrl);
        });
    }

    void OnNoBtnBtnClick() => Decline();

    void OnColseBtnBtnClick() => Decline();

    /// <summary>No prop: the dialog goes and the mode plays on.</summary>
    void Decline()
    {
        Hide();
        GameManager.CurGameCtrl?.PauseGame(false);
        GameManager.TapBtn();
    }
}

/// <summary>A result's banner: its title rises into place and fades in, and a second later its action runs.</summary>
public sealed class OverPanel : OverPanelComponents
{
    const float Rise = 100, InSeconds = 0.5f, HoldSeconds = 1;

    /// <summary>
    /// Read by position: 0 for a pass, 1 for a fail and 2 for any other key, so the order must
    /// match the three Show methods below.
    /// </summary>
    public static readonly IReadOnlyList<(string Caption, string English)> sprites =
        [("过关", "Level passed"), ("失败", "Time is up"), ("升级", "Harder now")];

    /// <summary>
    /// The title's resting place, which each effect starts below and slides back to.
    /// </summary>
    Vector2 anchoredPosition;

    public static OverPanel Panel => Qem.UIManager.GetPanel<OverPanel>();

    Node Title => PassTitleImg;

    public string ShownTitle => Title.FindBelow<Label>()?.Text ?? "";

    public static Node Build() => Ui.Screen("OverPanel", new OverPanel(),
        Ui.Screen("context",
            Ui.Box("Confetti", 0, 0, new Particles(Effects.ConfettiRain) { Unscaled = true }).Pin(Anchor.Top, 0, 40).Scaled(100),
            Ui.Title("过关", "Level passed").Named("PassTitle").Pin(Anchor.Centre, 0, 200))).Hidden();

    /// <summary>
    /// Binds no button; it reads the resting place, which must happen before ShowEffect first moves
    /// the title, or the offset would be taken for the place itself.
    /// </summary>
    protected override void BindButtonEvent() => anchoredPosition = Title.Rect.Position;

    /// <summary>Shows with [key, controller]: "Success" passes on to the next level, "Fail" and any other key only close.</summary>
    public void Show(string key, StraightLineCtrl controller) => Show(new object?[] { key, controller });

    protected override void LShow()
    {
        base.LShow();
        // Both arguments are needed, and a null controller fails the type test too; without them
        // no effect starts, and so no timed close.
        if (Args.Count < 2 || Args[0] is not string key || Args[1] is not StraightLineCtrl controller) return;
        // Every key shows its title and closes; only a pass has confetti, and goes on to the next level first.
        if (key == NameCode.UIName_Success) ShowPassLevel(controller);
        else if (key == NameCode.UIName_Fail) ShowFail();
        else ShowUpLevel();
        DebugExtend.Log($"展示结束界面 :{key}");
    }

    void ShowPassLevel(StraightLineCtrl gameCtrl)
    {
        ConfettiImg.Active = true;
        ShowEffect(sprites[0], () =>
        {
            gameCtrl.NextLevel();
            Hide();
        });
    }

    void ShowFail()
    {
        ConfettiImg.Active = false;
        ShowEffect(sprites[1], () => Hide());
    }

    void ShowUpLevel()
    {
        ConfettiImg.Active = false;
        ShowEffect(sprites[2], () => Hide());
    }

    void ShowEffect((string Caption, string English) title, Action callBack)
    {
        // A slide left from an earlier show would otherwise compete with the new one for the
        // title's position.
        Title.KillTweens();
        if (Title.FindBelow<Label>() is { } caption) caption.Text = title.Caption;
        if (Title.Search("English")?.Find<Label>() is { } english) english.Text = title.English;
        // The fade needs a group on the title itself; one is added on first use and found again on
        // later shows.
        var group = Title.Find<CanvasGroup>() ?? Title.Add(new CanvasGroup());
        group.Alpha = 0;
        // A title resting at y 200 starts at y 100, from where the slide brings it back.
        Title.Rect.Position = anchoredPosition + new Vector2(0, -Rise);
        group.FadeTo(1, InSeconds);
        // The second animation changes nothing and serves only as a timer: 0.5 seconds of slide
        // and 1 of hold put the callback about 1.5 seconds after the show.
        Title.SlideTo(anchoredPosition, InSeconds).OnComplete(() => this.Animate(0, 1, HoldSeconds, _ => { }).OnComplete(callBack));
    }
}

/// <summary>An empty panel of the straight-line mode.</summary>
public sealed class StraightPanel : StraightPanelComponents
{
    public static Node Build() => Ui.Screen("StraightPanel", new StraightPanel()).Hidden();
}
