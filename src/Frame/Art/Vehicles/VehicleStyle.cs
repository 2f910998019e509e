namespace Tambor.Art;

/// <summary>A family of vehicles, which comes in every size.</summary>
public enum VehicleStyle
{
    City,
    Taxi,
    Police,
    FireEngine,
    SchoolBus,
    IceCream,
    Racer,
    Retro,
    Kitty,
    Train,
}
