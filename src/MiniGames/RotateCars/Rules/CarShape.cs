namespace Tambor.CarAwayPuzzle;

/// <summary>
/// What a car's length makes of it. Its pivot is its rear: its middle lies <see cref="PositionZ"/> ahead of it and its nose
/// <see cref="CarLength"/> ahead; its sides are tested from the pivot out to <see cref="EndValue"/>, <see cref="Width"/>
/// to either side, and it turns in steps of <see cref="Angle"/> degrees.
/// </summary>
public sealed record CarShape(CarType Type, float BoxSizeZ, float EndValue, float Angle, float PositionZ, float CarLength, float Width)
{
    /// <summary>The collider's height, and how far below the floor it reaches so that a cast along the floor meets it.</summary>
    public const float Height = 1.2f, Sunk = 0.1f;

    public static readonly CarShape One = new(CarType.One, 1.56f, 1.16f, 60, 0.5f, 1, 0.41f);
    public static readonly CarShape Two = new(CarType.Two, 2.6f, 2.16f, 30, 1, 2, 0.5f);
    public static readonly CarShape Three = new(CarType.Three, 3.6f, 3.16f, 20, 1.5f, 3, 0.5f);

    /// <summary>The three lengths that a car park holds, shortest first.</summary>
    public static IReadOnlyList<CarShape> Parked { get; } = [One, Two, Three];

    /// <summary>Half the collider's size: as wide as the side tests reach, and as long as its length.</summary>
    public Vector3 Half => new(Width, Height / 2, BoxSizeZ / 2);

    /// <summary>
    /// The type of a collider of this length. Lengths are matched exactly, as the templates give them; the longer types
    /// carry no width of their own, and any other length is no car of this game.
    /// </summary>
    public static CarShape? Of(float boxSizeZ) => Parked.FirstOrDefault(shape => shape.BoxSizeZ == boxSizeZ);
}
