/*
 * Gets attempts from Proof for each pilot, groups them by level and prints a line per level and a
 * total per game. Each solution found also goes through Replay, which describes a fault or returns
 * null. The verb succeeds only if every attempt has a solution and no replay finds a fault.
 * Nothing is caught here, so an exception ends the run.
 */
namespace Tambor.Dev;

/// <summary>
/// Solves every shipped level of a game through its own rules, plays each solution again through them, and prints how often a
/// dealt level can be won.
/// </summary>
sealed class ProveVerb : IVerb
{
    public string Usage => "prove ID|all [--seeds N]";

    public string Purpose => "solve every shipped level by the game's rules; a dealt one on seeds 0 to N-1";

    public bool Run(Arguments arguments)
    {
        var seeds = arguments.Option("--seeds", Proof.Seeds.Count);
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        var (solvedAll, replayedAll) = (true, true);
        foreach (var pilot in pilots)
        {
            // Kept as a list because the groups and the totals below go through the attempts
            // again.
            var attempts = Proof.Run(pilot, [.. Enumerable.Range(0, seeds)]).ToList();
            foreach (var level in attempts.GroupBy(attempt => attempt.Level))
            {
                var solved = level.Where(attempt => attempt.Solution is not null).ToList();
                // Average throws on an empty sequence of numbers, so a level with no solution
                // shows 0 moves.
                var moves = solved.Count == 0 ? 0 : solved.Average(attempt => attempt.Solution!.Moves.Count);
                var unsolved = level.Where(attempt => attempt.Solution is null).Select(attempt => attempt.Seed).ToList();
                foreach (var refused in level.Where(attempt => attempt.Problems.Count > 0))
                    Console.WriteLine($"{pilot.Id} level {level.Key} on seed {refused.Seed} is refused: {string.Join("; ", refused.Problems)}");
                foreach (var attempt in solved)
                {
                    if (Replay(attempt.Solution!) is not { } fault) continue;
                    Console.WriteLine($"{pilot.Id} level {level.Key} on seed {attempt.Seed}: {fault}");
                    replayedAll = false;
                }

                Console.WriteLine($"{pilot.Id} level {level.Key}: {solved.Count} of {level.Count()} solved, {moves:F0} moves,"
                    + $" {level.Max(attempt => attempt.Took).TotalMilliseconds:F0} ms at most"
                    + (unsolved.Count == 0 ? "" : $"; none on seed {string.Join(", ", unsolved.Take(10))}"));
            }

            var total = attempts.Count(attempt => attempt.Solution is not null);
            Console.WriteLine($"{pilot.Id}: {total} of {attempts.Count} solved ({100.0 * total / attempts.Count:F1}%)"
                + $" in {attempts.Sum(attempt => attempt.Took.TotalSeconds):F1} s");
            // One unsolved attempt makes this false for good, but the remaining games are still
            // run.
            solvedAll &= total == attempts.Count;
        }

        return solvedAll && replayedAll;
    }

    /// <summary>What goes wrong when the solution is played again through the rules on the level as dealt; null if it wins.</summary>
    static string? Replay(Solution solution)
    {
        // A solution that carries no replay counts as having no fault.
        if (solution.Replay is not { } replay) return null;
        var (moves, ended) = (solution.Moves, replay());
        // The count of moves played is also the index of the move it stopped at: after 3 of 10,
        // that is moves[3], printed as move 4. The check keeps the index in range.
        var move = ended.Moves < moves.Count ? moves[ended.Moves] : "none";
        // Refusal is tested first, since a refused replay can also stop short and would otherwise
        // be reported as an early win.
        return ended switch
        {
            { Refused: true } => $"the rules refuse move {ended.Moves + 1}, {move}" + (ended.Why is { } why ? $": {why}" : ""),
            _ when ended.Moves < moves.Count => $"it is won before move {ended.Moves + 1}, {move}",
            { Won: false } => "it is not won after its last move",
            _ => null,
        };
    }
}
