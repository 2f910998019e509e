namespace Tambor.RemoveCar;

/// <summary>What a car's look along its axis meets first, and how far its probe goes before it does.</summary>
/// <param name="Car">The car that is met, or -1.</param>
public readonly record struct WayAhead(Sighted What, float Distance, int Car = -1)
{
    public static WayAhead Nothing => new(Sighted.Nothing, float.PositiveInfinity);
}
