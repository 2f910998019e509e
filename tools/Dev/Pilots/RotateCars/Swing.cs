using Tambor.CarAwayPuzzle;

namespace Tambor.Dev;

/// <summary>
/// A move: the car with this id is pressed, swung by <paramref name="Turn"/> degrees (positive with the clock) and let go,
/// when it settles on its snap heading and leaves if its way is clear. A swing of 0 degrees is a tap.
/// </summary>
public readonly record struct Swing(int Car, float Turn)
{
    /// <summary>Plays the move on a yard; false where the car has gone or cannot swing that far.</summary>
    public bool On(Yard yard)
    {
        var index = yard.IndexOf(Car);
        if (index < 0 || MathF.Abs(Turn) > Swings.Reach(yard, index, MathF.Sign(Turn))) return false;
        var start = yard.Cars[index].Yaw;
        var settled = Turn == 0 ? start : yard.SnapAt(index, start + Turn);
        if (settled is not { } heading) return false;
        yard.Release(index, heading);
        return true;
    }

    public override string ToString() => Turn == 0 ? $"tap car {Car}" : $"car {Car} by {Turn:+0;-0}";
}
