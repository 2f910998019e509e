using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The play screen: the settings, which hold the way home, the level, and a hint until the first block is taken.</summary>
sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    protected internal override bool IsModal => false;

    public Label txt_Level => Node["LevelCount"].Get<Label>("txt_Level");

    protected internal override Node Build() => Ui.Screen("Game",
        MiniUi.SettingsButton("BtnSetting"),
        Ui.Screen("LevelCount", MiniUi.LevelPill("txt_Level")),
        Ui.Hint("左右拖动方块，填满一行就会消除", "Slide blocks to fill a row and lower the bridge").Pin(Anchor.Top, 0, -430),
        Ui.Box("NoAds", 0, 0, UI_NoADsPanel.Opener().Pin(Anchor.TopRight, -92, -96)));

    protected internal override void OnAwake() => Node["NoAds"].Active = BuildSettings.Current.DeveloperPanel;

    protected internal override void OnShow(object?[] args) => txt_Level.Text = $"第{Game.Data.Level}关";

    /// <summary>Once the player has taken a block, the hint has done its work and would only hide the upper well.</summary>
    public void HideHint() => Node["Hint"].Active = false;

    protected internal override void OnClick(Node clicked) =>
        KitUIManager.Instance.Show(clicked.Name == "BtnSetting" ? E_KitPanel.UI_SettingPanel : E_KitPanel.UI_NoADsPanel);
}
