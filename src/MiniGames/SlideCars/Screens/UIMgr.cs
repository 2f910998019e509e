using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>The caption, the countdown, the plane's button, a pulsing start image, and the offer of more time.</summary>
public sealed class UIMgr() : ResultScreens<UIMgr>(Results)
{
    /// <summary>No panel is open, so the cars take taps.</summary>
    public bool isCanClickPanel => !IsPanelShown;

    const float HandSwipe = 150;

    const float StartImageGrowth = 0.15f;

    /// <summary>The banner fills the top row, so the level picker stands in the bottom row, beside the designer's switches.</summary>
    const float PickerX = 250, CornerY = 100;

    static readonly ResultStyle Results = new()
    {
        LossReason = ("时间到了", "Time is up"),
        LevelInEnglish = true,
        Picker = (Anchor.BottomLeft, PickerX, CornerY),
        Hud = "Hud",
        LevelText = "currentLevelText",
        WinPanel = "successPanel",
        NextButton = "nextLevelButton",
        WinHomeButton = "backButton01",
        FailPanel = "failurePanel",
        ReplayButton = "replayButton",
        FailHomeButton = "backButton02",
        Delay = GamePlay.ResultDelay,
        WinSound = CarSounds.Win,
        LoseSound = CarSounds.Lose,
    };

    readonly Node timerText = MiniUi.Readout("timerText", Icon.Clock).Pin(Anchor.Top, 0, -216).With(new ClockFace(hurries: false));
    readonly Node propButton = Ui.Booster("propButton", Icon.Helicopter, "吊走", "Airlift", Badge.Video, count: "propText");
    readonly Node tipTextBg = Ui.Hint("点击一辆车，把它吊走", "Tap a car to lift it away").Named("tipTextBg").Hidden();
    readonly Node hand = Ui.Hand();
    int shownProps = -1;

    /// <summary>The offer of more time or more steps.</summary>
    public Node ExtendPanel => Node["extendPanel"];

    /// <summary>Says how to play, until the first car is touched.</summary>
    public Node StartImage => Node["Hud/startImage"];

    protected override LevelGame Game => LevelMgr.Instance;

    public Node Build() => Build([
        MiniUi.OverlayButton(),
        timerText,
        MiniUi.Boosters(propButton.OnClick(ClickPropButton)),
        Ui.Screen("startImage", AsHint(Ui.Box("Pulse", 0, 0, new Pulse(StartImageGrowth, 1),
            Ui.Hint("滑动小车，全部开上公路", "Swipe every car out onto the road")))).With(hand),
        AsHint(tipTextBg),
        new CarParkDebug(() => CarMgr.Instance.carList)
            .Build(Ui.IconButton("timerButton", Icon.Clock, Tone.Dark).OnClick(() => TimerMgr.Instance.BugToExtendTime()))],
        MiniUi.Offer("extendPanel", "时间到", "Out of time", Icon.Clock, "再加 2 分钟，继续挪车？", "Play on with two more minutes?",
            MiniUi.OfferButton("extendTimeButton", "2 分钟", "More time").OnClick(ExtendTime), Ui.Close("closeButton").OnClick(CloseExtendTimePanel)));

    /// <summary>Puts the screens as a level begins.</summary>
    public void UIInit(string caption)
    {
        CloseCurrentPanel();
        SetLevelText(caption, RCar.Instance.BannerEnglish);
        StartImage.Active = true;
        Node.Get<CarParkDebug>("Debug").Apply();
        PointAtFreeCar();
    }

    /// <summary>Pins a hint between the top of the HUD and the board.</summary>
    static Node AsHint(Node hint) => hint.Pin(Anchor.Top, 0, -356);

    protected override void OnLateFrame()
    {
        var (timer, prop) = (TimerMgr.Instance, ItemControl.Instance);
        timerText.Active = !timer.isClickTimeButton;
        tipTextBg.Active = prop.isUsingProp;
        propButton.Get<Button>().Interactable = prop.CanBuy;

        UpdateTimerText(timer);
        UpdateCurrentUsedPropText(prop);
    }

    /// <summary>The countdown's whole seconds, never below nought.</summary>
    void UpdateTimerText(TimerMgr timer) => timerText.Get<ClockFace>().RefreshTimer(Math.Max(0, (int)timer.currentTime));

    /// <summary>The props used of the level's allowance, written only when the count changes.</summary>
    void UpdateCurrentUsedPropText(ItemControl prop)
    {
        if (prop.currentPropUsedCount != shownProps)
            propButton.Get<Label>("propText").Text = $"{prop.currentPropUsedCount} / {ItemControl.PropCanUseCount}";
        shownProps = prop.currentPropUsedCount;
    }

    void PointAtFreeCar()
    {
        var lot = CarMgr.Instance.Park;
        var car = CarMgr.Instance.carList.Where(car => lot.Look(car.Id, forward: true).What == Sighted.Road)
            .MinBy(car => car.Node.Position.Length());
        LevelGame.PointHand(hand, car?.Node, Vector3.Up);
        if (car is not null) hand.Get<GuideHand>().Swipe = car.Heading(forward: true).XZ * HandSwipe;
    }

    void ClickPropButton() => RCar.Instance.PlayAD(() =>
    {
        MiniAudioManager.Instance.PlayOneShot(CarSounds.Click);
        Log.Info("观看完了道具使用广告");
        StartImage.Active = false;
        ItemControl.Instance.Arm();
    });

    void ExtendTime() => RCar.Instance.PlayAD(() =>
    {
        MiniAudioManager.Instance.PlayOneShot(CarSounds.Click);
        Log.Info("广告观看完了，增加时间！");
        TimerMgr.Instance.ExtendTime();
        if (ExtendPanel.Active) CloseCurrentPanel();
    });

    static void CloseExtendTimePanel()
    {
        if (LevelMgr.Instance.Lose()) GamePlay.Instance.UpdateGameState(GameState.Failure, atOnce: true);
    }
}
