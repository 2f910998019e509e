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

    /// <summary>The state seen by the last frame step.</summary>
    protected int runState;

    /// <summary>The state saved when the game was paused.</summary>
    protected int _preState;

    /// <summary>Whether the level's play runs: never a pass or an over, since the outcome itself is the phase's.</summary>
    protected GameState _gameState;

    /// <summary>This mode's state: <see cref="GameState.Pass"/> and <see cref="GameState.Over"/> are never read, as they are decided at once.</summary>
    public GameState State => _gameState is GameState.Start && !IsPlaying ? GameState.Idle : _gameState;

    /// <summary>The state of the mode in play.</summary>
    public static GameState CurrentGameState => GameManager.CurGameCtrl is BaseGameState mode ? mode.State : GameState.None;

    /// <summary>Tells the mode in play of its new state: a pass or an over decides its level there and then.</summary>
    public static void SetGameState(GameState state)
    {
        if (GameManager.CurGameCtrl is BaseGameState mode) mode.Set(state);
    }

    protected abstract void Set(GameState state);
}
