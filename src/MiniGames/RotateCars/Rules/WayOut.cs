namespace Tambor.CarAwayPuzzle;

/// <summary>What a car would meet driving straight ahead: nothing, or the first car in its way and how far its nose is from it.</summary>
/// <param name="Blocker">The car in the way, by its index in the yard; −1 when the way is clear.</param>
/// <param name="Gap">From the nose to the hit, along the car's heading.</param>
public readonly record struct WayOut(int Blocker, Vector3 Point, float Gap)
{
    public static readonly WayOut Clear = new(-1, default, float.PositiveInfinity);

    public bool IsClear => Blocker < 0;
}
