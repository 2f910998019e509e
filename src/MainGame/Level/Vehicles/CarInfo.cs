namespace Tambor;

/// <summary>A vehicle's settings and its passengers.</summary>
public sealed class CarInfo(int seats)
{
    public readonly SO_ColorData so_ColorData = PerRun<SO_ColorData>.Value;
    public readonly Material blackMat = new(Art.Vehicles.Hidden);

    /// <summary>Units a second, on the way to a wait spot.</summary>
    public readonly float moveSpeed = 17;

    /// <summary>Its colour is kept secret until nothing stands in front of it.</summary>
    public bool isHideCar;

    /// <summary>Those who have sat down: room for a full load from the start, as the vehicle is used level after level.</summary>
    public List<People> Peoples { get; } = new(seats);
}
