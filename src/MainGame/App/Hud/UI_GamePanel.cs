namespace Tambor;

/// <summary>The level's head-up display: the boosters, the award at stake, and the ways to other panels.</summary>
public sealed class UI_GamePanel : IView
{
    const string UsedCount = "UsedCount";

    static readonly Dictionary<string, E_UIPanel> PanelOfButton = new()
    {
        ["BtnSetting"] = E_UIPanel.UI_SettingPanel,
        ["btn_Map"] = E_UIPanel.UI_MapPanel,
        ["btn_Feedback"] = E_UIPanel.UI_FeedbackPanel,
        ["btn_NoAds"] = E_UIPanel.UI_NoADsPanel,
    };

    static readonly Dictionary<string, E_RewardAd> BoosterOfButton = new()
    {
        ["RefreshCar"] = E_RewardAd.Tool_RefreshCar,
        ["CallCar"] = E_RewardAd.Tool_CallCar,
        ["RefreshPeople"] = E_RewardAd.Tool_RefreshPeopleGroup,
    };

    readonly List<(ToolCount Counter, Button Button)> boosters = [];

    Item_Award Award => Root.Get<Item_Award>(Item_Award.NodeName);

    // The middle of the top is left to the station's own signs.
    protected override Node Build() => Ui.Screen("Hud",
        Ui.IconButton("BtnSetting", Icon.Settings).Pin(Anchor.TopLeft, 92, -96),
        Ui.IconButton("btn_Map", Icon.Map, Tone.Go).Pin(Anchor.TopLeft, 236, -96),
        Ui.IconButton("btn_NoAds", Icon.Wrench, Tone.Dark).Scaled(0.7f).Pin(Anchor.TopRight, -284, -70),
        Ui.IconButton("btn_Feedback", Icon.Mail).Pin(Anchor.TopLeft, 92, -240).Hidden(),
        Item_Award.Build(onCard: true).Pin(Anchor.TopRight, -120, -108),
        Ui.Row("Base_Btns",
            Ui.Booster("RefreshCar", Icon.Palette, "刷新", "Recolour", Badge.Share, UsedCount),
            Ui.Booster("CallCar", Icon.Helicopter, "VIP车位", "Call a car", Badge.Share, UsedCount),
            Ui.Booster("RefreshPeople", Icon.Sort, "排序", "Re-sort", Badge.Video, UsedCount))
            .Spaced(56).Scaled(0.9f).Pin(Anchor.Bottom, 0, 118));

    protected override void OnAwake() => Control("btn_NoAds").Active = BuildSettings.Current.DeveloperPanel;

    protected override void OnShow(object?[] args)
    {
        if (LevelMgr.Level?.Info is not { } info) return;
        Award.Node.Active = false;
        Award.CanClick = true;
        if (DataMgr.PlayerData.level > 0)
        {
            UIManager.ShowView(E_UIPanel.UI_DiffUpPanel, E_UITrans.Min);
            Award.Init();
        }

        InitBtnsComponent(info);
        RefreshBoosters(info);
        EveryFrame(() => RefreshBoosters(info));
    }

    protected override void OnHide()
    {
        UIManager.HideView(E_UIPanel.UI_SettingPanel);
        UIManager.HideView(E_UIPanel.UI_DiffUpPanel);
        UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
    }

    protected override void OnClick(Node clicked)
    {
        if (BoosterOfButton.TryGetValue(clicked.Name, out var booster))
        {
            // The banner lies on a higher layer than the offer, and would cover it.
            UIManager.HideView(E_UIPanel.UI_DiffUpPanel);
            LevelMgr.Level?.PlayAD(booster);
        }
        else if (PanelOfButton.TryGetValue(clicked.Name, out var panel))
        {
            UIManager.ShowView(panel, E_UITrans.Min);
        }
    }

    /// <summary>Ties each booster's button and its count to the running level's counter.</summary>
    void InitBtnsComponent(MainLevelInfo info)
    {
        boosters.Clear();
        foreach (var (name, type) in BoosterOfButton)
        {
            if (info.CounterOf(type) is { } counter) Bind(Control(name), counter);
        }
    }

    void Bind(Node button, ToolCount counter)
    {
        var text = button.Get<Label>(UsedCount);
        boosters.Add((counter, button.Get<Button>()));
        OnValueChange(counter.rewardAd, counter.Count, counter.maxCount);
        counter.OnCountChange += OnValueChange;
        Life.OnEnd(() => counter.OnCountChange -= OnValueChange);

        void OnValueChange(E_RewardAd type, int value, int maxValue) => SetBtnActiveSelf(text, value, maxValue);
    }

    /// <summary>Shows the uses so far over the most; whether the button takes a tap is settled every frame.</summary>
    static void SetBtnActiveSelf(Label text, int value, int maxValue) =>
        text.Text = maxValue == ToolCount.Unlimited ? "" : $"{value}/{maxValue}";

    void RefreshBoosters(MainLevelInfo info)
    {
        foreach (var (counter, button) in boosters)
        {
            var hasTarget = counter.rewardAd != E_RewardAd.Tool_CallCar || HasCarToCall(info);
            button.Interactable = counter.HasUsesLeft && hasTarget && !info.IsTakeVIPCar;
        }
    }

    // A vehicle that holds a spot cannot be chosen, so with only those left a call would be paid for in vain.
    static bool HasCarToCall(MainLevelInfo info) => info.AllCars.Exists(static car => !car.IsInstantiate);
}
