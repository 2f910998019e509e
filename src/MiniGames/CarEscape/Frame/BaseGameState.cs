using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The state of a play mode, read from its level's phase: a win or a loss is decided by the level game the moment it
/// happens, and this only says whether the mode is loading, in play, paused by a dialog, or done with its level.
/// </summary>
public abstract class BaseGameState : LevelGame
{
    /// <summary>The state of the running mode.</summary>
    public enum GameState
    {
        None = 0,
        Start = 1,
        Pass = 2,
        Pause = 3,
        Over = 4,
        Idle = 5,
    }

    /// <summary>Whether the level's play is running: the outcome itself is the phase's, and nothing here keeps a copy.</summary>
    protected enum Play
    {
        /// <summary>Nothing runs: loading, cleaned up, between levels.</summary>
        None,
        Running,
        Paused,

        /// <summary>Play waits for the mode to start it again: after its end, or while a reward takes effect.</summary>
        Held,
    }

    /// <summary>The state seen by the last frame step.</summary>
    protected int runState;

    /// <summary>The state saved when the game was paused.</summary>
    protected int _preState;

    protected Play play;

    /// <summary>This mode's state: <see cref="GameState.Pass"/> and <see cref="GameState.Over"/> are never read, as they are decided at once.</summary>
    public GameState State => play switch
    {
        Play.None => GameState.None,
        Play.Paused => GameState.Pause,
        _ when !IsPlaying || play == Play.Held => GameState.Idle,
        _ => GameState.Start,
    };

    /// <summary>The state of the mode in play.</summary>
    public static GameState CurrentGameState => GameManager.CurGameCtrl is BaseGameState mode ? mode.State : GameState.None;

    /// <summary>Tells the mode in play of its new state: a pass or an over decides its level there and then.</summary>
    public static void SetGameState(GameState state)
    {
        if (GameManager.CurGameCtrl is BaseGameState mode) mode.Set(state);
    }

    protected abstract void Set(GameState state);
}
