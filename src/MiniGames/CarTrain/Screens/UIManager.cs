using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>
/// The game's screens: the level, the steps and the countdown, a Back button, the settings, the undo booster, the first
/// level's hand, and the panels of the game's own (more steps, more time, undo, remove) beside the win and the loss.
/// One panel shows at a time over a dimming backdrop that covers the HUD, and while it shows the cars and the clock stand still.
/// </summary>
public sealed class UIManager() : ResultScreens<UIManager>(Results)
{
    /// <summary>The win shows a moment after the last car has gone.</summary>
    const float WinDelay = 0.3f;


    static readonly ResultStyle Results = new()
    {
        Delay = WinDelay,
        LossReason = ("没能接走所有人", "Not everyone was picked up"),
        LevelText = "LevelIndexText",
        LevelInEnglish = true,
        WinPanel = "success_Panel",
        FailPanel = "failure_Panel",
    };

    readonly Node steps = Ui.Pill("StepIndexText", Icon.Flag, "", "Steps left", 300).Pin(Anchor.Top, -215, -228);
    readonly Node timer = Ui.Pill("TimeText", Icon.Clock, "", 260).Pin(Anchor.Top, 255, -228).With(new ClockFace(hurries: false));
    readonly Node revoke = Ui.Booster("btn_Revoke", Icon.Back, "撤回", "Undo", Badge.Video, count: "RevokeCount");
    readonly Node remove = Ui.Booster("btn_Remove", Icon.Trash, "移除", "Remove", Badge.Video, count: "RemoveCount").Hidden();
    readonly Node tip = Ui.Hint(StringManager.removeText, "Pick a car: it takes its people ahead and leaves")
        .Named("tipTextBG").Pin(Anchor.Top, 0, -330).Hidden();
    readonly Node howTo = Ui.Hint("点击小车，接上同色的小人", "Tap a car to pick up its people").Named("HowTo").Pin(Anchor.Bottom, 0, 440);
    readonly GuidManager guide = new();
    SettingsWindow? settings;
    int shownSteps = -1, shownRevokes = -1, shownRemoves = -1;

    protected override LevelGame Game => LevelManager.Instance;

    /// <summary>No panel is open, so the cars take taps.</summary>
    public bool isCanClickPanel => !IsPanelShown;

    public Node ExtendStepPanel => Node["extendStep_Panel"];

    public Node ExtendTimePanel => Node["extendTime_Panel"];

    public Node RevokePanel => Node["revoke_Panel"];

    public Node RemovePanel => Node["remove_Panel"];

    public Node SettingPanel => Node["setting_Panel"];

    public Node Build()
    {
        var window = settings = new SettingsWindow(MenByCar.Instance) { Replay = () => Game.Replay(), Leave = () => Game.Home() };
        return Build([
            MiniUi.ExitButton("btn_Back", Icon.Back).OnClick(() => Game.Home()),
            MiniUi.CornerSettingsButton("btn_Setting").OnClick(SettingButtonOnclick.SettingPanel),
            steps,
            timer,
            MiniUi.Boosters(remove.OnClick(OpenRemovePre), revoke.OnClick(OpenRevokePre)),
            tip,
            howTo,
            Ui.Hand().Named("GuidButton01").With(guide)],
            Offer("extendStep_Panel", "步数用完了", "Out of steps", Icon.Flag, "再给 5 步，继续接人？", "Play on with five more steps?",
                "+5 步", "More steps", () => MenByCar.Instance.ShowRewardVideo(StepManager.Instance.IsExtendStep), CloseButtonOnclick.CloseExtendTimePanel),
            Offer("extendTime_Panel", "时间到", "Out of time", Icon.Clock, "再加 5 分钟，继续接人？", "Play on with five more minutes?",
                "5 分钟", "More time", () => TimeManager.Instance.IsExtendTime(), CloseButtonOnclick.CloseExtendTimePanel),
            Offer("revoke_Panel", "撤回", "Undo", Icon.Back, StringManager.revokeText, "Take the last move back",
                StringManager.useItem, "Use", () => ItemController.Instance.UseItem(ItemType.Revoke), CloseButtonOnclick.ClosePanel),
            Offer("remove_Panel", "移除", "Remove", Icon.Trash, StringManager.removeText,
                "Pick a car: it takes its people ahead and leaves", StringManager.useItem, "Use", () => ItemController.Instance.UseItem(ItemType.Remove),
                CloseButtonOnclick.ClosePanel),
            window.Build().Named("setting_Panel"));
    }

