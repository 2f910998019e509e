using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The play screen: the settings, which hold the way home, the level, how long the bridge has lain level of the seconds that
/// win, and a hint until the first block is taken.
/// </summary>
sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    static readonly string[] SteadyTexts =
        [.. Enumerable.Range(0, (int)(BridgeRules.WinTime * 10) + 1).Select(tenths => $"{tenths / 10f:0.0}/{BridgeRules.WinTime:0}秒")];

    static readonly string[] SteadyEnglish =
        [.. Enumerable.Range(0, SteadyTexts.Length).Select(tenths => $"Bridge level {tenths / 10f:0.0} of {BridgeRules.WinTime:0} s")];

    static readonly TextStyle EnglishStyle = new TextStyle(30, Color.White).Outlined(Palette.Ink);

    /// <summary>The readout stands in the top row, far enough in that its longest text keeps clear of the edge.</summary>
    const float ReadoutX = -200, ReadoutY = -96, EnglishY = ReadoutY - 84;

    /// <summary>The developer's level list opens from under the settings, over the road and clear of the well.</summary>
    const float DeveloperY = -250;

    int shownTenths = -1;

    protected internal override bool IsModal => false;

    public Label txt_Level => Node["LevelCount"].Get<Label>("txt_Level");

    protected internal override Node Build() => Ui.Screen("Game",
        MiniUi.SettingsButton("BtnSetting"),
        Ui.Screen("LevelCount", MiniUi.LevelPill("txt_Level", inEnglish: true)),
        MiniUi.Readout("txt_Steady", Icon.Hourglass).Pin(Anchor.TopRight, ReadoutX, ReadoutY),
        Ui.Text("txt_SteadyEnglish", "", EnglishStyle).Pin(Anchor.TopRight, ReadoutX, EnglishY),
        Ui.Hint("左右拖动方块，填满一行就会消除", "Slide blocks to fill a row and lower the bridge").Pin(Anchor.Top, 0, -430),
        Ui.Box("NoAds", 0, 0, UI_NoADsPanel.Opener().Pin(Anchor.TopLeft, 92, DeveloperY)).Stretched());

    protected internal override void OnAwake()
    {
        Node["NoAds"].Active = HostSettings.DeveloperPanel;
        ShowSteady(0);
    }

    /// <summary>How long the bridge has lain level, in tenths of the seconds that win; the texts are made once.</summary>
    protected override void OnFrame()
    {
        if (MapController.Existing is not { } map) return;
        // A won level's count is spent, below 0; it shows full.
        var timer = map._bridge.timer;
        var tenths = timer < 0 ? SteadyTexts.Length - 1 : Math.Min((int)(timer * 10), SteadyTexts.Length - 1);
        if (tenths != shownTenths) ShowSteady(tenths);
    }

    void ShowSteady(int tenths)
    {
        shownTenths = tenths;
        Node.Get<Label>("txt_Steady").Text = SteadyTexts[tenths];
        Node.Get<Label>("txt_SteadyEnglish").Text = SteadyEnglish[tenths];
    }

    protected internal override void OnShow(object?[] args) => MiniUi.ShowLevel(txt_Level.Node, Game.Data.Level);

    /// <summary>Once the player has taken a block, the hint has done its work and would only hide the upper well.</summary>
    public void HideHint() => Node["Hint"].Active = false;

    protected internal override void OnClick(Node clicked) => OpenStockPanel(clicked);
}
