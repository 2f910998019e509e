using Tambor.MiniGames;
using Tambor.QuillonMiniGame;

namespace Tambor.SZPK;

/// <summary>
/// Runs the game: builds the one track at every level, starts the run at the first press, and ends it once, with a win
/// at the end gate for a number that has reached its count and a fail for anything else.
/// </summary>
public sealed class SZPKGameManager(Func<Node> level, Node promptUI) : LevelGame<SZPKGameManager>
{
    public static readonly SavedLevel Saved = new("MiniGame_SZPK/Level");

    public SZPKUIManager uiManager => SZPKUIManager.Instance;

    public bool isStart;

    /// <summary>A run that has begun is decided: read from the level's phase.</summary>
    public bool isOver => isStart && Round.IsOver;

    /// <summary>The one level template.</summary>
    public readonly Func<Node> level = level;

    public Node? currentLevel;

    /// <summary>The tap-to-start hint.</summary>
    public readonly Node promptUI = promptUI;

    public int levelnum;

    /// <summary>The runner of the level in play.</summary>
    public NumMove? nummove;

    /// <summary>Only shown and saved: every level plays the same track.</summary>
    public override int Level
    {
        get => levelnum;
        set => Saved.Value = levelnum = value;
    }

    protected override MiniGameBridge Facade => SZPK.Instance;

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    public void InitLevel() => StartLevel();

    /// <summary>The next-level and restart buttons: the level is built afresh, runner and camera rig included.</summary>
    public void ReStartLevel() => StartLevel();

    public void GameStart()
    {
        isStart = true;
        nummove!.canMove = true;
        promptUI.Active = false;
        MiniAudioManager.Instance.PlayMusic(RunnerSounds.Bgm);
    }

    public void GameWin()
    {
        if (Stop()) uiManager.ShowWin();
    }

    /// <summary>The run ends for <paramref name="reason"/>, which the loss's dialog says.</summary>
    public void GameFail((string Text, string English) reason)
    {
        if (Stop()) uiManager.ShowLoss(reason);
    }

    /// <summary>Paints each number on the track by whether the runner could absorb it now.</summary>
    public void Retint()
    {
        if (currentLevel is null || nummove is null) return;
        var runner = nummove.Number.num;
        foreach (var num in currentLevel.AllBelow<Num>(activeOnly: true))
        {
            if (num.Node.Find<BoxCollider>() is { IsTrigger: true }) num.Tint(num.num <= runner ? RunnerArt.Food : RunnerArt.Danger);
        }
    }

    // The song waits for the first press.
    protected override void OnStart()
    {
        MiniGameSolution.Instance.Init();
        levelnum = Saved.Value;
        InitLevel();
    }

    protected override void BuildLevel(int level)
    {
        LevelChecks.Checked("Number Run", level, Track.InPlay, PerRun<Track.Played>.Value.Problems());
        currentLevel = Node.Add(this.level());
        uiManager.SetLevelText(levelnum);
        isStart = false;
        nummove = currentLevel.FindBelow<NumMove>();
        promptUI.Active = true;
        Retint();
    }

    protected override void ClearLevel()
    {
        currentLevel?.Destroy();
        currentLevel = null;
    }

    protected override void OnFrame()
    {
        if (!isStart && !isOver && PointerDrag.Pressed && !IsLeaving) GameStart();
    }

    /// <summary>Stops the runner, unless the run has already ended.</summary>
    bool Stop()
    {
        if (isOver) return false;
        if (nummove is not null) nummove.canMove = false;
        return true;
    }
}
