using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>
/// The state that every mode of the game shares: a win or a loss is written here from anywhere, and the mode's frame step
/// takes it up once, on the next frame.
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

    public static GameState CurrentGameState => EscapeStates.Current.Mode;

    public static void SetGameState(GameState state) => EscapeStates.Current.Mode = state;
}
