using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>The countdown, the plane's button, and the offer of more time.</summary>
public sealed class UIMgr : CarParkScreens<UIMgr>
{
    const float HandSwipe = 150;

    readonly Node timerText = MiniUi.Readout("timerText", Icon.Clock).Pin(Anchor.Top, 0, -216);
    readonly Node propButton = Ui.Booster("propButton", Icon.Helicopter, "吊走", "Airlift", Badge.Video, count: "propText");
    readonly Node tipTextBg = Ui.Hint("点击一辆车，把它吊走", "Tap a car to lift it away").Named("tipTextBg").Hidden();
    readonly Node hand = Ui.Hand();
    int shownSeconds = -1;
    int shownProps = -1;

    public Node Build() => Build(RCar.Instance, ("时间到了", "Time is up"),
        Ui.Dialog("时间到", "Out of time",
            Ui.Close("closeButton").OnClick(CloseExtendTimePanel),
            Ui.Prize("Prize", Icon.Clock),
            Ui.Message("再加 2 分钟，继续挪车？", "Play on with two more minutes?"),
            Ui.Box("RoomForBadge", 0, 0),
            Ui.Button("extendTimeButton", Icon.Plus, "2 分钟", Tone.Go, "More time", Badge.Video).OnClick(ExtendTime)),
        timerText,
        MiniUi.Boosters(propButton.OnClick(ClickPropButton)),
        Pulsing(Ui.Hint("滑动小车，全部开上公路", "Swipe every car out onto the road"), halfPulse: 0.5f).With(hand),
        AsHint(tipTextBg),
        new CarParkDebug(() => CarMgr.Instance.carList)
            .Build(Ui.IconButton("timerButton", Icon.Clock, Tone.Dark).OnClick(() => TimerMgr.Instance.BugToExtendTime())));

    public override void UIInit(string caption)
    {
        base.UIInit(caption);
        PointAtFreeCar();
    }

    protected override void OnLateFrame()
    {
        var (timer, prop) = (TimerMgr.Instance, ItemControl.Instance);
        timerText.Active = !timer.IsFrozen;
        tipTextBg.Active = prop.isUsingProp;
        propButton.Get<Button>().Interactable = prop.CanBuy;

        var seconds = Math.Max(0, (int)timer.currentTime);
        if (seconds != shownSeconds) timerText.Get<Label>().Text = $"{seconds / 60:00}:{seconds % 60:00}";
        if (prop.currentPropUsedCount != shownProps)
            propButton.Get<Label>("propText").Text = $"{prop.currentPropUsedCount} / {ItemControl.PropCanUseCount}";
        (shownSeconds, shownProps) = (seconds, prop.currentPropUsedCount);
    }

    void PointAtFreeCar()
    {
        var car = CarMgr.Instance.carList.Where(car => car.Look(forward: true)?.Node.Tag == BoardScene.RoadTag)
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
        if (LevelMgr.Instance.Lose()) GamePlay.Instance.UpdateGameState(GameState.Failure);
    }
}
