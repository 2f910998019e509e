/*
 * Clears balloon levels from one solver order used in two ways. Solve replays that order on a
 * paper Board through Throw and checks that the board ends clear, while Win taps the same order in
 * the running game through Launch.
 */
using Tambor.QQXC;

namespace Tambor.Dev;

/// <summary>Taps the needles in the solver's order, each once the one before has crossed the field.</summary>
sealed class BalloonsPilot() : MiniGamePilot(BalloonsGame.HostId)
{
    public override int Levels => Layouts.Count;

    public override IEnumerable<int> TourLevels => [1, 4, Levels];

    static GridMgr Game => GridMgr.Instance;

    /// <summary>
    /// Takes either single lanes or a whole solved order, and returns with the field at rest.
    /// </summary>
    public static void Launch(Player player, params IEnumerable<Lane> lanes)
    {
        foreach (var lane in lanes)
        {
            player.Tap(Game.NeedleOf(lane).Node);
            player.WaitUntil(() => Game.IsAtRest);
        }
    }

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(level);

    public override Solution? Solve(int level, int seed) =>
        Solution.Of(BalloonSolver.Solve(Layouts.Of(level)), () => new Board(Layouts.Of(level)), Throw, board => board.IsClear);

    /// <summary>The needle flies as the game flies it, walking its path; a blocked one stays where it is.</summary>
    static bool Throw(Board board, Lane lane)
    {
        var flight = board.Launch(lane);
        // Leaves before any cell is walked, and the false marks the move as refused.
        if (flight.IsBlocked) return false;
        foreach (var cell in flight.Path) board.Walk(cell);
        return true;
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(QQXCUIManager.Saved.Key, level);

    public override void Win(Player player)
    {
        // The level comes from the running game, so the layout solved is that of the level now
        // being played.
        var layout = Layouts.Of(QQXCUIManager.Instance.Level);
        // A null order throws while the argument is evaluated, before the first tap.
        Launch(player, BalloonSolver.Solve(layout) ?? throw player.Failure("The layout cannot be cleared."));
        player.WaitUntil(() => player.Sees("WinPanel"));
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        player.Shot("level2-start", settle: 1);
        player.Click("btn_Setting");
        player.Shot("settings");
    }
}
