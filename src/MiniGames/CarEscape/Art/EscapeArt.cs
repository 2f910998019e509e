using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor.DOZI;

/// <summary>The road town's models and pictures: cars, the shovel, the traffic light, the stone, the wall and the arrows.</summary>
public static class EscapeArt
{
    public static readonly Color Grass = Color.Hex(0x9AD872);
    public static readonly Color Asphalt = Color.Hex(0x5F6A8A);
    public static readonly Color Kerb = Color.Hex(0xFFF3DC);
    public static readonly Color Sky = Color.Hex(0xBFE8FF);

    /// <summary>A car's model is a little shorter than its collider, so that cars in a queue do not seem to touch.</summary>
    const float ModelLength = 1.22f;

    const float LightScale = 1.35f;

    /// <summary>How far a lamp stands out of the middle of the light's head, on each face.</summary>
    const float LampDepth = 0.16f;

    /// <summary>A little smaller than the toy's own size, so that the car it carries shows under it.</summary>
    const float HeliScale = 0.8f;

    /// <summary>A pedestrian stands a head taller than a car, so that they are seen among the traffic.</summary>
    public const float WalkerScale = 1.7f;

    static readonly Lazy<Mesh> ScoopMesh = new(() => new MeshBuilder().Detail(8)
        .Color(Slate).Rod(new(-0.32f, 0.42f, 0.2f), new(-0.32f, 0.3f, 0.72f), 0.05f)
        .Rod(new(0.32f, 0.42f, 0.2f), new(0.32f, 0.3f, 0.72f), 0.05f)
        .Color(Chrome).Slab(new(0, 0.2f, 0.82f), new(0.92f, 0.34f, 0.16f), 0.06f, 0.03f, new(1, 0.8f), true)
        .Color(Gold).Slab(new(0, 0.78f, -0.1f), new(0.4f, 0.12f, 0.4f), 0.05f, 0.02f, standing: true)
        .Build(skylight: 0.2f));

    static readonly Lazy<Mesh> LightMesh = new(() => new MeshBuilder().Detail(10)
        .Color(Slate).Cylinder(new(0, 0.9f, 0), 0.07f, 1.8f, 0.02f)
        .Color(Palette.Ink).RoundedBox(new(0, 1.95f, 0), new(0.34f, 0.72f, 0.3f), 0.09f)
        .Color(Chrome).Cylinder(new(0, 0.03f, 0), 0.2f, 0.06f, 0.02f)
        .Build(skylight: 0.3f));

    /// <summary>All paint, so that each lamp's glowing material gives it its colour.</summary>
    static readonly Lazy<Mesh> LampMesh = new(() => new MeshBuilder().Detail(10).Paint().Sphere(default, 0.12f).Build());

    public static readonly Picture Straight = Arrow("straight", """<path d="M50 8 L84 46 H62 V92 H38 V46 H16 Z"/>""");

    public static readonly Picture Turn = Arrow("turn", """<path d="M30 92 V52 Q30 30 52 30 H62 V10 L94 40 L62 70 V50 H54 Q50 50 50 54 V92 Z"/>""");

    public static readonly Picture UTurn = Arrow("u-turn", """<path d="M22 92 V40 Q22 12 50 12 Q78 12 78 40 V56 H94 L68 88 L42 56 H58 V40 Q58 32 50 32 Q42 32 42 40 V92 Z"/>""");

    public static readonly Picture StepTip = Picture.Draw("step cost", 150, 80, """
        <rect x="6" y="6" width="138" height="68" rx="34" fill="#F0483E" stroke="#FFFFFF" stroke-width="6"/>
        <text x="75" y="56" text-anchor="middle" font-family="sans-serif" font-weight="bold" font-size="44" fill="#FFFFFF">-2</text>
        """);

    static Picture Arrow(string name, string shape) => Picture.Draw($"road arrow {name}", 100, 100, $"""
        <g fill="#FFFFFF" stroke="#26304A" stroke-width="6" stroke-linejoin="round">{shape}</g>
        """);

    /// <summary>The arrows of <see cref="ArrowSpriteData"/>: the left-hand ones are the right-hand ones mirrored.</summary>
    public static ArrowSpriteData Arrows { get; } = new()
    {
        arrows =
        [
            new(CarMove.MoveDir.Forward, Straight),
            new(CarMove.MoveDir.TurnRight, Turn),
            new(CarMove.MoveDir.AroundRight, UTurn),
        ],
    };

    /// <summary>A car's body by its kind, nose to +z, standing on the ground and as long as the car.</summary>
    public static Node Body(CarMove.CarType type, Color paint)
    {
        var art = Vehicles.Of(type == CarMove.CarType.Truck ? VehicleStyle.Police : VehicleStyle.City, 4);
        var scale = ModelLength / art.Footprint.Y;
        var body = new Node("Body", new MeshView(art.Closed, type == CarMove.CarType.Shovel ? Palette.Yellow : paint), art.Shadow())
            .Scaled(new Vector3(0.95f, 0.95f, scale));
        if (type == CarMove.CarType.Shovel) body.Add(new Node("Scoop", new MeshView(ScoopMesh.Value)));
        return body;
    }

    /// <summary>The light: a post and its head, the two lamps, the panel that counts down, and the tip's place.</summary>
    public static Node LightModel() => new Node("Model",
        new MeshView(LightMesh.Value), new BlobShadow(new Vector2(0.5f), 0.25f),
        Lamp("green", Palette.Green).At(0, 1.8f, 0),
        Lamp("red", Palette.Red).At(0, 2.12f, 0),
        new Node("Text", new Label(TrafficLight.Go, TrafficLight.GoStyle) { FacesCamera = true }).At(0, 2.75f, 0),
        new Node("TipRoot").At(0, 3.2f, 0)).Scaled(LightScale);

    /// <summary>A lamp that shines out of both faces of the light's head, so that it is seen from either side of the road.</summary>
    static Node Lamp(string name, Color color)
    {
        var (lamp, glow) = (LampMesh.Value, new Material(color) { Unlit = true });
        return new Node(name,
            new Node("Front", new MeshView(lamp, glow)).At(0, 0, LampDepth),
            new Node("Back", new MeshView(lamp, glow)).At(0, 0, -LampDepth));
    }

    public static Node Tip() => new("Tip", new Sprite(StepTip, new Vector2(1.1f, 0.6f)) { FacesCamera = true });

    public static Node StoneModel() => new Node("Model",
        new MeshView(Props.Rock.Mesh, Props.Rock.Paint), new BlobShadow(new Vector2(0.8f), 0.4f)).Scaled(1.05f);

    public static Node WallModel() => new Node("Model",
        new MeshView(Props.Barrier.Mesh, Props.Barrier.Paint), new BlobShadow(new Vector2(1.3f, 0.35f), 0.15f)).Scaled(0.9f);

    /// <summary>The hint's outline over a car's body: its own mesh, a little larger, in glowing white.</summary>
    public static Node Outline(Mesh mesh) =>
        new Node("Outline", new MeshView(mesh, new Material(Color.White) { Unlit = true, Translucent = true })).Scaled(1.12f);

    /// <summary>The helicopter, its rotor the child "blade".</summary>
    public static Node Helicopter()
    {
        var model = Aircraft.Helicopter(Palette.Red).Named("Model").Scaled(HeliScale);
        model.Search("Rotor")?.Named("blade");
        return new Node("Helicopter", new Helicopter(), model);
    }
}
