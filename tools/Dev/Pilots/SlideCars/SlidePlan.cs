using Tambor.RemoveCar;

namespace Tambor.Dev;

/// <summary>Finds the moves that clear a car park, trying them on copies of its rules.</summary>
public static class SlidePlan
{
    const int MostSlides = 4;

    /// <summary>More moves than any board needs: a plan that takes them goes round in circles.</summary>
    const int MostMoves = 200;

    /// <summary>A slide shorter than this gains nothing, and may turn out to be a bump.</summary>
    const float ShortestSlide = 0.2f;

    /// <summary>A car that can leave, or else the first of the fewest slides that let one. Null in a jam.</summary>
    public static Slide? Next(CarPark park)
    {
        var open = new Queue<(CarPark Park, int Slides, Slide? First)>([(park, 0, null)]);
        while (open.TryDequeue(out var step))
        {
            for (var car = 0; car < step.Park.Cars; car++)
            {
                if (!step.Park.CanMove(car)) continue;
                foreach (var forward in (ReadOnlySpan<bool>)[true, false])
                {
                    var (drive, first) = (step.Park.Decide(car, forward), step.First ?? new Slide(car, forward));
                    if (drive.Kind == DriveKind.Leaves) return first;
                    var gain = drive.Distance - step.Park[car].Size.ContactDistance;
                    if (step.Slides == MostSlides || drive.Kind != DriveKind.Slides || gain < ShortestSlide) continue;
                    var next = new CarPark(step.Park);
                    next.Apply(drive);
                    open.Enqueue((next, step.Slides + 1, first));
                }
            }
        }

        return null;
    }

    /// <summary>Every move from the car park as it stands until it is empty; null if it jams or goes round in circles.</summary>
    public static List<Slide>? Solve(CarPark park)
    {
        var (played, moves) = (new CarPark(park), new List<Slide>());
        while (!played.IsWon)
        {
            if (moves.Count == MostMoves || Next(played) is not { } move) return null;
            moves.Add(move);
            played.Play(move);
        }

        return moves;
    }
}
