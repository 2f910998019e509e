namespace Tambor.DOZI;

/// <summary>
/// Proves a board on the game's own tests, in a run of its own: each car alone can leave, repeating the hint's dry run
/// empties the board (removing a car never blocks another), the budget pays for the lights that the cars cross, every
/// pedestrian leaves a gap, every car starts in view and every way out ends out of it.
/// </summary>
public static class EscapeTrial
{
    /// <summary>How finely a car's way is walked for what it passes over.</summary>
    const float Step = 0.1f;

    static readonly Vector3 CarHalf = new(0.5f, 0.5f, 0.65f);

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
        var cars = RoadPuzzleCarCtrl.CarsOf(root);
        var stones = root.AllBelow<Stone>();
        var lights = root.AllBelow<TrafficLight>();
        var walkers = root.AllBelow<PeopleController>();

        foreach (var car in cars)
        {
            if (CarMove.IsOutOfView(car.Node.Position)) faults.Add($"{car.Node.Name} starts out of view.");
            foreach (var light in lights)
            {
                if (Touches(car.Node.Position, car.Node.Rotation, light.Node)) faults.Add($"{car.Node.Name} starts under a light.");
            }
        }

        AloneEachCanLeave(cars, stones, faults);

        var (order, contacts) = (new List<int>(), new int[lights.Count]);
        var left = new List<CarMove>(cars);
        while (left.Count > 0)
        {
            var next = left.FirstOrDefault(car => car.IsHintCanMove());
            if (next is null)
            {
                faults.Add($"No car can leave with {string.Join(", ", left.Select(car => car.Node.Name))} left.");
                break;
            }

            order.Add(cars.IndexOf(next));
            var way = Way(next);
            if (!CarMove.IsOutOfView(way[^1])) faults.Add($"{next.Node.Name}'s way out ends in view.");
            var passed = new bool[lights.Count];
            foreach (var (centre, turn) in Samples(way))
            {
                for (var i = 0; i < lights.Count; i++) passed[i] |= Touches(centre, turn, lights[i].Node);
                foreach (var walker in walkers)
                {
                    if (Touches(centre, turn, walker.StartPos, walker.Node) || Touches(centre, turn, walker.TargetPos, walker.Node))
                    {
                        faults.Add($"{next.Node.Name} runs over a pedestrian standing at the kerb.");
                    }
                }

                if (!next.IsShovel) continue;
                foreach (var stone in stones)
                {
                    if (stone.Node.Active && Touches(centre, turn, stone.Node)) stone.Node.Active = false;
                }
            }

            for (var i = 0; i < lights.Count; i++) contacts[i] += passed[i] ? 1 : 0;
            next.Node.Active = false;
            left.Remove(next);
            game.Step();
        }

        var charges = contacts.Sum(count => (count + 1) / 2);
        if (charges > 1) faults.Add($"The lights charge {charges} times, and the budget pays for one.");
        if (game.FirstFault is { } fault) throw new InvalidOperationException("The trial failed.", fault);
        return new Proof(order, charges, faults.Distinct().ToList());
    }

    /// <summary>With the roads to itself, each car has a way out: nothing it meets leads nowhere.</summary>
    static void AloneEachCanLeave(List<CarMove> cars, List<Stone> stones, List<string> faults)
    {
        foreach (var stone in stones) stone.Node.Active = false;
        foreach (var car in cars)
        {
            foreach (var other in cars) other.Node.Active = other == car;
            if (!car.IsHintCanMove()) faults.Add($"{car.Node.Name} has no way out even alone.");
        }

        foreach (var car in cars) car.Node.Active = true;
        foreach (var stone in stones) stone.Node.Active = true;
    }

    /// <summary>The way the car drives off, as a tap would lay it.</summary>
    public static List<Vector3> Way(CarMove car)
    {
        if (car.currentMoveDir == CarMove.MoveDir.Forward)
        {
            return [car.Node.Position, car.Node.Position + car.Node.Forward * GameData.CarMoveDistance];
        }

        car.DetectMove();
        return CornerPath.Pass(car.waypoints);
    }

    /// <summary>The car's middle and turn every step along a way.</summary>
    public static IEnumerable<(Vector3 Centre, Quaternion Turn)> Samples(List<Vector3> way)
    {
        for (var i = 1; i < way.Count; i++)
        {
            var (from, to) = (way[i - 1], way[i]);
            var length = Vector3.Distance(from, to);
            if (length <= 0) continue;
            var turn = Quaternion.Look(to - from);
            for (var at = 0f; at < length; at += Step) yield return (Vector3.Lerp(from, to, at / length), turn);
        }
    }

    static bool Touches(Vector3 centre, Quaternion turn, Node node) =>
        node.Find<Collider>() is { } collider && Inside(collider.ClosestPoint(centre), centre, turn);

    /// <summary>A pedestrian who stands at <paramref name="place"/>, where their collider would be.</summary>
    static bool Touches(Vector3 centre, Quaternion turn, Vector3 place, Node walker)
    {
        if (walker.Find<SphereCollider>() is not { } collider) return false;
        var toward = Vector3.Transform(place - centre, Quaternion.Conjugate(turn));
        var nearest = Vector3.Clamp(toward, -CarHalf, CarHalf);
        return Vector3.Distance(nearest, toward) < collider.Radius;
    }

    static bool Inside(Vector3 point, Vector3 centre, Quaternion turn)
    {
        var local = Vector3.Transform(point - centre, Quaternion.Conjugate(turn));
        return Vector3.LessThanOrEqualAll(Vector3.Abs(local), CarHalf);
    }
}
