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

        // The game numbers the containers' vehicles first.
        var records = level.vehicles.OrderBy(record => record.collectToolGUID == 0 ? containers.Count : HomeOf(record)).ToList();
        var places = records.ConvertAll(PlaceOf);
        Pieces = [.. records.Select(PieceOf)];
        ByLayer = [.. Enumerable.Range(0, Pieces.Count).OrderBy(i => Pieces[i].Layer)];
        Seats = Pieces.Sum(piece => piece.Seats);

        int HomeOf(CarBase record) =>
            containers.Index().First(home => ContainerPlace.Hash(home.Item.name) == record.collectToolGUID).Index;

        Footprint? PlaceOf(CarBase record) =>
            record.collectToolGUID == 0 ? Footprint.Of(record.vehicleType, new(record.x, record.z), record.yaw, scale)
            : containers[HomeOf(record)] is { kind: E_CollectTool.CheKu } garage
                ? Footprint.Of(record.vehicleType, new(garage.x, garage.z), garage.yaw, scale)
                : null;

        VehicleSet Meeting(Footprint ground) => VehicleSet.Where(places.Count, i => places[i]?.Overlaps(ground) ?? false);

        BoardVehicle PieceOf(CarBase record, int index)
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
                var (reach, z) = (ConveyorTemplate.OpenHalfLength(scale), containers[HomeOf(record)].z);
                ways.AddRange(Enumerable.Range(0, BeltSamples)
                    .Select(i => new Vector2(float.Lerp(-reach, reach, i / (BeltSamples - 1f)), z))
                    .Select(point => Meeting(Footprint.Of(record.vehicleType, point, 0, scale).Lane)));
            }

            var colour = ColourRules.VehicleColour(index, layer, Palette.Pieces.Count);
            return new BoardVehicle(colour, record.vehicleType.Seats, layer, record.isHideCar, places[index], ways);
        }
    }

    /// <summary>In the game's order, so an index is a vehicle's ID.</summary>
    public IReadOnlyList<BoardVehicle> Pieces { get; }

    /// <summary>The order in which the vehicles' passengers come.</summary>
    public IReadOnlyList<int> ByLayer { get; }

    public int Seats { get; }

    public IReadOnlyList<SeatOffer> Offers => [.. ByLayer.Select(i => Pieces[i].Offer)];
}
