using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's state, which the board, the doors, the slots and the panels read: a view over the level game's phase,
/// which alone holds the outcome. Its two deciding calls go straight to the results, which decide the level and show it,
/// so a win or a loss takes effect where it happens.
/// </summary>
public static class GameState
{
    /// <summary>The values of <see cref="CurrentState"/>.</summary>
    public enum StateList
    {
        None = 0,
        Init = 1,
        Start = 2,
        Pass = 3,
        Pause = 4,
        Continue = 5,
        Over = 6,
        Idle = 7,
        Betweenness = 8,
    }

    /// <summary>None with no level in play; while one is, Start, Pause for an offer on the table, Pass or Over.</summary>
    public static int CurrentState => (int)(LevelManager.Existing is { IsLeaving: false } game ? Of(game.Phase) : StateList.None);

    /// <summary>The win.</summary>
    public static void GamePass() => GameUI.CrowdResults.Existing?.ShowWin();

    /// <summary>The loss.</summary>
    public static void GameOver() => GameUI.CrowdResults.Existing?.ShowLoss();

    public static bool IsStateNone => CurrentState == (int)StateList.None;

    public static bool IsStateStart => CurrentState == (int)StateList.Start;

    public static bool IsStatePass => CurrentState == (int)StateList.Pass;

    public static bool IsStatePause => CurrentState == (int)StateList.Pause;

    public static bool IsStateOver => CurrentState == (int)StateList.Over;

    static StateList Of(LevelPhase phase) => phase switch
    {
        LevelPhase.Playing => StateList.Start,
        LevelPhase.OfferedRevive => StateList.Pause,
        LevelPhase.Won => StateList.Pass,
        _ => StateList.Over,
    };
}
