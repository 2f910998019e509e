/*
 * Proves that each shipped level can be won. The level must first pass the check; then the solver
 * looks for a winning list of walks, and BoardState replays them under its own rules, so the proof
 * does not rest on the solver's word alone.
 */
using Tambor.ClickByCarScene;
using Tambor.MiniGames;
using Xunit.Abstractions;

namespace Tambor.Tests.MiniGames.GroupDrag;

/// <summary>Every shipped level is sound, and the search wins it within its budget by walks that the rules replay.</summary>
public class LevelProofTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelPlan.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_is_sound_and_won_by_walks_within_its_budget(int index)
    {
        var plan = LevelPlan.All[index];
        Assert.Empty(LevelCheck.Problems(plan, DragArt.Colours.Count));
        var moves = BoardSolver.Solve(plan);
        Assert.NotNull(moves);
        // Tries budgets from zero upwards, so the first one solved is the smallest; it is only
        // printed.
        var fewest = Enumerable.Range(0, plan.MoveIndex + 1).First(budget => BoardSolver.Solve(plan, budget) is not null);
        output.WriteLine($"{plan.Name}: {moves.Count} walks of {plan.MoveIndex}, {fewest} at the fewest");

        var board = new BoardState(plan);
        var path = new List<GridPos>();
        foreach (var (from, to) in moves) Assert.True(board.Walk(from, to, path), $"{from} to {to}");
        Assert.True(board.IsWon);
        Assert.True(board.MovesSpent <= plan.MoveIndex);
    }
}
