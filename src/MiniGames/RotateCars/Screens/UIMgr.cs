using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>
/// The caption, the steps, the settings button, the hint that a video buys, a pulsing first hint, the offer of more steps
/// and the results. The designer's switches are there on a developer's build.
/// </summary>
public sealed class UIMgr() : ResultScreens<UIMgr>(Results)
{
    /// <summary>No panel is open, so the cars take taps.</summary>
    public bool isCanClickPanel => !IsPanelShown;

    /// <summary>Each half of the first hint's pulse.</summary>
    const float PulseHalf = 0.4f, PulseGrowth = 0.15f;

    /// <summary>How far and how long the hinted car's roof box glides along its heading, again and again.</summary>
    const float HintGlide = 0.7f, HintSeconds = 1.5f;

    const float HandSwipe = 140;

    static readonly ResultStyle Results = new()
    {
        Hud = "Hud",
        LevelText = "currentLevelText",
        LevelInEnglish = true,
        WinPanel = "successPanel",
        NextButton = "nextLevelButton",
        WinHomeButton = "back_SuccessButton",
        FailPanel = "failurePanel",
        ReplayButton = "restartButton",
        FailHomeButton = "back_failureButton",
        LossReason = ("步数用完了", "Out of steps"),
        Picker = (Anchor.BottomLeft, 100, 100),
        Delay = LevelMgr.WinDelay,
        LossDelay = 0,
    };

    readonly Node stepText = Ui.Pill("stepText", Icon.Arrow, "", "Steps", 240).Pin(Anchor.Top, 0, -232);
    readonly Node tipButton = Ui.Booster("tipButton", Icon.Hint, "提示", "Hint", Badge.Video);
    readonly Node hand = Ui.Hand();
    readonly Node hintHand = Ui.Hand();
    readonly Node trans = Ui.Box("trans", 0, 0).Pin(Anchor.Top, 0, -170);
    Node? smile;
    Vector3 carPosition;
    Tween? quence;

    readonly CarParkDebug debug = new(() => CarMgr.Instance.carList, isShowArrow: true,
        onToggle: () => MiniAudioManager.Instance.PlayOneShot(YardSounds.Click));

    public bool isShowArrow => debug.isShowArrow;

    public bool isShowNumber => debug.isShowNumber;

    public bool isShowControl => debug.isShowControl;

    /// <summary>The designer switched the numbers, the arrows or the debug buttons, so a new level shows them as they were.</summary>
    public bool isClickNumberButton => debug.isClickNumberButton;

    public bool isClickArrowButton => debug.isClickArrowButton;

    public bool isClickControlButton => debug.isClickControlButton;

    /// <summary>A hint is running.</summary>
    public bool tipButtonOpen { get; private set; }

    /// <summary>The running hint has been stopped by a press on its car.</summary>
    public bool killAnim { get; private set; }

    public CarControl? currentTipCar { get; private set; }

    public Button TipButton => tipButton.Get<Button>();

    public Label StepText => stepText.Get<Label>();

    public Node ExtendPanel => Node["extendStepPanel"];

    /// <summary>Says how to play, until the first car is pressed.</summary>
    public Node StartImage => Node["Hud/blackImage"];

    protected override LevelGame Game => LevelMgr.Instance;

    public Node Build()
    {
        var canvas = Build([
                MiniUi.SettingsButton("settingButton").OnClick(OpenSettingPanel),
                stepText,
                MiniUi.Boosters(tipButton.OnClick(ClickTipButton)),
                Ui.Screen("blackImage",
                    Ui.Box("Pulse", 0, 0, new Pulse(PulseGrowth, 4 * PulseHalf),
                        Ui.Hint("拖动小车转向，松手开走", "Drag a car to turn it, let go to drive off")).Pin(Anchor.Top, 0, -364),
                    hand),
                hintHand.Hidden(),
                DebugButtons()],
            MiniUi.Offer("extendStepPanel", "步数用完了", "Out of steps", Icon.Arrow, "再加 20 步，继续挪车？", "Play on with 20 more steps?",
                MiniUi.OfferButton("extendStepButton", "20 步", "More steps").OnClick(ClickExtendStep),
                Ui.Close("closeButton").OnClick(CloseExtendStep)));
        return canvas.With(trans);
    }

    /// <summary>Puts the screens as a level begins: no panel, the first hint, arrows shown and no hint running.</summary>
    public void UIInit()
    {
        CloseCurrentPanel();
        StartImage.Active = true;
        (tipButtonOpen, killAnim) = (false, false);
        StopHint();
        TipButton.Interactable = false;
        smile?.Destroy();
        smile = null;
    }

    public void HideStartImage() => StartImage.Active = false;

    /// <summary>The win's celebration over the deck.</summary>
    public static void FireEffect() => Effects.Play(Effects.ConfettiRain, LevelMgr.Instance.CurrentLevel!, Vector3.Up * 6, scale: 2);

