using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>The game's panels: the level's number, the way home and the first hint while playing, and the win a second after the last merge.</summary>
sealed class SodaMergeUIManager() : ResultScreens<SodaMergeUIManager>(new ResultStyle { Delay = WinDelay })
{
    public const float WinDelay = 1;

    public static readonly SavedLevel Saved = new("MiniGame_SodaMerge/Level");

    public int Level => Saved.Value;

    protected override LevelGame Game => SodaCanMergeGameUI.Instance;

    public Node Build() => Build(Hud());

    /// <summary>Decides the level as won; the panel follows after <see cref="WinDelay"/>.</summary>
    public void OpenWinPanel() => ShowWin();

    public void InitLevel(int level) => SetLevelText(level);

    public void ShowHint(bool show) => GamePanel["Hint"].Active = show;

    protected override void OnStart()
    {
        base.OnStart();
        InitLevel(Level);
        MiniAudioManager.Instance.PlayMusic(CanSounds.Bgm);
    }

    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        InitLevel(Level);
        ShowHint(true);
    }

    IEnumerable<Node> Hud() =>
    [
        MiniUi.ExitButton("MainBtn").OnClick(BackToMain),
        Ui.Hint("转圈对齐中间的颜色，再点罐子", "Line up the centre's colour, then tap a can")
            .Named("Hint").Pin(Anchor.Bottom, 0, 130),
    ];
}
