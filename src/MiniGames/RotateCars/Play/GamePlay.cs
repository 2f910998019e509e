namespace Tambor.CarAwayPuzzle;

/// <summary>Starts the game, and applies a level's state: whether cars take presses, and which panel shows.</summary>
public sealed class GamePlay : SceneSingleton<GamePlay>
{
    public GameState currentGameState { get; set; }

    /// <summary>A press on a car is taken only while this holds.</summary>
    public bool isCanClickCar { get; set; } = true;

    /// <summary>The win has been noticed in this level; cleared when a level is built.</summary>
    public bool isGameSucceed { get; set; }

    public void SwitchGameState(GameState state)
    {
        currentGameState = state;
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
                screens.ShowSmile();
                screens.ShowCurrentPanel(screens.WinPanel);
                break;
            case GameState.Game_Failure:
                LevelMgr.Instance.Lose();
                LevelMgr.Instance.ShowDecided();
                screens.ShowCurrentPanel(screens.FailPanel);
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