    /// <summary>Shows the panel of a message over the square, or with <see cref="UIMessageType.Close"/> closes the one shown.</summary>
    public void UpdateUI(UIMessageType message)
    {
        switch (message)
        {
            case UIMessageType.Success:
                ShowWin();
                break;
            case UIMessageType.Failure:
                ShowLoss();
                break;
            case UIMessageType.Close:
                CloseCurrentPanel();
                break;
            case UIMessageType.Setting:
                settings?.Open();
                break;
            default:
                ShowCurrentPanel(message switch
                {
                    UIMessageType.Remove => RemovePanel,
                    UIMessageType.Revoke => RevokePanel,
                    UIMessageType.ExtendTime => ExtendTimePanel,
                    _ => ExtendStepPanel,
                });
                break;
        }
    }

    /// <summary>Puts the screens as a level begins: its number, and on the first level the hand over the tutorial car.</summary>
    public void UpdateLevelDisplay(int level, CarController? tutorialCar)
    {
        CloseCurrentPanel();
        UpdateCurrentLevelTextDisplay(level);
        tip.Active = false;
        howTo.Active = true;
        PointAt(tutorialCar);
    }

    public void UpdateCurrentLevelTextDisplay(int level) => SetLevelText($"第 {level} 关", $"Level {level}");

    /// <summary>Null puts the hand away for the rest of the level.</summary>
    public void PointAt(CarController? car)
    {
        if (car is null) howTo.Active = false;
        guide.PointAt(car);
    }

    public void ShowTip() => tip.Active = true;

    public void HideTip() => tip.Active = false;

    protected override void OnLateFrame()
    {
        var level = LevelManager.Existing;
        if (level?.currentLevelPre is null) return;
        UpdateShowCurrentLevelText();
        UpdateTimeUI();
        UpdateRevokeItemText();
        UpdateRemoveItemText();
        revoke.Get<Button>().Interactable = ItemController.Instance.CanRevoke;
    }

    /// <summary>The steps left, written as they change.</summary>
    void UpdateShowCurrentLevelText()
    {
        var step = StepManager.Instance.currentLevelStep;
        if (step != shownSteps) Node.Get<Label>("StepIndexText").Text = $"剩余步数：{step}";
        shownSteps = step;
    }

    void UpdateTimeUI() => timer.Get<ClockFace>().RefreshTimer(Math.Max(0, (int)TimeManager.Instance.currentTime));

    /// <summary>The undos used of the three, written as they change.</summary>
    void UpdateRevokeItemText()
    {
        var used = ItemController.Instance.revokeItemCount;
        if (used != shownRevokes) revoke.Get<Label>("RevokeCount").Text = $"{used}/{ItemController.maxItemCount}";
        shownRevokes = used;
    }

    /// <summary>The removes used of the three, on the hidden remove button.</summary>
    void UpdateRemoveItemText()
    {
        var used = ItemController.Instance.removeItemCount;
        if (used != shownRemoves) remove.Get<Label>("RemoveCount").Text = $"{used}/{ItemController.maxItemCount}";
        shownRemoves = used;
    }

    void OpenRevokePre()
    {
        if (ItemController.Instance.CanRevoke && !IsPanelShown) UpdateUI(UIMessageType.Revoke);
    }

    void OpenRemovePre()
    {
        if (ItemController.Instance.CanRemove && !IsPanelShown && !LevelManager.Instance.IsCarMoving) UpdateUI(UIMessageType.Remove);
    }

    static Node Offer(string name, string title, string english, Picture icon, string message, string messageEnglish,
        string button, string buttonEnglish, Action accept, Action decline) =>
        MiniUi.Offer(name, title, english, icon, message, messageEnglish,
            MiniUi.OfferButton("btn_Use", button, buttonEnglish).OnClick(accept), Ui.Close().OnClick(decline));
}
