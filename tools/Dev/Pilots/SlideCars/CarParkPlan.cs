using Tambor.RemoveCar;

namespace Tambor.Dev;

/// <summary>A car park as rectangles on a plan, on which moves can be tried out.</summary>
public sealed class CarParkPlan
{
    const int MostSlides = 4;

    /// <summary>A slide shorter than this gains nothing, and may turn out to be a bump.</summary>
    const float ShortestSlide = 0.2f;

    readonly (Vector2 Min, Vector2 Max)[] obstacles;
    readonly CarControl[] cars = [.. CarMgr.Instance.carList];

    CarParkPlan() => obstacles = [.. Sight.Live<Collider>().Where(collider => collider.Node.Tag == "Obstacle").Select(Footprint)];

    /// <summary>A car that can leave, or else the first of the fewest slides that let one. Null in a jam.</summary>
    public static (CarControl Car, bool Forward)? NextMove() => new CarParkPlan().Search();

    static (Vector2 Min, Vector2 Max) Footprint(Collider collider) => (collider.Bounds.Min.XZ, collider.Bounds.Max.XZ);

    (CarControl Car, bool Forward)? Search()
    {
        var moves = Enumerable.Range(0, 2 * cars.Length).Select(i => (Car: i / 2, Forward: i % 2 == 0)).ToList();
        var open = new Queue<(Vector2[] Shifts, int Slides, (CarControl, bool)? First)>([(new Vector2[cars.Length], 0, null)]);
        while (open.TryDequeue(out var step))
        {
            foreach (var (index, forward) in moves)
            {
                var (car, distance) = (cars[index], Look(step.Shifts, index, forward));
                var first = step.First ?? (car, forward);
                if (float.IsInfinity(distance)) return first;
                if (step.Slides == MostSlides || distance < car.Size.ContactDistance + ShortestSlide) continue;
                Vector2[] shifts = [.. step.Shifts];
                shifts[index] += car.Heading(forward).XZ * (distance - car.Size.Shortening(forward));
                open.Enqueue((shifts, step.Slides + 1, first));
            }
        }

        return null;
    }

    /// <summary>How far the car's probe gets with every car shifted so; without end if it reaches the road.</summary>
    float Look(Vector2[] shifts, int index, bool forward)
    {
        var (from, heading) = (cars[index].Node.Position.XZ + shifts[index], cars[index].Heading(forward).XZ);
        var (along, across) = heading.X != 0 ? (0, 1) : (1, 0);
        var others = cars.Select(car => Footprint(car.Node.Get<Collider>()))
            .Select((box, i) => (Min: box.Min + shifts[i], Max: box.Max + shifts[i]));
        var nearest = float.PositiveInfinity;
        foreach (var box in others.Concat(obstacles))
        {
            var (min, max) = (box.Min - CarSize.Probe.XZ - from, box.Max + CarSize.Probe.XZ - from);
            var distance = heading[along] > 0 ? min[along] : -max[along];
            if (min[across] < 0 && max[across] > 0 && distance >= 0) nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }
}
