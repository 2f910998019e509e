using Tambor.Art;

namespace Tambor.MenByCar;

/// <summary>
/// The toys of the town square: the little engines, their carriages with a passenger aboard, the people, the bandage and
/// the props that stand in the way. An engine and a carriage face +x, the way that they drive.
/// </summary>
static class TrainArt
{
    /// <summary>A cell of the board, the spacing of carriages in a train.</summary>
    public const float Cell = 1.07f;

    /// <summary>The length of an engine as drawn, a little less than a cell so that neighbours never seem to touch.</summary>
    const float EngineLength = 0.98f;

    const float CarriageLength = 0.9f;

    static readonly ContentFolder Folder = ContentFolder.Of<CarTrainGame>();

    public static readonly Picture HubTile = Folder.Picture("tile.svg");

    static readonly VehicleArt Engine = Vehicles.Of(VehicleStyle.Train, 4);

    static readonly VehicleArt Wagon = Vehicles.Of(VehicleStyle.Retro, 4);

    static readonly float EngineScale = EngineLength / Engine.Footprint.Y;

    static readonly float WagonScale = CarriageLength / Wagon.Footprint.Y;

    /// <summary>A white plaster across the crown of a person's hood.</summary>
    public static readonly Mesh Bandage = new MeshBuilder().Detail(8)
        .Color(Color.White).At(new Vector3(0, 0.79f, -0.02f), cross => cross
            .Slab(default, new(0.3f, 0.05f, 0.09f), 0.03f, 0.015f, standing: true)
            .Slab(default, new(0.09f, 0.05f, 0.3f), 0.03f, 0.015f, standing: true), yaw: 35)
        .Color(Color.Hex(0xF07A7A)).Rect(new(0, 0.82f, -0.02f), new(0.05f, 0.05f))
        .Build();

    /// <summary>A puff of smoke and stars where a car bumps.</summary>
    public static readonly ParticleStyle Smoke = Effects.Puff;

    public static Color Paint(int color) => color switch
    {
        ColorIds.Purple => Palette.Purple,
        ColorIds.Blue => Palette.Blue,
        ColorIds.Pink => Palette.Pink,
        ColorIds.Green => Palette.Green,
        ColorIds.Yellow => Palette.Yellow,
        ColorIds.Red => Palette.Red,
        _ => Palette.Paper,
    };

    /// <summary>An engine of a colour, its nose to +x.</summary>
    public static Node EngineModel(int color) =>
        new Node("Model", new MeshView(Engine.Closed, Paint(color)), Engine.Shadow()).Turned(yaw: 90).Scaled(EngineScale);

    /// <summary>A carriage with its passenger seated, bandaged or not.</summary>
    public static Node CarriageModel(int color, bool bandaged)
    {
        var rider = Persons.Make(Paint(color));
        rider.Get<Animator>().Play(Persons.Sitting);
        if (bandaged) rider.Add(new Node("Bengdai", new MeshView(Bandage)));
        var seat = Wagon.Seats[0] with { X = 0 };
        return new Node("Model", new MeshView(Wagon.Open, Paint(color)), Wagon.Shadow(),
                rider.At(seat).Scaled(1 / WagonScale * 0.55f))
            .Turned(yaw: 90).Scaled(WagonScale);
    }

    public static Node PersonModel(int color)
    {
        var person = Persons.Make(Paint(color));
        return person.Named("Model");
    }

    /// <summary>Props that may stand on the square in no car's way, by turns.</summary>
    public static readonly Prop[] Obstacles = [Props.Bush, Props.Cone, Props.Rock, Props.Hydrant];
}
