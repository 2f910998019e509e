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

    static readonly float EngineScale = EngineLength / Engine.Footprint.Y;

    /// <summary>An open flat wagon with a low rim, its length along +x, painted in its car's colour.</summary>
    static readonly Mesh Wagon = new MeshBuilder().Detail(10)
        .Paint().Slab(new(0, 0.2f, 0), new(CarriageLength, 0.16f, 0.7f), 0.12f, 0.04f, standing: true)
        .Paint(0.85f).Border(new(0, 0.29f, 0), new(CarriageLength - 0.06f, 0.64f), 0.07f, 0.1f)
        .Color(Finishes.Rubber).Mirrored(end => end
            .Rod(new(0.27f, 0.11f, 0.3f), new(0.27f, 0.11f, 0.38f), 0.11f).Rod(new(0.27f, 0.11f, -0.3f), new(0.27f, 0.11f, -0.38f), 0.11f))
        .Color(Finishes.Slate).Rod(new(-CarriageLength / 2 - 0.12f, 0.18f, 0), new(-CarriageLength / 2, 0.18f, 0), 0.04f)
        .Build(0.3f);

    const float RiderScale = 0.85f;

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
        new Node("Model", new MeshView(Engine.Closed, Paint(color)), Engine.Shadow(),
            new Node("Arrow", new MeshView(Engine.Arrow)).At(Engine.Roof)).Turned(yaw: 90).Scaled(EngineScale);

    /// <summary>A carriage with its passenger seated, bandaged or not.</summary>
    public static Node CarriageModel(int color, bool bandaged)
    {
        var rider = Persons.Make(Paint(color)).Named("Rider");
        if (bandaged) rider.Add(new Node("Bengdai", new MeshView(Bandage)));
        return new Node("Model", new MeshView(Wagon, Paint(color)), new BlobShadow(new Vector2(CarriageLength, 0.7f), corner: 0.2f),
            rider.At(0, 0.28f, 0).Scaled(RiderScale));
    }

    /// <summary>Paints a <see cref="CarriageModel"/> for a colour, and puts on or takes off its rider's plaster.</summary>
    public static void Dress(Node model, int color, bool bandaged)
    {
        var paint = Paint(color);
        var (wagon, rider) = (model.Get<MeshView>(), model["Rider"]);
        if (wagon.Color != paint) wagon.Color = paint;
        if (rider["Body"].Get<MeshView>() is var body && body.Color != paint) body.Color = paint;
        var bandage = rider.Find("Bengdai");
        if (bandaged && bandage is null) rider.Add(new Node("Bengdai", new MeshView(Bandage)));
        else if (!bandaged) bandage?.Destroy();
    }

    public static Node PersonModel(int color)
    {
        var person = Persons.Make(Paint(color));
        return person.Named("Model");
    }

    /// <summary>Props that may stand on the square in no car's way, by turns.</summary>
    public static readonly Prop[] Obstacles = [Props.Bush, Props.Cone, Props.Rock, Props.Hydrant];
}
