using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The state of a play mode, a view over its level's phase: a win or a loss is decided by the level game the moment it is
/// written, and the mode keeps only what the phase does not say, whether its level is in play and whether a dialog holds it.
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

    /// <summary>The level is built and play was started: false while it loads, once cleaned up, and between levels.</summary>
    bool inPlay;

    /// <summary>A dialog, or a choice the player must make, holds play.</summary>
    bool held;

    /// <summary>The state that the frame step sees, read as it steps.</summary>
    protected int runState => (int)State;

    /// <summary>The state when a dialog paused play; on resuming, only whether play was held before is taken from it.</summary>
    protected GameState _preState;

    /// <summary>
    /// The mode's state: <see cref="GameState.Idle"/> once the phase is decided or a revive is on offer, and never
    /// <see cref="GameState.Pass"/> or <see cref="GameState.Over"/>, which move the phase as they are written.
    /// </summary>
    protected GameState _gameState => !inPlay ? GameState.None : !IsPlaying ? GameState.Idle : held ? GameState.Pause : GameState.Start;

    /// <inheritdoc cref="_gameState"/>
    public GameState State => _gameState;

    /// <summary>The state of the mode in play.</summary>
    public static GameState CurrentGameState => GameManager.CurGameCtrl is BaseGameState mode ? mode.State : GameState.None;

    /// <summary>Tells the mode in play of its new state: a pass or an over decides its level there and then.</summary>
    public static void SetGameState(GameState state)
    {
        if (GameManager.CurGameCtrl is BaseGameState mode) mode.Set(state);
    }

    /// <summary>
    /// Writes the mode's state. A pass or an over decides the level at once (<see cref="Decide"/>), unless a dialog holds
    /// play: then nothing is decided, and the mode looks again as play resumes. A start plays, a pause holds play, and a
    /// none or an idle stops it until the next start.
    /// </summary>
    protected void Set(GameState state)
    {
        switch (state)
        {
            case GameState.Pass or GameState.Over:
                if (!held) Decide(won: state == GameState.Pass);
                break;
            case GameState.Start:
                (inPlay, held) = (true, false);
                break;
            case GameState.Pause:
                held = true;
                break;
            default:
                (inPlay, held) = (false, false);
                break;
        }
    }

    /// <summary>The level's end, written now: true for a won level.</summary>
    protected abstract void Decide(bool won);
}
