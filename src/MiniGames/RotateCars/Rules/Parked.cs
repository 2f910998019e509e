namespace Tambor.CarAwayPuzzle;

/// <summary>A car as the rules see it: its length class, where its rear stands on the floor, its heading and its place.</summary>
/// <param name="Id">Its place in its level's template, which names it in a solution.</param>
public readonly record struct Parked(int Id, CarShape Shape, Vector3 Rear, float Yaw, CarPos Pos)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    /// <summary>Its collider, standing on the floor about its middle.</summary>
    public BoxShape Box => new(
        Rear + Forward * Shape.PositionZ + Vector3.UnitY * (CarShape.Height / 2 - CarShape.Sunk), Shape.Half, Rotation);

    /// <summary>The point over which the nose's marker is looked for.</summary>
    public Vector3 Nose => Rear + Forward * Shape.EndValue;

    public Parked TurnedTo(float yaw) => this with { Yaw = yaw };
}
