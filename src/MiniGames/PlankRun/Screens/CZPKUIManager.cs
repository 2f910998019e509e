using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>The game's screens: the level, the planks carried, the settings button and the first hint over the road.</summary>
sealed class CZPKUIManager(CZPKSettingPanel settingPanel, Node prompt)
    : ResultScreens<CZPKUIManager>(new ResultStyle { WinSound = PlankSounds.Win, LoseSound = PlankSounds.Lose })
{
    protected override LevelGame Game => CZPKGameManager.Instance;

    public CZPKSettingPanel SettingPanel => settingPanel;

    /// <summary>The hint that waits for the first press: how to steer, and what the planks are for.</summary>
    public static Node Prompt() => Ui.Screen("Prompt",
        Ui.Hint("按住左右拖动，收集木板，铺路过河", "Hold and drag to steer. Collect planks to bridge the gaps").Pin(Anchor.Bottom, 0, 170),
        Ui.Hand(swipe: new Vector2(260, 0)).Pin(Anchor.Bottom, -130, 420));

    public void SetGamePanelInfo(int count) => GamePanel.Get<Label>("CountText").Text = $"{count}";

    /// <summary>The canvas, with the game's own windows over the results.</summary>
    public Node Build(params ReadOnlySpan<INodePart?> inFront) => Build(Hud()).With(inFront);

    IEnumerable<Node> Hud() =>
    [
        MiniUi.SettingsButton("MainBtn").OnClick(settingPanel.OpenPanel),
        MiniUi.Readout("CountText", PlankArt.PlankIcon),
        prompt,
    ];
}
