using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>Starts the game, and applies a level's state: whether cars take presses, and which panel shows.</summary>
public sealed class GamePlay : SceneSingleton<GamePlay>
{
    GameState mode;

    /// <summary>
    /// Success or failure once the level's phase is decided; while it is in play, the state that the game last switched
    /// to (play, a bump's animation, the steps' check or the offer of more).
    /// </summary>
    public GameState currentGameState => LevelMgr.Existing?.Phase switch
    {
        LevelPhase.Won => GameState.Game_Success,
        LevelPhase.Lost => GameState.Game_Failure,
        _ => mode,
    };

    /// <summary>A press on a car is taken only while this holds.</summary>
    public bool isCanClickCar { get; set; } = true;

    /// <summary>The win has been noticed in this level: read from the level's phase.</summary>
    public bool isGameSucceed => LevelMgr.Existing?.Phase == LevelPhase.Won;

    /// <summary>
    /// Applies a state. Success and failure decide the level, if it is not decided yet, and show its panel after the
    /// results' own delay for it.
    /// </summary>
    public void SwitchGameState(GameState state)
    {
        if (state is not (GameState.Game_Success or GameState.Game_Failure)) mode = state;
        var screens = UIMgr.Instance;
        isCanClickCar = state == GameState.Game_Play;
        if (state != GameState.Game_Play) screens.TipButton.Interactable = false;
        switch (state)
        {
            case GameState.Game_Play:
                Log.Info("正在游戏状态！");
                screens.CloseCurrentPanel();
                break;
            case GameState.Game_Success:
                // A win decided here is shown by the level's own win, which switches here again.
                if (!LevelMgr.Instance.Win()) screens.ShowOutcome();
                break;
            case GameState.Game_Failure:
                LevelMgr.Instance.Lose();
                LevelMgr.Instance.ShowDecided();
                screens.ShowOutcome();
                break;
            case GameState.Game_ExtendStep:
                screens.ShowCurrentPanel(screens.ExtendPanel);
                Log.Info("正在增加步数！");
                break;
            case GameState.Game_Check or GameState.Game_PlayAnim:
                break;
            default:
                Log.Warning("当前的 GameState 出现问题了！");
                break;
        }
    }

    protected override void OnStart()
    {
        StepMgr.Instance.StepInit();
        LevelMgr.Instance.StartLevel();
        MiniAudioManager.Instance.PlayOneMusic(YardSounds.Bgm);
    }
}
