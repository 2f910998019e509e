namespace Tambor;

/// <summary>
/// A level's board as the rules see it: who blocks whom, by the same line ahead that a vehicle's tap tests; a garage's
/// vehicles, each let out only after those before it; a conveyor's, which can leave wherever the belt carries them clear;
/// and the colours that the game deals.
/// </summary>
public sealed class Puzzle
{
    const int BeltSamples = 9;

    public Puzzle(SO_MainLevelInfo level)
    {
        var (scale, _, containers) = level.level;
        Scale = scale;

        // The game numbers the containers' vehicles first.
        var records = level.vehicles.OrderBy(record => record.collectToolGUID == 0 ? containers.Count : HomeOf(record)).ToList();
        var places = records.ConvertAll(PlaceOf);
        Vehicles = [.. records.Select(VehicleOf)];
        ByLayer = [.. Enumerable.Range(0, Vehicles.Count).OrderBy(i => Vehicles[i].Layer)];
        Seats = Vehicles.Sum(vehicle => vehicle.Seats);

        int HomeOf(CarBase record) =>
            containers.Index().First(home => ContainerPlace.Hash(home.Item.name) == record.collectToolGUID).Index;

        Footprint? PlaceOf(CarBase record) =>
            record.collectToolGUID == 0 ? Footprint.Of(record.vehicleType, new(record.x, record.z), record.yaw, scale)
            : containers[HomeOf(record)] is { kind: E_CollectTool.CheKu } garage
                ? Footprint.Of(record.vehicleType, new(garage.x, garage.z), garage.yaw, scale)
                : null;

        VehicleSet Meeting(Footprint ground) => VehicleSet.Where(places.Count, i => places[i]?.Overlaps(ground) ?? false);

        BoardVehicle VehicleOf(CarBase record, int index)
        {
            var (layer, ways) = (Car_Bus.ConveyorLayer, new List<VehicleSet>());
            if (places[index] is { } place)
            {
                // A garage's vehicles share one place, and each waits only for those before it.
                var behind = VehicleSet.Where(places.Count, i => i >= index && places[i]?.Centre == place.Centre);
                ways.Add(Meeting(place.Ray) - behind);
                layer = ways[0].Count;
            }
            else
            {
                // Tested across its whole width, as a tap on the belt tests it.
                ways.AddRange(BeltPoints(scale, containers[HomeOf(record)].z)
                    .Select(point => Meeting(Footprint.Of(record.vehicleType, point, 0, scale).Lane)));
            }

            var colour = ColourRules.VehicleColour(index, layer, Palette.Pieces.Count);
            return new BoardVehicle(colour, record.vehicleType.Seats, layer, record.isHideCar, places[index], ways);
        }
    }

    /// <summary>The size of the vehicles on the board.</summary>
    public float Scale { get; }

    /// <summary>In the game's order, so an index is a vehicle's ID.</summary>
    public IReadOnlyList<BoardVehicle> Vehicles { get; }

    /// <summary>The order in which the vehicles' passengers come.</summary>
    public IReadOnlyList<int> ByLayer { get; }

    public int Seats { get; }

    public IReadOnlyList<SeatOffer> Offers => [.. ByLayer.Select(i => Vehicles[i].Offer)];

    /// <summary>
    /// The points along a conveyor at which its vehicles' ways out are taken, each a way of its own, across the stretch on
    /// which they can be tapped.
    /// </summary>
    public static IEnumerable<Vector2> BeltPoints(float scale, float z)
    {
        var reach = ConveyorTemplate.OpenHalfLength(scale);
        return Enumerable.Range(0, BeltSamples).Select(i => new Vector2(float.Lerp(-reach, reach, i / (BeltSamples - 1f)), z));
    }
}
