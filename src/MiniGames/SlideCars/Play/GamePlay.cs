namespace Tambor.RemoveCar;

/// <summary>Starts the game, and turns what happens in a level into the panel that shows.</summary>
public sealed class GamePlay : SceneSingleton<GamePlay>
{
    const float ResultDelay = 0.5f;

    public GameState currentGameState { get; private set; }

    /// <summary>The board was cleared: the win is latched, and its panel follows.</summary>
    public static bool isPlaySuccess => LevelMgr.Instance.Phase == MiniGames.LevelPhase.Won;

    /// <summary>The time ran out or the extension was refused: the loss is latched, and its panel follows.</summary>
    public static bool isGameFailure => LevelMgr.Instance.Phase == MiniGames.LevelPhase.Lost;

    public void UpdateGameState(GameState state)
    {
        currentGameState = state;
        var screens = UIMgr.Instance;
        switch (state)
        {
            case GameState.Success:
                MiniAudioManager.Instance.PlayOneShot(CarSounds.Win);
                screens.ShowCurrentPanel(screens.WinPanel);
                break;
            case GameState.Failure:
                MiniAudioManager.Instance.PlayOneShot(CarSounds.Lose);
                screens.ShowCurrentPanel(screens.FailPanel);
                break;
            case GameState.ExtendTime:
                screens.ShowCurrentPanel(screens.ExtendPanel);
                break;
            default:
                screens.CloseCurrentPanel();
                Log.Info("游戏中！");
                break;
        }
    }

    /// <summary>Shows a result once the player has had a moment to see it happen.</summary>
    public void Conclude(GameState result) => LevelMgr.Instance.Round.After(ResultDelay, () => UpdateGameState(result));

    /// <summary>The result's moment before the win panel, as a routine of its own; nothing starts it.</summary>
    public async Routine WaitForShowSuccessPanel() => await Wait(ResultDelay);

    /// <summary>The same before the fail panel; nothing starts it.</summary>
    public async Routine WaitForShowFailurePanel() => await Wait(ResultDelay);

    protected override void OnStart()
    {
        MiniAudioManager.Instance.PlayMusic(CarSounds.Bgm);
        LevelMgr.Instance.StartLevel();
    }
}
