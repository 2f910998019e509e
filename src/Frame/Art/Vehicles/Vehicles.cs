/*
 * Keeps one lazily built VehicleArt for each pairing of style and seat count. Of looks up the
 * entry, and its first use runs Build, which dresses a closed and an open Coachwork in the same
 * style. Later calls share the same meshes.
 */
namespace Tambor.Art;

/// <summary>Every style of vehicle in its three sizes, each built when first asked for.</summary>
public static class Vehicles
{
    public const float Width = 1;

    const float Skylight = 0.2f;

    /// <summary>The paint of a vehicle whose colour is still a secret.</summary>
    public static readonly Color Hidden = Color.Hex(0x4B5168);

    /// <summary>
    /// Must stay above All, whose initialiser reads it, since static fields are set in textual
    /// order. A count added here needs a length in LengthOf too.
    /// </summary>
    public static readonly IReadOnlyList<int> SeatCounts = [4, 6, 10];

    static readonly Dictionary<(VehicleStyle Style, int Seats), Lazy<VehicleArt>> All = (
        from style in Enum.GetValues<VehicleStyle>()
        from seats in SeatCounts
        select (style, seats)).ToDictionary(key => key, key => new Lazy<VehicleArt>(() => Build(key.style, key.seats)));

    /// <summary>
    /// A seat count outside SeatCounts throws KeyNotFoundException.
    /// </summary>
    public static VehicleArt Of(VehicleStyle style, int seats) => All[(style, seats)].Value;

    /// <summary>The same for every style, so that a skin never changes a puzzle.</summary>
    public static float LengthOf(int seats) => seats switch
    {
        4 => 1.5f,
        6 => 2.0f,
        10 => 2.8f,
        _ => throw new ArgumentOutOfRangeException(nameof(seats), seats, "Vehicles have 4, 6 or 10 seats."),
    };

    static VehicleArt Build(VehicleStyle style, int seats)
    {
        var (closed, open) = (new Coachwork(seats, isOpen: false), new Coachwork(seats, isOpen: true));
        Dress(closed, style);
        Dress(open, style);
        // Comes after Dress, because RoofSize and Roof are zero until a style calls Cabin. Cabin
        // sets them before it branches on the open body, so the closed car's measures serve both.
        return new VehicleArt(closed.Mesh.Build(Skylight), open.Mesh.Build(Skylight), RoofSigns.Arrow(closed.RoofSize.Y),
            closed.Seats, closed.Roof, new Vector2(Width, closed.Length));
    }

    static Coachwork Dress(Coachwork car, VehicleStyle style) => style switch
    {
        VehicleStyle.City => WorkingVehicles.City(car),
        VehicleStyle.Taxi => WorkingVehicles.Taxi(car),
        VehicleStyle.Police => WorkingVehicles.Police(car),
        VehicleStyle.FireEngine => WorkingVehicles.FireEngine(car),
        VehicleStyle.SchoolBus => WorkingVehicles.SchoolBus(car),
        VehicleStyle.IceCream => FancyVehicles.IceCream(car),
        VehicleStyle.Racer => FancyVehicles.Racer(car),
        VehicleStyle.Retro => FancyVehicles.Retro(car),
        VehicleStyle.Kitty => FancyVehicles.Kitty(car),
        VehicleStyle.Train => FancyVehicles.Train(car),
        _ => throw new ArgumentOutOfRangeException(nameof(style)),
    };
}
