using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>How many cells each kind of vehicle covers, one behind the other along its heading, and how many groups it takes.</summary>
public static class VehicleShape
{
    public static int LengthOf(E_VehicleType type) => type switch
    {
        E_VehicleType.Car8 => 2,
        E_VehicleType.Car12 or E_VehicleType.Plane => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static int SeatsOf(E_VehicleType type) => type switch
    {
        E_VehicleType.Car8 => 2,
        E_VehicleType.Car12 => 3,
        E_VehicleType.Plane => 4,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static Dir4 ToDir4(this E_GridDir dir) => dir switch
    {
        E_GridDir.Up => Dir4.Up,
        E_GridDir.Down => Dir4.Down,
        E_GridDir.Left => Dir4.Left,
        E_GridDir.Right => Dir4.Right,
        _ => throw new ArgumentOutOfRangeException(nameof(dir), dir, null),
    };
}
