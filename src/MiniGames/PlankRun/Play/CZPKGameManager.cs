using Tambor.MiniGames;
using Tambor.QuillonMiniGame;

namespace Tambor.CZPK;

/// <summary>
/// Runs the game: builds the track of the saved level, starts the car at the first press anywhere, and decides the run:
/// a car that drops below the road loses, one that reaches the finish wins and moves the saved level on.
/// </summary>
sealed class CZPKGameManager(Node promptUI) : LevelGame<CZPKGameManager>
{
    public static readonly SavedLevel Saved = new("MiniGame_CZPK/Level");

    /// <summary>A car lower than this has fallen off the road.</summary>
    const float FallHeight = -2;

    public bool IsStart { get; private set; }

    /// <summary>A run that has begun is decided: read from the level's phase.</summary>
    public bool IsOver => IsStart && Round.IsOver;

    /// <summary>The car of the level in play.</summary>
    public CarMove? Carmove { get; private set; }

    /// <summary>The tracks, picked by the level number modulo their count.</summary>
    public static IReadOnlyList<PlankLevel> LevelTemplates => PlankLevel.All;

    /// <summary>The level in play, built from its track.</summary>
    public Node? CurrentLevel { get; private set; }

    public PlankLevel? Track { get; private set; }

    public int Levelnum => Level;

    /// <summary>The hint that waits for the first press.</summary>
    public Node PromptUI => promptUI;

    public override int Level
    {
        get => Saved.Value;
        set => Saved.Value = value;
    }

    protected override MiniGameBridge Facade => CZPK.Instance;

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    static CZPKUIManager UiManager => CZPKUIManager.Instance;

    /// <summary>Builds the saved level's track afresh, with the car waiting for a press.</summary>
    public void InitLevel() => StartLevel();

    /// <summary>The level in play goes at once and the saved one is built: the settings' replay, as the end panels' buttons do.</summary>
    public void ReStartLevel() => Replay();

    /// <summary>Shows a count of planks on the game panel. Nothing calls it: the car shows its own count.</summary>
    public static void UpdateCount(int count) => UiManager.SetGamePanelInfo(count);

    public void GameStart()
    {
        IsStart = true;
        Carmove!.StartMove();
        promptUI.Active = false;
    }

    public void GameWin() => End(won: true);

    public void GameFail() => End(won: false);

    protected override void OnStart()
    {
        MiniGameSolution.Instance.Init();
        Log.Info($"进入第{Level}关");
        InitLevel();
        MiniAudioManager.Instance.PlayMusic(PlankSounds.Bgm);
    }

    /// <summary>The tracks that the levels are built from: the shipped ones, unless others are given.</summary>
    public IReadOnlyList<PlankLevel> Tracks { get; set; } = PlankLevel.All;

    protected override void BuildLevel(int level)
    {
        var at = LevelCycle.ByNumber(level, Tracks.Count);
        Track = LevelChecks.Checked("plank run", level, Tracks[at], LevelCheck.Problems(at + 1, Tracks[at]));
        CurrentLevel = Node.Add(PlankTrack.Build(Track));
        Carmove = CurrentLevel.FindBelow<CarMove>()!;
        Carmove.Count = 0;
        UiManager.SetLevelText(level);
        IsStart = false;
        promptUI.Active = true;
    }

    protected override void ClearLevel()
    {
        CurrentLevel?.Destroy();
        (CurrentLevel, Carmove, Track) = (null, null, null);
    }

    protected override void OnFrame()
    {
        if (Carmove is not { } car) return;

        // Any press starts the run, one on a button too.
        if (!IsStart && !IsOver && PointerDrag.Pressed) GameStart();
        if (car.Node.Position.Y < FallHeight) GameFail();
    }

    void End(bool won)
    {
        if (IsOver) return;
        Carmove?.CanMove = false;
        if (!won) UiManager.ShowLoss();
        else if (UiManager.ShowWin()) PlankArt.Celebrate(Carmove!.Node);
    }
}
