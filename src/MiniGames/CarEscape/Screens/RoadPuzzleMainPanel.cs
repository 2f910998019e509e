using System.Globalization;
using System.Text;
using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The level's HUD on the kit's results screen: the steps and the countdown, the settings and booster buttons, a tip line,
/// and on level 1 a pulsing hand over the car to tap; the pass and fail panels are its results, with their own buttons,
/// which sound their own feedback. The controller fills it and makes it usable only while a car may be tapped.
/// </summary>
public sealed class RoadPuzzleMainPanel() : ResultScreens<RoadPuzzleMainPanel>(Results)
{
    public const string LevelBanner = "全新玩法-路口脱困-第{0}关";

    static readonly CompositeFormat BannerFormat = CompositeFormat.Parse(LevelBanner);

    const float TipFade = 0.5f, GuideWait = 0.1f, PulseSeconds = 1;
    const float HandGrow = 1.2f, RingShrink = 0.8f;

    /// <summary>The hand touches the car by a corner, so that the arrow on its roof shows.</summary>
    static readonly Vector3 HandBeside = new(70, -80, 0);

    const float RingAlpha = 0.45f;

    /// <summary>The steps and the time stand side by side under the top row, and tips under them, clear of the board.</summary>
    const float ReadoutRow = -215, ReadoutX = 262, TipRow = -360;

    /// <summary>Each readout's English line stands this far under the middle of its pill.</summary>
    const float EnglishDrop = 62;

    static readonly TextStyle ReadoutEnglish = TextStyles.SmallCaption with { Size = 24 };

    /// <summary>The guide's parts that stand over the car and pulse, by their place among its nodes, each with its pulse's scale.</summary>
    static readonly (int Node, float Scale)[] Pulses = [(1, HandGrow), (0, RingShrink), (3, RingShrink)];

    static readonly ResultStyle Results = new()
    {
        LossReason = DOZI.FailPanel.Stuck,
        Picker = (Anchor.TopLeft, 250, -96),
        Hud = "RoadPuzzleMainPanel",
        LevelText = "SelectLevelBtn",
        LevelInEnglish = true,
        WinPanel = "PassPanel",
        FailPanel = "FailPanel",
        WinButtons = false,
        LossButtons = false,
        ButtonsClick = false,
    };

    Action? heliAction;
    Action? setAction;
    Action? hintAction;
    bool isInteractable = true;
    bool areButtonsInteractable = true;
    bool isSettingsInteractable = true;
    int shownTime = -1;
    Button? heliButton, hintButton, setButton;

    public static RoadPuzzleMainPanel Panel => Instance;

    protected override LevelGame Game => RoadPuzzleCarCtrl.Instance;

    Node HeliBtn => GamePanel["Boosters/HeliBtn"];

    Node FindCarToHintBtn => GamePanel["Boosters/FindCarToHintBtn"];

    Node SetBtn => GamePanel["SetBtn"];

    Node SelectLevelBtn => GamePanel["SelectLevelBtn"];

    Node TipGroup => GamePanel["Tip"];

    Node Guide => GamePanel["Guide"];

    /// <summary>The guide's parts: the ring and the hand go over the car; the ring, the hand and the glow pulse.</summary>
    public Node[] guideNodes => [Guide["Ring"], Guide["Hand"], Guide["GuideText"], Guide["Glow"]];

    public PassPanel GetPassPanel => WinPanel.Get<PassPanel>();

    public DOZI.FailPanel GetFailPanel => FailPanel.Get<DOZI.FailPanel>();

    /// <summary>The canvas: the HUD, the booster dialog, the level chooser, the settings and the results, under one panel registry.</summary>
    public static Node Build() => new RoadPuzzleMainPanel().Canvas();

    Node Canvas() => Build(
        [
            MiniUi.SettingsButton("SetBtn"),
            Ui.Pill("StepText", Icon.Car, "", 400).Pin(Anchor.Top, -ReadoutX, ReadoutRow),
            Ui.Pill("TimeText", Icon.Clock, "", 400).Pin(Anchor.Top, ReadoutX, ReadoutRow),
            Ui.Text("StepEnglish", "Moves left", ReadoutEnglish).Pin(Anchor.Top, -ReadoutX, ReadoutRow - EnglishDrop),
            Ui.Text("TimeEnglish", "Seconds left", ReadoutEnglish).Pin(Anchor.Top, ReadoutX, ReadoutRow - EnglishDrop),
            Ui.Pill("LevelBanner", "", 520).Pin(Anchor.Top, 0, -320).Hidden(),
            Ui.Hint(RoadPuzzleCarCtrl.HeliTip, "Tap a car for the helicopter to carry away").Named("Tip").Pin(Anchor.Top, 0, TipRow)
                .With(new CanvasGroup()).Hidden(),
            MiniUi.Boosters(
                Ui.Booster("HeliBtn", Icon.Helicopter, "直升机", "Airlift", Badge.Video),
                Ui.Booster("FindCarToHintBtn", Icon.Hint, "提示", "Hint", Badge.Video)),
            Ui.Screen("Guide",
                Ui.Image("Ring", Tambor.Engine.KitArt.Ring, 240).Floating(),
                Ui.Hand().Floating(),
                Ui.Hint("点击可以开走的车", "Tap a car whose way is clear").Named("GuideText").Pin(Anchor.Top, 0, TipRow),
                Ui.Image("Glow", Tambor.Engine.KitArt.Ring, 320).Floating()).Hidden(),
        ],
        PassPanel.Parts(),
        DOZI.FailPanel.Parts(),
        new Qem.UIManager(),
        TrunCarPropPanel.Build(),
        SelectLevelPanel.Build(),
        SetPanel.Build(),
        MainPanel.Build(),
        PropPanel.Build(),
        OverPanel.Build(),
        StraightPanel.Build(),
        new StraightResults());

