namespace Tambor.DOZI;

/// <summary>The world's side of each <see cref="Side"/>, and its turns.</summary>
public static class Sides
{
    public static Vector3 Direction(this Side side) => side switch
    {
        Side.North => Vector3.UnitZ,
        Side.East => Vector3.UnitX,
        Side.South => -Vector3.UnitZ,
        Side.West => -Vector3.UnitX,
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };

    /// <summary>The yaw that faces it, in degrees.</summary>
    public static float Yaw(this Side side) => (int)side * 90;

    public static Side Opposite(this Side side) => (Side)(((int)side + 2) % 4);

    public static Side Clockwise(this Side side) => (Side)(((int)side + 1) % 4);
}
