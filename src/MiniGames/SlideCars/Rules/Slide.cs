namespace Tambor.RemoveCar;

/// <summary>A move: the car with this place in its board's reading order is sent forward or back along its axis.</summary>
public readonly record struct Slide(int Car, bool Forward)
{
    public override string ToString() => $"car {Car} {(Forward ? "forward" : "back")}";
}
