using Tambor.CarAwayPuzzle;

namespace Tambor.Dev;

/// <summary>
/// The swept side test: how far a car can swing either way from its heading before the side that leads the turn touches a
/// neighbour, tried in small steps with a little room to spare, so that a swing it allows is one the finger can make.
/// </summary>
public static class Swings
{
    /// <summary>Degrees between the headings tried: fine enough that no corner slips between two of them within the margin.</summary>
    public const float SampleStep = 0.5f;

    /// <summary>How much wider than the car's own side lines the tried ones are.</summary>
    public const float Margin = 0.04f;

    /// <summary>How many degrees the car can turn with the clock (<paramref name="sign"/> 1) or against it (−1); 0 for no sign.</summary>
    public static float Reach(Yard yard, int car, int sign)
    {
        if (sign == 0) return 0;
        var start = yard.Cars[car].Yaw;
        var steps = (int)(360 / SampleStep);
        for (var k = 1; k < steps; k++)
        {
            if (yard.LeadingSideTouches(car, start + sign * k * SampleStep, sign, Margin)) return (k - 1) * SampleStep;
        }

        return 360;
    }

    /// <summary>Every swing of the car that ends on a whole step over a marker: the tap first, then the smallest turns.</summary>
    public static IEnumerable<Swing> Of(Yard yard, int car)
    {
        var parked = yard.Cars[car];
        yield return new Swing(parked.Id, 0);
        var step = parked.Shape.Angle;
        var (clockwise, anticlockwise) = (Reach(yard, car, 1), Reach(yard, car, -1));
        for (var turn = step; turn < 360; turn += step)
        {
            if (turn <= clockwise && yard.SnapAt(car, parked.Yaw + turn) is not null) yield return new Swing(parked.Id, turn);
            if (turn <= anticlockwise && yard.SnapAt(car, parked.Yaw - turn) is not null) yield return new Swing(parked.Id, -turn);
        }
    }
}
