using System.Diagnostics;

namespace Tambor.Dev;

/// <summary>Has a game's pilot solve every level that the game ships, each dealt level on every seed of the proof.</summary>
public static class Proof
{
    /// <summary>
    /// The seeds that a dealt level is proved on, each the seed of the dice that deal it. In play the game deals from its
    /// shared dice, wherever they have got to; <c>./dev prove --seeds</c> measures how often any deal can be won.
    /// </summary>
    public static IReadOnlyList<int> Seeds { get; } = [.. Enumerable.Range(0, 32)];

    /// <summary>
    /// One level on one seed; a level that is not dealt is tried once, on seed 0. A level that its game's check refuses has
    /// those problems and is not played.
    /// </summary>
    public sealed record Attempt(int Level, int Seed, Solution? Solution, TimeSpan Took, IReadOnlyList<string> Problems);

    public static IEnumerable<Attempt> Run(Pilot pilot, IReadOnlyList<int>? seeds = null)
    {
        for (var level = 1; level <= pilot.ShippedLevels; level++)
        {
            foreach (var seed in pilot.IsDealt ? seeds ?? Seeds : [0])
            {
                var clock = Stopwatch.StartNew();
                List<string> problems = [.. pilot.Problems(level, seed)];
                var solution = problems.Count == 0 ? pilot.Solve(level, seed) : null;
                yield return new Attempt(level, seed, solution, clock.Elapsed, problems);
            }
        }
    }
}
