namespace Tambor.ZuzozArOvEdu;

/// <summary>The kinds of vehicle; the pool reuses a vehicle only for a template of the same kind.</summary>
public enum VehicleType
{
    Bus = 0,
    Ship = 1,
    Plane = 2,
    Train = 3,
    Rocket = 4,
    Moto = 5,
    Sleigh = 6,
    MagicCarpet = 7,
    FlySword = 8,
    BusMutil = 9,
    BusSpecial = 10,
}
