namespace Tambor.Tests;

/// <summary>
/// Every level that a game ships passes the check that its scene runs on loading it, the game's pilot solves it through the
/// game's own rules, and that solution played again move by move on the level as dealt wins it at its last move.
/// </summary>
public class EveryShippedLevelTests
{
    public static TheoryData<string> Games => [.. Pilots.Ids];

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_shipped_level_has_a_solution_that_wins_it_under_its_games_rules(string id)
    {
        var attempts = Proof.Run(Pilots.For(id)).ToList();
        Assert.NotEmpty(attempts);
        foreach (var attempt in attempts)
        {
            var at = $"{id} level {attempt.Level} on seed {attempt.Seed}";
            Assert.True(attempt.Problems.Count == 0, $"{at} is refused by its check: {string.Join("; ", attempt.Problems)}");
            Assert.True(attempt.Solution is { Moves.Count: > 0 }, $"{at} has no solution.");
            Assert.True(attempt.Solution.Replay is not null, $"{at} gives no replay of its solution.");
            var replay = attempt.Solution.Replay!;
            var (moves, ended) = (attempt.Solution.Moves, replay());
            Assert.False(ended.Refused, $"{at}: the rules refuse move {ended.Moves + 1}, {Move(moves, ended.Moves)}{Why(ended)}.");
            Assert.True(ended.Moves == moves.Count, $"{at} is won before move {ended.Moves + 1}, {Move(moves, ended.Moves)}.");
            Assert.True(ended.Won, $"{at} is not won after its last move, {Move(moves, moves.Count - 1)}.");
        }
    }

    static string Why(Replayed ended) => ended.Why is { } why ? $": {why}" : "";

    static string Move(IReadOnlyList<string> moves, int index) => index < moves.Count ? moves[index] : "none";
}
