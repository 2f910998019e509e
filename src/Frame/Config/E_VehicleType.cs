namespace Tambor;

/// <summary>The three sizes of vehicle: car, van and bus.</summary>
public enum E_VehicleType
{
    Car_4Seat,
    Car_6Seat,
    Car_10Seat,
}
