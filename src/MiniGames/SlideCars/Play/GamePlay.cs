using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>Starts the game, and turns what happens in a level into the panel that shows.</summary>
public sealed class GamePlay : SceneSingleton<GamePlay>
{
    const float ResultDelay = 0.5f;

    bool offersTime;

    /// <summary>The board was cleared: the win is latched, and its panel follows.</summary>
    public static bool isPlaySuccess => LevelMgr.Instance.Phase == LevelPhase.Won;

    /// <summary>The time ran out or the extension was refused: the loss is latched, and its panel follows.</summary>
    public static bool isGameFailure => LevelMgr.Instance.Phase == LevelPhase.Lost;

    /// <summary>Success or failure once the level's phase is decided; while it is in play, whether more time is on offer.</summary>
    public GameState currentGameState => LevelMgr.Existing?.Phase switch
    {
        LevelPhase.Won => GameState.Success,
        LevelPhase.Lost => GameState.Failure,
        _ => offersTime ? GameState.ExtendTime : GameState.Play,
    };

    /// <summary>Shows the state's panel, the sound of a result with it. The level's result is decided before it shows.</summary>
    public void UpdateGameState(GameState state)
    {
        offersTime = state == GameState.ExtendTime;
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
