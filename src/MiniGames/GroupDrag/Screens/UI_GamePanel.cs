using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>The level, the moves left, and the teleport with the uses that the level has granted.</summary>
public sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    const string StepCount = "StepCount/txt_StepCount", Booster = "Base_Btns/ThroughSwitchTool";

    /// <summary>The bottom row, where the settings, the moves left and the booster stand: a car that drives off the top crosses none of them.</summary>
    const float BottomRow = 124;

    /// <summary>The level stands over the moves left rather than at the top, which every car that leaves drives across.</summary>
    const float LevelRow = BottomRow + 122;

    /// <summary>The moves and the level stand a little left of the middle, clear of the booster in the corner.</summary>
    const float MovesShift = -40;

    const float NoWaySeconds = 1.4f, NoWayRise = 90, NoWayHeight = 560;

    protected internal override bool IsModal => false;

    static LevelMgr Level => LevelMgr.Instance;

    protected internal override Node Build() => Ui.Screen("Game",
        MiniUi.SettingsButton("BtnSetting").Pin(Anchor.BottomLeft, 110, BottomRow),
        MiniUi.LevelPill("txt_Level", inEnglish: true).Pin(Anchor.Bottom, MovesShift, LevelRow),
        new Node("StepCount", Ui.Pill("txt_StepCount", DragArt.Steps, "", 340)).Pin(Anchor.Bottom, MovesShift, BottomRow),
        Ui.Hint("拖动小人到同色的车上", "Drag each group onto a vehicle of its colour").Pin(Anchor.Bottom, 0, 420),
        new Node("Base_Btns", Ui.Booster("ThroughSwitchTool", Icon.Bolt, "传送", "Teleport", Badge.Video, count: "UsedCount"))
            .Pin(Anchor.BottomRight, -168, BottomRow),
        HostSettings.DeveloperPanel ? UI_NoADsPanel.Opener().Pin(Anchor.TopRight, -92, -96) : null);

    protected internal override void OnAwake()
    {
        Level.TriggerADSuccess += OnADSuccess;
        Level.OnRefreshStepCount += OnRefreshStepCount;
        Level.TriggerFunBtnActiveself += SetADFuncBtnsActiveSelf;
    }

    protected internal override void OnShow(object?[] args)
    {
        var moves = args is [int budget, ..] ? budget : -1;
        OnRefreshStepCount(moves);
        Node["StepCount"].Active = moves != -1;
        RefreshUses();
        MiniUi.ShowLevel(Node.Search("txt_Level")!, Game.Data.Level);
        Node["Hint"].Active = Game.Data.Level == 2;
    }

    protected internal override void OnClick(Node clicked)
    {
        if (clicked.Name == "ThroughSwitchTool") Level.OfferThroughSwitch();
        else OpenStockPanel(clicked);
    }

    /// <summary>Says, for a moment, that the group cannot get to the cell it was dragged to.</summary>
    public void ShowNoWay() =>
        Node.Add(Ui.Toast("走不过去", "No way there").With(new Fleeting(NoWaySeconds, NoWayRise)).At(540, NoWayHeight, 0));

    public void OnRefreshStepCount(int count) => Node[StepCount].FindBelow<Label>()!.Text = $"剩余步数：{count}";

    public void OnADSuccess(E_AD ad, object?[] args)
    {
        if (ad == E_AD.ThroughSwitchTool) RefreshUses();
    }

    /// <summary>With false every booster is dead; with true each is live while the level grants it.</summary>
    public void SetADFuncBtnsActiveSelf(bool active) =>
        Node[Booster].Get<Button>().Interactable = active && Level.curAdFuncCount.GetValueOrDefault(E_AD.ThroughSwitchTool) < LevelMgr.Teleports;

    void RefreshUses()
    {
        SetADFuncBtnsActiveSelf(Level.State != E_KitLevelState.Resurrection);
        var used = Level.curAdFuncCount.GetValueOrDefault(E_AD.ThroughSwitchTool);
        Node[$"{Booster}/UsedCount"].FindBelow<Label>()!.Text = $"{used}/{LevelMgr.Teleports}";
    }
}
