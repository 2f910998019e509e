/*
 * Bundles the two bus sets, each with seat materials, body paints and a factory. Both share the
 * same material lists and go through Bus, which builds a new node tree on every call. Bus hands
 * one vehicle component the seat points, cushions and body it has just made; the retro bus also
 * gets two door panels and their controller.
 */
using Tambor.Art;

namespace Tambor.ZuzozArOvEdu;

/// <summary>The two vehicle sets, which take turns every five levels: the yellow-nosed school bus, and the retro bus with doors.</summary>
static class VehicleSets
{
    const int ArtSeats = 4;
    const int Seats = 3;

    /// <summary>A seated person is grown to 1.8 of his template; his seat shrinks him back to a passenger's size.</summary>
    const float SeatScale = 0.32f;

    static readonly Mesh Cushion = new MeshBuilder().Color(Color.White).RoundedBox(new(0, 0.02f, 0), new(0.32f, 0.05f, 0.3f), 0.04f).Build();

    static readonly Mesh DoorPanel = new MeshBuilder().Color(0xBFE8F5).RoundedBox(default, new(0.03f, 0.42f, 0.34f), 0.03f).Build();

    /// <summary>
    /// Static initialisers run from top to bottom, so this list and the paints must stay above the
    /// two sets, which would otherwise be constructed with null.
    /// </summary>
    static readonly IReadOnlyList<Material> SeatMaterials = [new Material(Color.Hex(0xE9E3F2)), new Material(Palette.Yellow)];

    static readonly IReadOnlyList<Material> Paints = [.. CrowdArt.Colours.Select(colour => new Material(colour))];

    public static VehicleSkinMaterialsData School { get; } =
        new("School bus", SeatMaterials, Paints, () => Bus(VehicleStyle.SchoolBus, multi: false), VehicleType.Bus);

    public static VehicleSkinMaterialsData Retro { get; } =
        new("Retro bus", SeatMaterials, Paints, () => Bus(VehicleStyle.Retro, multi: true), VehicleType.BusMutil);

    static Node Bus(VehicleStyle style, bool multi)
    {
        // The art is laid out for four seats; the loop below takes places 0 to 2.
        var art = Vehicles.Of(style, ArtSeats);
        var body = new MeshView(art.Open, Paints[0]);
        var seats = new List<Node>();
        var cushions = new List<MeshView>();
        var children = new List<Node> { new("Body", body), new("Shadow", art.Shadow()), new("Audio", new VehicleAudio()),
            new("Trail", new Particles(Effects.Dust) { Emitting = false }) };
        for (var i = 0; i < Seats; i++)
        {
            var cushion = new MeshView(Cushion, SeatMaterials[0]);
            cushions.Add(cushion);
            children.Add(new Node($"Seat{i}", cushion).At(art.Seats[i]));
            // A sibling of the cushion, so that the shrinking leaves the cushion alone: a person
            // at 1.8 comes out at 1.8 × 0.32 = 0.576, before the vehicle's own scale.
            var point = new Node($"SeatPoint{i}").At(art.Seats[i]).Turned(yaw: 180).Scaled(SeatScale);
            seats.Add(point);
            children.Add(point);
        }

        BaseVehicleMono vehicle;
        if (multi)
        {
            // The centres are 0.35 apart in z and each panel is 0.34 deep, leaving 0.01 between
            // them.
            var (left, right) = (new Node("DoorL", new MeshView(DoorPanel)).At(-0.52f, 0.45f, 0.05f), new Node("DoorR", new MeshView(DoorPanel)).At(-0.52f, 0.45f, -0.3f));
            children.Add(left);
            children.Add(right);
            children.Add(new Node("Doors", new BusDoorController(left, right)));
            vehicle = new MultiBusComponent(seats, cushions, [body]);
        }
        else vehicle = new BusComponent(seats, cushions, [body]);

        return new Node("Vehicle", [vehicle, .. children]).Scaled(CrowdLayout.VehicleScale);
    }
}
