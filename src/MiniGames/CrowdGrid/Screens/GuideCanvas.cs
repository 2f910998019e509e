/*
 * Runs one tutorial step at a time over the screen. A ShowTap method places the widgets, keeps the
 * caller's action and fades the tips panel in; OnClickArea, shared by both tap areas, runs that
 * action and fades the panel out. The mask's hole is measured from TargetArea, so that node has to
 * be placed and sized before GuideMaskTarget is called. Positions come in as screen points and are
 * checked against the screen's bounds before a widget moves.
 */
using Tambor.Qem;
using Tambor.ZuzozArOvEdu.GuideModule;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>
/// A tutorial overlay: it can dim the screen but for a hole over a target, point a hand at it, show a hint and wait for a
/// tap on the target or anywhere. The first level's tutorial needs none of it, so nothing opens it.
/// </summary>
public sealed class GuideCanvas : GuideCanvasComponents
{
    const float FadeSeconds = 0.2f;
    const float ClampLow = 0.35f, ClampHigh = 0.65f, DownBelow = 0.55f, BubbleShare = 0.55f, DesignHeight = 1340;

    /// <summary>
    /// Each shape has its own parameters, as the circle writes one radius and the rectangle two
    /// half sizes.
    /// </summary>
    readonly MaskMaterial rectImg = new(), circleImg = new();
    Action? _onClickAction;
    GuideBase? _rectGuide, _circleGuide;
    public GuideBase? guideBase;

    Node handRect => field ??= Node["Hand"];

    Node dialogRect => field ??= Node["Dialog"];

    CanvasGroup _tipsPanelCanvasGroup => field ??= TipsPanel.Get<CanvasGroup>();

    /// <summary>The overlay of the scene's panel registry.</summary>
    public static GuideCanvas Panel => Qem.UIManager.GetPanel<GuideCanvas>();

    public static UIPanel ShowPanel(params object?[] args) => Panel.Show(args);

    public static UIPanel HidePanel(object? arg = null) => Panel.Hide(arg);

    public static Node Build()
    {
        var guide = new GuideCanvas();
        return Ui.Screen("GuideCanvas", guide,
                Ui.Screen("TipsPanel", new CanvasGroup(),
                    Ui.Button("TargetArea", "", Tone.Quiet).Sized(260, 260).OnClick(guide.OnClickArea),
                    Ui.Screen("AllArea", new Button()).With(Ui.Text("clickAreaTips", "点击任意位置继续"),
                            Ui.Text("clickAreaTipsEnglish", "Tap anywhere to go on", TextStyles.Small).At(0, -48))
                        .OnClick(guide.OnClickArea)),
                Ui.Hand().Named("Hand"),
                Ui.Bubble("Dialog", ""))
            .Hidden();
    }

    protected override void LShow()
    {
        base.LShow();
        (dialogRect.Active, handRect.Active) = (false, false);
        (TargetArea.Active, AllArea.Active) = (false, false);
    }

    public void ShowTapTargetArea(Vector2 screenPos, string tipTxt, bool isCircleGuide, Action? callback)
    {
        // The hint is given half the target's height, 130 for the built size of 260, to stand
        // clear of it.
        ShowTipsTargetPos(screenPos, tipTxt, TargetArea.Rect.Size.Y / 2);
        if (!ScreenPointToWorldPointInRectangle(screenPos, out var world))
        {
            // A point off the screen stops the step before the new action is kept or the tap areas
            // change.
            Log.Error("不在视野范围");
            return;
        }

        ShowHand(world);
        var target = TargetArea;
        // Guide reads the position and size when it is called, so the target moves before the hole
        // is cut.
        target.Position = world;
        (target.Active, AllArea.Active) = (true, false);
        _onClickAction = callback;
        GuideMaskTarget(target, isCircleGuide);
        ShowOperateCanvasGroup(FadeSeconds, null);
    }

    /// <summary>
    /// Leaves the dialog alone, so a hint put up beforehand stays visible.
    /// </summary>
    public void ShowTapAnyArea(Action? callback)
    {
        (TargetArea.Active, handRect.Active, AllArea.Active) = (false, false, true);
        _onClickAction = callback;
        ShowOperateCanvasGroup(FadeSeconds, null);
    }

