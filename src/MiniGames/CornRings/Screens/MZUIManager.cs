using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The game's panels: the level and its song, the settings and the way home while playing, and the win, which opens a
/// while after the last column has flown. Every level shows how to play until its first clear.
/// </summary>
sealed class MZUIManager() : ResultScreens<MZUIManager>(new ResultStyle { Delay = WinDelay, WinSound = CornSounds.Win })
{
    /// <summary>The cob stands emptied this long before the win panel opens.</summary>
    public const float WinDelay = 4;

    public static readonly SavedLevel Saved = new("MiniGame_MZ/Level");

    readonly MaizeSettingPanel settingPanel = new();

    public int Level => Saved.Value;

    public MaizeSettingPanel SettingPanel => settingPanel;

    public Node Hand => GamePanel["Hand"];

    protected override LevelGame Game => MaizeModeGameUI.Instance;

    public Node Build() => Build(Hud(), settingPanel.Build());

    /// <summary>Decides the level as won; the panel follows after <see cref="WinDelay"/>, with its sound.</summary>
    public void OpenWinPanel() => ShowWin();

    public void ShowHint(bool show) => GamePanel["Hint"].Active = show;

    /// <summary>The level's number, and its song from the start.</summary>
    public void InitLevel(int level)
    {
        SetLevelText(level);
        MiniAudioManager.Instance.PlayMusic(CornSounds.Bgm);
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitLevel(Level);
    }

    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        InitLevel(Level);
    }

    IEnumerable<Node> Hud() =>
    [
        MiniUi.SettingsButton("settingBtn").OnClick(settingPanel.Open),
        MiniUi.CornerExitButton("btn_Home").OnClick(BackToMain),
        Ui.Hint("左右拖动一圈玉米，让一列同色，再点它", "Drag a ring sideways to line up one colour, then tap it")
            .Named("Hint").Pin(Anchor.Bottom, 0, 130),
        Ui.Hand(swipe: new Vector2(-220, 0)),
    ];
}
