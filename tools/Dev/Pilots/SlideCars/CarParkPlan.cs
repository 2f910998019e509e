using Tambor.RemoveCar;

namespace Tambor.Dev;

/// <summary>
/// A car park as rectangles on a plan, on which moves can be tried out: each car's box and its probe as the game casts it,
/// with the sizes of its own rules.
/// </summary>
public sealed class CarParkPlan
{
    const int MostSlides = 4;

    /// <summary>More moves than any board needs: a plan that takes them goes round in circles.</summary>
    const int MostMoves = 200;

    /// <summary>A slide shorter than this gains nothing, and may turn out to be a bump.</summary>
    const float ShortestSlide = 0.2f;

    readonly (Vector2 Min, Vector2 Max)[] obstacles;
    readonly List<Parked> cars;

    CarParkPlan(IEnumerable<Parked> cars, IEnumerable<(Vector2 Min, Vector2 Max)> obstacles) =>
        (this.cars, this.obstacles) = ([.. cars], [.. obstacles]);

    /// <summary>A car that can leave, or else the first of the fewest slides that let one. Null in a jam.</summary>
    public static (CarControl Car, bool Forward)? NextMove()
    {
        var parked = CarMgr.Instance.carList;
        var plan = new CarParkPlan(
            parked.Select((car, i) => new Parked(i, car.Node.Position.XZ, car.Heading(forward: true).XZ, car.Size)),
            Sight.Live<Collider>().Where(collider => collider.Node.Tag == "Obstacle")
                .Select(collider => (collider.Bounds.Min.XZ, collider.Bounds.Max.XZ)));
        return plan.Search() is var (index, forward) ? (parked[index], forward) : null;
    }

    /// <summary>
    /// A board as the game lays it out, played on the plan: each move a car by its place in reading order and the way it
    /// is swiped. Null if the board jams or goes round in circles.
    /// </summary>
    public static List<(int Car, bool Forward)>? Solve(Board board)
    {
        var plan = new CarParkPlan(
            board.Cars().Select((car, i) => new Parked(
                i, car.Position.XZ, Vector3.Round(Quaternion.Euler(0, car.Yaw, 0) * Vector3.Forward).XZ, CarSize.Of(car.Type))),
            board.Obstacles().Select(obstacle => (obstacle.Centre.XZ - obstacle.Size / 2, obstacle.Centre.XZ + obstacle.Size / 2)));
        var moves = new List<(int Car, bool Forward)>();
        while (plan.cars.Count > 0)
        {
            if (moves.Count == MostMoves || plan.Search() is not var (index, forward)) return null;
            moves.Add((plan.cars[index].Id, forward));
            var distance = plan.Look(new Vector2[plan.cars.Count], index, forward);
            if (float.IsInfinity(distance)) plan.cars.RemoveAt(index);
            else plan.cars[index] = plan.cars[index].Slid(forward, distance);
        }

        return moves;
    }

    (int Car, bool Forward)? Search()
    {
        var moves = Enumerable.Range(0, 2 * cars.Count).Select(i => (Car: i / 2, Forward: i % 2 == 0)).ToList();
        var open = new Queue<(Vector2[] Shifts, int Slides, (int, bool)? First)>([(new Vector2[cars.Count], 0, null)]);
        while (open.TryDequeue(out var step))
        {
            foreach (var (index, forward) in moves)
            {
                var (car, distance) = (cars[index], Look(step.Shifts, index, forward));
                var first = step.First ?? (index, forward);
                if (float.IsInfinity(distance)) return first;
                if (step.Slides == MostSlides || distance < car.Size.ContactDistance + ShortestSlide) continue;
                Vector2[] shifts = [.. step.Shifts];
                shifts[index] += car.Heading(forward) * (distance - car.Size.Shortening(forward));
                open.Enqueue((shifts, step.Slides + 1, first));
            }
        }

        return null;
    }

    /// <summary>How far the car's probe gets with every car shifted so; without end if it reaches the road.</summary>
    float Look(Vector2[] shifts, int index, bool forward)
    {
        var (from, heading) = (cars[index].Pivot + shifts[index], cars[index].Heading(forward));
        var (along, across) = heading.X != 0 ? (0, 1) : (1, 0);
        var others = cars.Select((car, i) => (Min: car.Box.Min + shifts[i], Max: car.Box.Max + shifts[i]));
        var nearest = float.PositiveInfinity;
        foreach (var box in others.Concat(obstacles))
        {
            var (min, max) = (box.Min - CarSize.Probe.XZ - from, box.Max + CarSize.Probe.XZ - from);
            var distance = heading[along] > 0 ? min[along] : -max[along];
            if (min[across] < 0 && max[across] > 0 && distance >= 0) nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    /// <summary>A car on the plan: its pivot, the way that its nose points, and its size.</summary>
    sealed record Parked(int Id, Vector2 Pivot, Vector2 Ahead, CarSize Size)
    {
        /// <summary>Its collider's rectangle on the ground.</summary>
        public (Vector2 Min, Vector2 Max) Box
        {
            get
            {
                var (middle, side) = (Pivot + Ahead * Size.Offset, new Vector2(Ahead.Y, Ahead.X));
                var half = Vector2.Abs(Ahead * (Size.Length / 2)) + Vector2.Abs(side * (CarSize.Width / 2));
                return (middle - half, middle + half);
            }
        }

        public Vector2 Heading(bool forward) => forward ? Ahead : -Ahead;

        /// <summary>Where a slide up to something this far off leaves it.</summary>
        public Parked Slid(bool forward, float distance) =>
            this with { Pivot = Pivot + Heading(forward) * (distance - Size.Shortening(forward)) };
    }
}
