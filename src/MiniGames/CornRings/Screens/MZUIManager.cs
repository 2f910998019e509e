using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The game's panels: the level and its song, the settings and the way home while playing, and the win, which keeps the
/// saved level one further. The first level shows how to play.
/// </summary>
sealed class MZUIManager() : LevelKeepingScreens<MZUIManager>(Saved)
{
    public static readonly SavedLevel Saved = new("MiniGame_MZ/Level");

    readonly MaizeSettingPanel settingPanel = new();

    public MaizeSettingPanel SettingPanel => settingPanel;

    protected override LevelGame Game => MaizeModeGameUI.Instance;

    /// <summary>The hint stays until the first column clears, on every level a new player meets first.</summary>
    public void ShowHint(bool show) => GamePanel["Hint"].Active = show;

    public Node Hand => GamePanel["Hand"];

    public Node Build() => base.Build(settingPanel.Build());

    protected override void InitLevel(int level)
    {
        base.InitLevel(level);
        MiniAudioManager.Instance.PlayMusic(CornSounds.Bgm);
    }

    protected override void OnWin() => MiniAudioManager.Instance.PlayOneShot(CornSounds.Win);

    protected override IEnumerable<Node> Hud() =>
    [
        MiniUi.SettingsButton("settingBtn").OnClick(settingPanel.Open),
        MiniUi.CornerExitButton("btn_Home").OnClick(BackToMain),
        Ui.Hint("左右拖动一圈玉米，让一列同色，再点它", "Drag a ring sideways to line up one colour, then tap it")
            .Named("Hint").Pin(Anchor.Bottom, 0, 130),
        Ui.Hand(swipe: new Vector2(-220, 0)),
    ];
}