    public void OnClickArea()
    {
        _onClickAction?.Invoke();
        HideGuideMask();
        // The hand and the bubble stay until the fade has ended, then go together.
        HideOperateCanvasGroup(FadeSeconds, () => (handRect.Active, dialogRect.Active) = (false, false));
    }

    public void ShowTipsTargetPos(Vector2 screenPos, string txt, float height)
    {
        var (w, h) = (Screen.Width, Screen.Height);
        // Keeps the bubble near the middle: on a screen 1000 wide, x stays between 350 and 650.
        var x = Math.Clamp(screenPos.X, ClampLow * w, ClampHigh * w);
        // True for a target in the lower 55% of the screen, whose bubble goes above it; a higher
        // target gets its bubble below.
        var isDown = screenPos.Y < DownBelow * h;
        // Scales design units to screen height: a bubble 200 high and a height of 130 give 240
        // units, or 480 on a screen 2680 high.
        var offset = (dialogRect.Rect.Size.Y * BubbleShare + height) / DesignHeight * h;
        var point = new Vector2(x, isDown ? screenPos.Y + offset : screenPos.Y - offset);
        Log.Info($"---screen->{point}");
        // An empty text or a point off the screen leaves the dialog as it was.
        if (txt.Length > 0 && ScreenPointToWorldPointInRectangle(point, out var world)) ShowTips(world, txt, isDown);
    }

    public void ShowTips(Vector3 position, string txt, bool isDown)
    {
        dialogRect.Active = true;
        dialogRect.Position = position;
        dialogRect.Get<Label>().Text = txt;
        dialogRect.LocalEuler = new Vector3(0, 0, isDown ? 0 : 180);
    }

    public void HideTips() => dialogRect.Active = false;

    public void ShowHand(Vector3 position) => (handRect.Active, handRect.Position) = (true, position);

    public void HideHand() => handRect.Active = false;

    /// <summary>
    /// The new size stays on TargetArea for later steps. With a point off the screen the hole is
    /// cut where the target already stands.
    /// </summary>
    public void ShowGuideMaskPostion(Vector2 screenPos, Vector2 sizeDelta, bool isCircleGuide)
    {
        var target = TargetArea;
        target.Sized(sizeDelta.X, sizeDelta.Y);
        if (ScreenPointToWorldPointInRectangle(screenPos, out var world)) target.Position = world;
        GuideMaskTarget(target, isCircleGuide);
    }

    public void GuideMaskTarget(Node targetRect, bool iscircleGuide)
    {
        // Each guide is made on first use and then reused, always with the parameters of its own
        // shape.
        guideBase = iscircleGuide ? _circleGuide ??= new CircleGuide() : _rectGuide ??= new RectGuide();
        guideBase.Guide(targetRect, iscircleGuide ? circleImg : rectImg);
    }

    public void HideGuideMask() => guideBase = null;

    public void ShowOperateCanvasGroup(float duration, Action? callBack)
    {
        TipsPanel.Active = true;
        var group = _tipsPanelCanvasGroup;
        (group.Alpha, group.CatchesPointer) = (0, false);
        // Taps are caught only once the fade is over, so an early one cannot run the action.
        group.FadeTo(1, duration).Unscaled().OnComplete(() =>
        {
            group.CatchesPointer = true;
            callBack?.Invoke();
        });
    }

    public void HideOperateCanvasGroup(float duration, Action? callBack)
    {
        // Taps stop at once, so a second one during the fade does not run the action again.
        var group = _tipsPanelCanvasGroup;
        (group.Alpha, group.CatchesPointer) = (1, false);
        group.FadeTo(0, duration).Unscaled().OnComplete(() => callBack?.Invoke());
    }

    /// <summary>The screen is the canvas's own space, so a point on it is its own world point.</summary>
    public static bool ScreenPointToWorldPointInRectangle(Vector2 screenPos, out Vector3 worldPos)
    {
        // Set even when the result is false, so callers must check the result before using it.
        worldPos = new Vector3(screenPos, 0);
        return screenPos.X >= 0 && screenPos.Y >= 0 && screenPos.X <= Screen.Width && screenPos.Y <= Screen.Height;
    }
}
