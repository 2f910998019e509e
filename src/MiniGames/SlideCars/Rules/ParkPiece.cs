namespace Tambor.RemoveCar;

/// <summary>What a box of a car park stands for: an obstacle, a stretch of road, or the car with this place in reading order.</summary>
public sealed class ParkPiece(Sighted what, int car = -1)
{
    public static ParkPiece Obstacle { get; } = new(Sighted.Obstacle);

    public static ParkPiece Road { get; } = new(Sighted.Road);

    public Sighted What => what;

    /// <summary>The car's place, or -1.</summary>
    public int Car => car;
}
