using Tambor.CarAwayPuzzle;

namespace Tambor.Dev;

/// <summary>
/// Finds the swings that empty a car park. A car that can leave is always sent: one car fewer never stands in another's way.
/// Where none can, it tries the fewest swings of cars that stay, breadth first, until one can.
/// </summary>
public static class YardSearch
{
    /// <summary>Swings that may be spent on cars that cannot leave yet, before a car can leave again.</summary>
    public const int MostSetUps = 2;

    public static List<Swing>? Solve(LevelPlan plan) => Solve(Yard.Deal(plan));

    public static List<Swing>? Solve(Yard start)
    {
        var (yard, moves) = (start.Copy(), new List<Swing>());
        while (!yard.IsWon)
        {
            if (SetUp(yard) is not { } path) return null;
            foreach (var move in path)
            {
                move.On(yard);
                moves.Add(move);
            }
        }

        return moves;
    }

    /// <summary>The first swing that sends a car away, if any car can go now.</summary>
    public static Swing? Leaving(Yard yard)
    {
        for (var car = 0; car < yard.Cars.Count; car++)
        {
            foreach (var swing in Swings.Of(yard, car))
            {
                var probe = yard.Copy();
                if (swing.On(probe) && probe.Cars.Count < yard.Cars.Count) return swing;
            }
        }

        return null;
    }

    /// <summary>The fewest swings, the last of them sending a car away.</summary>
    static List<Swing>? SetUp(Yard yard)
    {
        var open = new Queue<(Yard Yard, List<Swing> Path)>([(yard, [])]);
        while (open.TryDequeue(out var state))
        {
            if (Leaving(state.Yard) is { } leave) return [.. state.Path, leave];
            if (state.Path.Count == MostSetUps) continue;
            for (var car = 0; car < state.Yard.Cars.Count; car++)
            {
                foreach (var swing in Swings.Of(state.Yard, car))
                {
                    if (swing.Turn == 0) continue;
                    var next = state.Yard.Copy();
                    if (swing.On(next)) open.Enqueue((next, [.. state.Path, swing]));
                }
            }
        }

        return null;
    }
}