    /// <summary>A smile over the win's panel: one, however often the level is won.</summary>
    public void ShowSmile()
    {
        smile?.Destroy();
        smile = trans.Add(Ui.Image("smile", Emoji.Happy, 220).With(new PopIn()));
    }

    /// <summary>Points the first hint's finger at a car: one that can go, or else the first, with a swipe that turns it.</summary>
    public void PointAtFreeCar()
    {
        var cars = CarMgr.Instance;
        var car = cars.tipCarList.Count > 0 ? cars.tipCarList[0] : cars.carList.Count > 0 ? cars.carList[0] : null;
        LevelGame.PointHand(hand, car?.Node, Vector3.Up * CarShape.Height);
        if (car is null) return;
        var ahead = Camera.Main.WorldToScreen(car.Node.Position + car.Node.Forward * 3) - Camera.Main.WorldToScreen(car.Node.Position);
        hand.Get<GuideHand>().Swipe = cars.tipCarList.Count > 0 ? Vector2.Zero : new Vector2(-ahead.Y, ahead.X).Unit * HandSwipe;
    }

    /// <summary>The hinted car was let go a while ago: the button may light again.</summary>
    public void CloseHint()
    {
        CarMgr.Instance.isClickTipCar = false;
        tipButtonOpen = false;
        hintHand.Active = false;
    }

    public void RestartPlayGame()
    {
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Click);
        LevelMgr.Instance.SwitchLevel();
    }

    public void OpenSettingPanel() => LevelMgr.Instance.OpenSettings();

    /// <summary>A designer's switch: each car's number in the list over its middle, or none.</summary>
    public void ShowOrHideNumber() => debug.ShowOrHideNumber();

    /// <summary>A designer's switch: the cars' arrows, shown at first.</summary>
    public void ShowOrHideArrow() => debug.ShowOrHideArrow();

    /// <summary>A designer's switch: shows or hides the other debug buttons.</summary>
    public void ControlOtherButton() => debug.ControlOtherButton();

    /// <summary>The designer's switches as they stood, on a new level's cars.</summary>
    public void ReapplySwitches() => debug.Apply();

    /// <summary>The win's panel comes with a smile over it.</summary>
    protected override void Open(Node panel)
    {
        if (panel == WinPanel) ShowSmile();
        base.Open(panel);
    }

    /// <summary>A designer's shortcut to the win and its panel; no button is bound to it.</summary>
    public static void TestSuccess() => GamePlay.Instance.SwitchGameState(GameState.Game_Success);

    protected override void OnLateFrame()
    {
        var cars = CarMgr.Instance;
        if (cars.tipCarList.Count == 0) TipButton.Interactable = false;
        else if (!tipButtonOpen && GamePlay.Instance.currentGameState == GameState.Game_Play && !cars.isSelectedCar)
        {
            TipButton.Interactable = true;
        }

        if (cars.isClickTipCar && !killAnim) StopHint();
    }

    public void ClickTipButton() => CAP.Instance.PlayAD(() =>
    {
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Click);
        Log.Info("提示广告观看完成！");

        // A car that has gone since the count is no hint: with none left, nothing runs and the button is free again.
        var cars = CarMgr.Instance;
        var car = cars.tipCarList.FirstOrDefault(car => car.IsAlive && cars.carList.Contains(car));
        if (car is null) return;
        (killAnim, tipButtonOpen, TipButton.Interactable, currentTipCar) = (false, true, false, car);
        var part = car.Top;
        carPosition = part.LocalPosition;
        quence = part.MoveLocalTo(carPosition + Vector3.UnitZ * HintGlide, HintSeconds).Loops(Tween.Forever, LoopKind.Restart);
        LevelGame.PointHand(hintHand, car.Node, Vector3.Up * CarShape.Height);
        hintHand.Active = true;
    });

    void StopHint()
    {
        if (currentTipCar is { IsAlive: true } car)
        {
            quence?.Kill();
            car.Top.LocalPosition = carPosition;
        }

        (killAnim, quence, currentTipCar) = (true, null, null);
        hintHand.Active = false;
    }

    void ClickExtendStep() => CAP.Instance.PlayAD(() =>
    {
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Click);
        Log.Info("增加步数广告观看完成！");
        StepMgr.Instance.ExtendStep();
        GamePlay.Instance.SwitchGameState(GameState.Game_Play);
    });

    static void CloseExtendStep()
    {
        MiniAudioManager.Instance.PlayOneShot(YardSounds.Lose);
        StepMgr.Instance.RefuseExtension();
        GamePlay.Instance.SwitchGameState(GameState.Game_Failure);
    }

    /// <summary>The designer's switches, shown only on a developer's build, in the corner that the level picker leaves free.</summary>
    Node DebugButtons() => debug.Build([
            Ui.IconButton("stepBugButton", Icon.Plus, Tone.Dark).OnClick(() => StepMgr.Instance.ExtendStepBug()),
            Ui.IconButton("successButtonTest", Icon.Trophy, Tone.Dark).OnClick(TestSuccess)],
        controlName: "allControlButton", onTheRight: true);
}
