using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>Starts the game, and turns what happens in a level into the panel that shows.</summary>
public sealed class GamePlay : SceneSingleton<GamePlay>
{
    /// <summary>From a result to its panel, so that the player sees it happen.</summary>
    public const float ResultDelay = 0.5f;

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

    /// <summary>
    /// Shows the state's panel. A result, decided before, shows after the results' own delay with its sound, or at once
    /// where the player's answer decided it.
    /// </summary>
    public void UpdateGameState(GameState state, bool atOnce = false)
    {
        offersTime = state == GameState.ExtendTime;
        var screens = UIMgr.Instance;
        switch (state)
        {
            case GameState.Success or GameState.Failure:
                screens.ShowOutcome(atOnce);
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
