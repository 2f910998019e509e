using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.GameUI;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's state, which the board, the vehicles, the slots and the panels read through the game's managers: a
/// view over the level game's phase, which alone holds the outcome. Its two deciding calls go straight to the results,
/// which decide the level and show it, so a win or a loss takes effect where it happens.
/// </summary>
public sealed partial class GameState(LevelGame levels, CrowdResults results)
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
    public int CurrentState => (int)(held ?? (levels.IsLeaving ? StateList.None : Of(levels.Phase)));

    /// <summary>The win.</summary>
    public void GamePass() => results.ShowWin();

    /// <summary>The loss.</summary>
    public void GameOver() => results.ShowLoss();

    public bool IsStateNone => CurrentState == (int)StateList.None;

    public bool IsStateStart => CurrentState == (int)StateList.Start;

    public bool IsStatePass => CurrentState == (int)StateList.Pass;

    public bool IsStatePause => CurrentState == (int)StateList.Pause;

    public bool IsStateOver => CurrentState == (int)StateList.Over;

    static StateList Of(LevelPhase phase) => phase switch
    {
        LevelPhase.Playing => StateList.Start,
        LevelPhase.OfferedRevive => StateList.Pause,
        LevelPhase.Won => StateList.Pass,
        _ => StateList.Over,
    };
}