    protected override void OnCreate()
    {
        (heliButton, hintButton, setButton) = (HeliBtn.Get<Button>(), FindCarToHintBtn.Get<Button>(), SetBtn.Get<Button>());
        HeliBtn.OnClick(() => Press(heliAction));
        SetBtn.OnClick(() => Press(setAction));
        FindCarToHintBtn.OnClick(() => Press(hintAction));

        // The level's button is inert: the chooser it once opened is a developer's, and nothing opens it from here.
        SelectLevelBtn.OnClick(() => { });
        SetLevelText("路口脱困", "Car Escape");
    }

    static void Press(Action? action)
    {
        action?.Invoke();
        GameManager.TapBtn();
    }

    /// <summary>A second binding replaces the first.</summary>
    public void BindClickHeilEvent(Action? onClick) => heliAction = onClick;

    public void BindSetBtnEvent(Action? onClick) => setAction = onClick;

    /// <summary>The hint offer goes through the booster dialog, so that it is paid by a video like the helicopter.</summary>
    public void BindHintEvent(Action? onClick) => hintAction = onClick;

    /// <summary>The given action is never called: the level button does nothing.</summary>
    public void BindSelectLevelBtnEvent(Action? onClick)
    {
    }

    public void UpdateStepText(int step) => SetText("StepText", $"剩余步数{step}");

    /// <summary>Written only when the whole second changes, so that the countdown builds no text in most frames.</summary>
    public void UpdateTimeText(int time)
    {
        if (time == shownTime) return;
        shownTime = time;
        SetText("TimeText", $"倒计时：{time}");
    }

    /// <summary>The banner is written and kept hidden.</summary>
    public void UpdateLevel(int time)
    {
        SetText("LevelBanner", string.Format(CultureInfo.InvariantCulture, BannerFormat, time));
        GamePanel["LevelBanner"].Active = false;
    }

    public string TextOf(string name) => GamePanel[name].FindBelow<Label>()?.Text ?? "";

    void SetText(string name, string text)
    {
        if (GamePanel[name].FindBelow<Label>() is { } label) label.Text = text;
    }

    /// <summary>The whole HUD, which the controller opens only while a car may be tapped.</summary>
    public void SetInteractable(bool on)
    {
        isInteractable = on;
        Apply();
    }

    /// <summary>The booster and settings buttons, closed while a booster or the settings are in use.</summary>
    public void SetButtonsInteractable(bool on, bool includingSettings = true)
    {
        areButtonsInteractable = on;
        isSettingsInteractable = on || !includingSettings;
        Apply();
    }

    void Apply()
    {
        var buttons = isInteractable && areButtonsInteractable;
        if (heliButton is null || hintButton is null || setButton is null) return;
        (heliButton.Interactable, hintButton.Interactable) = (buttons, buttons);
        setButton.Interactable = isInteractable && isSettingsInteractable;
    }

    public void ShowTipPanel(string txt) => MiniUi.FadeInHint(TipGroup, txt, TipFade);

    public void HideTipPanel() => TipGroup.Active = false;

    /// <summary>Puts the ring and the hand over a car, and sets the ring, the hand and the glow pulsing afresh.</summary>
    public void ShowGuide(Node target)
    {
        Guide.Active = true;

        // The two rings' pale middles, one over the other, would wash out the car and the arrow on its roof.
        foreach (var ring in (ReadOnlySpan<string>)["Ring", "Glow"]) Guide[ring].Get<Image>().Color = Color.White.WithAlpha(RingAlpha);
        foreach (var node in guideNodes)
        {
            node.Active = true;
            node.KillTweens();
            node.Scaled(1);
        }

        Place(target);
        this.After(GuideWait, () => Place(target));
        var nodes = guideNodes;
        foreach (var (index, scale) in Pulses) Pulse(nodes[index], scale);
    }

    void Place(Node target)
    {
        if (!target.IsAlive) return;
        var nodes = guideNodes;
        foreach (var (index, _) in Pulses) LevelGame.PointHand(nodes[index], target);
        nodes[1].Position += HandBeside;
    }

    static void Pulse(Node node, float scale) =>
        node.ScaleTo(scale, PulseSeconds).Linear().Loops(Tween.Forever, LoopKind.Yoyo);

    public void HideGuide()
    {
        foreach (var node in guideNodes)
        {
            node.KillTweens();
            node.Active = false;
        }

        Guide.Active = false;
    }
}
