namespace Tambor.Tests;

/// <summary>Every game's pilot solves every level that the game ships, through the game's own rules.</summary>
public class EveryShippedLevelTests
{
    public static TheoryData<string> Games => [.. Pilots.Ids];

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_shipped_level_has_a_solution_under_its_games_rules(string id)
    {
        var attempts = Proof.Run(Pilots.For(id)).ToList();
        Assert.NotEmpty(attempts);
        Assert.All(attempts, attempt => Assert.True(
            attempt.Solution is { Moves.Count: > 0 }, $"{id} level {attempt.Level} on seed {attempt.Seed} has no solution."));
    }
}
