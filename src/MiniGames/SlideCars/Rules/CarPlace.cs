namespace Tambor.RemoveCar;

/// <summary>Where a car stands on the plan of a car park: its size, its pivot on the ground and its heading in degrees.</summary>
public readonly record struct CarPlace(CarType Type, Vector3 Pivot, float Yaw)
{
    public CarSize Size => CarSize.Of(Type);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>The way that its nose points, along one of the board's axes.</summary>
    public Vector3 Ahead => Vector3.Round(Rotation * Vector3.Forward);

    /// <summary>Its collider, as the scene gives it.</summary>
    public BoxShape Box => new(Pivot + Rotation * Size.Centre, Size.Extent / 2, Rotation);

    public Vector3 Heading(bool forward) => forward ? Ahead : -Ahead;
}
