using Tambor.Art;

namespace Tambor.DOZI;

/// <summary>A result's banner: its title rises into place and fades in, and a second later its action runs.</summary>
public sealed class OverPanel : OverPanelComponents
{
    const float Rise = 100, InSeconds = 0.5f, HoldSeconds = 1;

    public static readonly IReadOnlyList<(string Caption, string English)> sprites =
        [("过关", "Level passed"), ("失败", "Time is up"), ("升级", "Harder now")];

    Vector2 anchoredPosition;

    public static OverPanel Panel => Qem.UIManager.GetPanel<OverPanel>();

    Node Title => PassTitleImg;

    public string ShownTitle => Title.FindBelow<Label>()?.Text ?? "";

    public static Node Build() => Ui.Screen("OverPanel", new OverPanel(),
        Ui.Screen("context",
            Ui.Box("Confetti", 0, 0, new Particles(Effects.ConfettiRain) { Unscaled = true }).Pin(Anchor.Top, 0, 40).Scaled(100),
            Ui.Title("过关", "Level passed").Named("PassTitle").Pin(Anchor.Centre, 0, 200))).Hidden();

    protected override void BindButtonEvent() => anchoredPosition = Title.Rect.Position;

    /// <summary>Shows with [key, controller]: "Success" passes on to the next level, "Fail" and any other key only close.</summary>
    public void Show(string key, StraightLineCtrl controller) => Show(new object?[] { key, controller });

    protected override void LShow()
    {
        base.LShow();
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
        Title.KillTweens();
        if (Title.FindBelow<Label>() is { } caption) caption.Text = title.Caption;
        if (Title.Search("English")?.Find<Label>() is { } english) english.Text = title.English;
        var group = Title.Find<CanvasGroup>() ?? Title.Add(new CanvasGroup());
        group.Alpha = 0;
        Title.Rect.Position = anchoredPosition + new Vector2(0, -Rise);
        group.FadeTo(1, InSeconds);
        Title.SlideTo(anchoredPosition, InSeconds).OnComplete(() => this.Animate(0, 1, HoldSeconds, _ => { }).OnComplete(callBack));
    }
}
