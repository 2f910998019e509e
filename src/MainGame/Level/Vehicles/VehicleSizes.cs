using Tambor.Art;

namespace Tambor;

/// <summary>The measures of the three sizes of vehicle, which are the same in every skin.</summary>
public static class VehicleSizes
{
    public const float Width = Vehicles.Width;

    extension(E_VehicleType type)
    {
        public int Seats => Vehicles.SeatCounts[(int)type];

        public float Length => Vehicles.LengthOf(type.Seats);
    }
}
