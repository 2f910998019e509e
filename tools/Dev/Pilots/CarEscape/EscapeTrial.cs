using Tambor.DOZI;

namespace Tambor.Dev;

/// <summary>
/// Proves a board: on its rules, each car alone can leave, repeating the hint's dry run empties the board (removing a car
/// never blocks another), and the budget pays for the lights that the cars cross; on its scene, in a run of its own, every
/// car starts in view and clear of the lights, every way out ends out of view, and every pedestrian leaves a gap.
/// </summary>
public static class EscapeTrial
{
    static readonly Vector3 CarHalf = RoadBoard.CarSize / 2;

    /// <summary>The cars by their index in the board's order, in an order that clears it, and what was found wrong.</summary>
    public sealed record Proof(IReadOnlyList<int> Order, int Charges, IReadOnlyList<string> Faults)
    {
        public bool IsSound => Faults.Count == 0;
    }

    public static Proof Run(RoadLevel level)
    {
        // Its own thread, since a run is the thread's: a tool that is already running the game is left undisturbed.
        Proof? proof = null;
        var thread = new Thread(() => proof = RunHere(level));
        thread.Start();
        thread.Join();
        return proof!;
    }

    static Proof RunHere(RoadLevel level)
    {
        using var game = new Runtime(new RuntimeOptions());
        var root = Scenes.Active.Root.Add(EscapeScene.Build(level, withTown: false));
        game.Step();
        var faults = new List<string>();
        var play = new RoadPlay(level);
        var board = play.Board;
        var walkers = root.AllBelow<PeopleController>();
        foreach (var car in board.Cars)
        {
            if (BaseMiniGame.IsOutOfView(car.Position)) faults.Add($"{car.Piece} starts out of view.");
            if (board.Lights.Any(light => light.Overlaps(car.Piece.Box))) faults.Add($"{car.Piece} starts under a light.");
        }

        AloneEachCanLeave(board, faults);
        var order = new List<int>();
        while (!play.IsWon)
        {
            if (RoadPlay.NextHint(play.Board) is not { } next)
            {
                faults.Add($"No car can leave with {string.Join(", ", board.Cars.Where(board.IsOn).Select(car => car.Piece))} left.");
                break;
            }

            order.Add(next.Index);
            var way = RoadPlay.Driven(next, CarRules.DetectMove(play.Board, next));
            if (!BaseMiniGame.IsOutOfView(way[^1])) faults.Add($"{next.Piece}'s way out ends in view.");
            foreach (var (centre, turn) in RoadPlay.Samples(way))
            {
                foreach (var walker in walkers)
                {
                    if (Touches(centre, turn, walker.StartPos, walker.Node) || Touches(centre, turn, walker.TargetPos, walker.Node))
                    {
                        faults.Add($"{next.Piece} runs over a pedestrian standing at the kerb.");
                    }
                }
            }

            play.Tap(next.Index);
        }

        var charges = play.Contacts.Sum(count => (count + 1) / 2);
        if (charges > 1) faults.Add($"The lights charge {charges} times, and the budget pays for one.");
        if (play.IsLost) faults.Add("The steps run out before the board is cleared.");
        if (game.FirstFault is { } fault) throw new InvalidOperationException("The trial failed.", fault);
        return new Proof(order, charges, faults.Distinct().ToList());
    }

    /// <summary>With the roads to itself, each car has a way out: nothing it meets leads nowhere.</summary>
    static void AloneEachCanLeave(RoadBoard board, List<string> faults)
    {
        foreach (var car in board.Cars)
        {
            var alone = new RoadBoard(board);
            foreach (var other in board.Cars.Where(other => other != car)) alone.Remove(other.Piece);
            foreach (var stone in board.Stones) alone.Remove(stone);
            if (!CarRules.IsHintCanMove(alone, car)) faults.Add($"{car.Piece} has no way out even alone.");
        }
    }

    /// <summary>A pedestrian who stands at <paramref name="place"/>, where their collider would be.</summary>
    static bool Touches(Vector3 centre, Quaternion turn, Vector3 place, Node walker)
    {
        if (walker.Find<SphereCollider>() is not { } collider) return false;
        var toward = Vector3.Transform(place - centre, Quaternion.Conjugate(turn));
        var nearest = Vector3.Clamp(toward, -CarHalf, CarHalf);
        return Vector3.Distance(nearest, toward) < collider.Radius;
    }
}
