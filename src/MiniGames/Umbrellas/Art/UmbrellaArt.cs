/*
 * Makes the street's models in two steps: meshes and pictures are built once as static fields, and
 * Person, Car and VipCar assemble new nodes around them at each call. Car3 shapes both car bodies,
 * reading the same seat arrays that place the passengers' seat nodes. Bob and Twirl are the two
 * halves of the dance that Person registers. Static fields are set in the order they are written,
 * so Folder must stay above the pictures, Drop above Rain, and the seat arrays above the car
 * bodies.
 */
using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor.RainByCarScene;

/// <summary>The game's models: people with umbrellas of their own, three-seat cars, the VIP car, the spots and the street.</summary>
public static class UmbrellaArt
{
    public const string Idle = Persons.Idle, Run = Persons.Run, Sitting = Persons.Sitting, Dance = "Dance";

    /// <summary>
    /// Shared by Bob and Twirl, so that body and umbrella keep time; one full sway lasts 1 / 1.6 =
    /// 0.625 seconds.
    /// </summary>
    const float DancesPerSecond = 1.6f;

    /// <summary>The dance plays on a layer of its own over the others, shown only while it is weighted.</summary>
    public const int DanceLayer = 1;

    static readonly ContentFolder Folder = ContentFolder.Of<UmbrellasGame>();

    public static readonly Picture Tile = Folder.Picture("tile.svg");
    public static readonly Picture Sky = Folder.Picture("rain.svg");
    public static readonly Picture Drop = Folder.Picture("drop.svg");

    /// <summary>Streaks of rain falling slantwise over the whole street, in units of a hundred screen points.</summary>
    public static readonly ParticleStyle Rain = new()
    {
        Pictures = [Drop],
        Colors = [Color.White.WithAlpha(0.6f), Color.Hex(0xDCEBFF).WithAlpha(0.5f)],
        Rate = 45,
        Life = (1.3f, 1.7f),
        Speed = (13, 16),
        Size = (0.16f, 0.26f),
        Direction = new(-0.25f, -1, 0),
        Spread = 3,
        Source = new(6.5f, 0.1f, 0),
        FadeOut = 0.2f,
    };

    /// <summary>Coats, car bodies and umbrellas, a shade apart, in the pieces' colours.</summary>
    public static readonly IReadOnlyList<ColorInfo> Colours =
    [
        Colour(0, Palette.Red),
        Colour(1, Palette.Yellow),
        Colour(2, Palette.Blue),
        Colour(3, Palette.Green),
        Colour(4, Palette.Purple),
        Colour(5, Palette.Orange),
        Colour(6, Palette.Pink),
    ];

    /// <summary>Seat places of a car, one in front and two behind it, where a passenger's feet go.</summary>
    public static readonly Vector3[] CarSeats = [new(0, 0.46f, 0.18f), new(-0.26f, 0.46f, -0.42f), new(0.26f, 0.46f, -0.42f)];

    /// <summary>
    /// Two seats a row, filled from the front. The division i / 2 is in whole numbers and gives the
    /// row: seat 3 has x = 0.5 * 0.56 = 0.28 and z = 0.5 - 1 * 0.5 = 0.
    /// </summary>
    public static readonly Vector3[] VipSeats =
        [.. Enumerable.Range(0, UmbrellaLayout.Cells).Select(i => new Vector3((i % 2 - 0.5f) * 0.56f, 0.5f, 0.5f - i / 2 * 0.5f))];

    /// <summary>
    /// The canopy's profile starts and ends at radius 0, which closes it above and below. Eight
    /// ribs 45 degrees apart make the full circle, and the stick hangs 0.42 below the model's
    /// origin.
    /// </summary>
    public static readonly Mesh Umbrella = new MeshBuilder().Detail(14)
        .Paint().Lathe(default, new(0, 0.2f), new(0.2f, 0.17f), new(0.34f, 0.08f), new(0.37f, 0.03f), new(0, 0.03f))
        .Paint(0.8f).Repeat(8, (rib, i) => rib.Turn(yaw: 45 * i).Rod(new(0, 0.19f, 0), new(0, 0.04f, 0.36f), 0.012f))
        .Color(Chrome).Rod(new(0, 0.22f, 0), new(0, -0.42f, 0), 0.018f)
        .Color(Bark).Detail(8).Capsule(new(0, -0.42f, 0), new(0, -0.42f, 0.06f), 0.03f)
        .Paint().Sphere(new(0, 0.24f, 0), 0.035f)
        .Build(skylight: 0.4f);

    public static readonly Mesh CarBody = Car3(length: 1.8f, width: 1.12f, glamour: false);

    public static readonly Mesh VipBody = Car3(length: 2.3f, width: 1.3f, glamour: true);

    /// <summary>
    /// The flat layers of the bay models lie at different heights, so that stacked ones do not
    /// flicker: floor 0.012, barrier floor 0.014, this border 0.02, barrier border 0.022. Keep them
    /// apart when changing one.
    /// </summary>
    public static readonly Mesh Bay = new MeshBuilder().Color(Color.White).Border(new(0, 0.02f, 0), new(1.6f, 2.4f), 0.08f, 0.12f).Build();

    public static readonly Mesh BayFloor = new MeshBuilder().Color(Color.Hex(0x6C7894)).Rect(new(0, 0.012f, 0), new(1.6f, 2.4f), 0.12f).Build();

    /// <summary>
    /// The stripes sit at z 0.55, just in front of the bar at 0.5, so that they are not buried in
    /// it; their x runs -0.45, 0, 0.45.
    /// </summary>
    public static readonly Mesh Barrier = new MeshBuilder().Detail(10)
        .Color(Color.Hex(0x5B6478)).Rect(new(0, 0.014f, 0), new(1.6f, 2.4f), 0.12f)
        .Color(Palette.Yellow).Border(new(0, 0.022f, 0), new(1.6f, 2.4f), 0.1f, 0.12f)
        .Mirrored(post => post.Color(Slate).Cylinder(new(0.62f, 0.25f, 0.5f), 0.06f, 0.5f))
        .Color(Palette.Red).Slab(new(0, 0.46f, 0.5f), new(1.34f, 0.14f, 0.08f), 0.05f, 0.02f, standing: true)
        .Color(Color.White).Repeat(3, (stripe, i) => stripe.Slab(new(-0.45f + 0.45f * i, 0.46f, 0.55f), new(0.18f, 0.15f, 0.02f), 0.02f, 0, standing: true))
        .Build(skylight: 0.4f);

    /// <summary>
    /// The ring lies 0.005 above the disc, since both reach the same radius and would otherwise
    /// share a plane.
    /// </summary>
    public static readonly Mesh Cell = new MeshBuilder().Detail(16)
        .Color(Color.Hex(0xDCE6F2)).Disc(new(0, 0.015f, 0), 0.5f)
        .Color(Color.Hex(0x9DB0CC)).Ring(new(0, 0.02f, 0), 0.5f, 0.06f)
        .Build();

    /// <summary>
    /// The post ends at 0.6 and the board spans 0.51 to 0.93, so the board covers the post's top.
    /// </summary>
    public static readonly Mesh Sign = new MeshBuilder().Detail(10)
        .Color(Wood).Cylinder(new(0, 0.3f, 0), 0.04f, 0.6f)
        .Color(Palette.Paper).Slab(new(0, 0.72f, 0), new(0.7f, 0.42f, 0.08f), 0.1f, 0.03f, standing: true)
        .Build(skylight: 0.4f);

    /// <summary>
    /// One base colour gives all three paints: the coat takes it as it is, the car a little
    /// lighter, and the umbrella 22% of the way to white.
    /// </summary>
    public static ColorInfo Colour(int type, Color colour) =>
        new(type, colour, colour.Lighter(0.06f), Color.Lerp(colour, Color.White, 0.22f));

    /// <summary>A person in a coat, with a face, and a separate umbrella above its head; the umbrella dances in the rain.</summary>
    public static Node Person()
    {
        var person = Persons.Make(Color.White).Named("People");
        // Starts hidden, so a person shows no umbrella until this node is made active.
        var san = new Node("San", new MeshView(Umbrella, Color.White)).At(0, 0.98f, 0.12f).Turned(pitch: 28).Scaled(0.78f).Hidden();
        // Both states carry the same name and layer, so playing Dance there moves the body and the
        // umbrella together. The body is looked up by name, and Persons.Make has to supply a part
        // called "Body".
        person.Get<Animator>().State(Dance, person["Body"], Bob, DanceLayer).State(Dance, san, Twirl, DanceLayer);
        // The solid box is centred at half its height, so it stands on the ground. The feet have a
        // wider, low box of their own, which is a trigger and blocks nothing.
        return person.With(
            new People(),
            new Body(),
            new BoxCollider(new(0.42f, 0.8f, 0.42f), new(0, 0.4f, 0)),
            san,
            new Node("Feet", new BoxCollider(new(0.5f, 0.2f, 0.5f), new(0, 0.1f, 0)) { IsTrigger = true }));
    }

    public static Node Car()
    {
        var seats = new Node("Seats");
        // These nodes are bare places without a model; the cushions that are seen belong to the
        // body's mesh. Their names follow the index in CarSeats.
        for (var i = 0; i < CarSeats.Length; i++) seats.Add(new Node($"Seat{i}").At(CarSeats[i]));
        // The component's name needs its namespace, because plain Car means this method here.
        return new Node("Car", new RainByCarScene.Car(),
            new Node("Body", new MeshView(CarBody, Color.White)),
            new Node("Shadow", new BlobShadow(new Vector2(1.2f, 1.9f), 0.4f)),
            seats);
    }

    public static Node VipCar()
    {
        var seats = new Node("Seats");
        for (var i = 0; i < VipSeats.Length; i++) seats.Add(new Node($"Seat{i}").At(VipSeats[i]).Turned(yaw: 90));
        // The body is modelled along z and turned to lie along x, so the trigger and the shadow
        // have their long side on x. The shadow's 2.4 by 1.4 just exceeds the body's 2.3 by 1.3.
        return new Node("VIPCar", new Collider_VIPCarTrigger(), new Body(), new BoxCollider(new(2, 1, 1.1f), new(0, 0.5f, 0)) { IsTrigger = true },
            new Node("Body", new MeshView(VipBody, Gold)).Turned(yaw: 90),
            new Node("Shadow", new BlobShadow(new Vector2(2.4f, 1.4f), 0.4f)),
            seats);
    }

    /// <summary>An open-topped toy car: a rounded tub, a windscreen, lamps, four wheels and three seats.</summary>
    static Mesh Car3(float length, float width, bool glamour)
    {
        // The model is centred, with its front towards +z, so parts are placed from half the width
        // and half the length and follow both car sizes.
        var (half, nose) = (width / 2, length / 2);
        // The wheel block runs twice, front and rear, and is mirrored to give four. At length 1.8
        // the axles lie at 0.9 - 0.42 = 0.48 either way. The roll of -90 lays each wheel on its
        // side, and the hub disc at 0.092 clears the tyre's face at 0.09.
        var mesh = new MeshBuilder().Detail(12)
            .Paint().Gradient(new Color(0.82f, 0.78f, 0.84f), new(0, 0.5f, 0), new(0, 0.12f, 0))
            .Slab(new(0, 0.3f, 0), new(width, 0.36f, length), 0.26f, 0.1f, standing: true)
            .Paint(0.9f).Slab(new(0, 0.5f, nose - 0.28f), new(width - 0.1f, 0.08f, 0.5f), 0.18f, 0.04f, standing: true)
            .Paint(0.7f).Rect(new(0, 0.49f, -0.14f), new(width - 0.2f, length - 0.7f), 0.14f)
            .Color(SkyGlass).At(new(0, 0.68f, nose - 0.58f), glass => glass.Turn(pitch: -20)
                .Slab(default, new(width - 0.24f, 0.26f, 0.05f), 0.08f, 0, standing: true))
            .Color(Rubber).Slab(new(0, 0.17f, nose - 0.02f), new(width - 0.22f, 0.1f, 0.12f), 0.05f, 0, standing: true)
            .Color(Rubber).Slab(new(0, 0.17f, 0.02f - nose), new(width - 0.22f, 0.1f, 0.12f), 0.05f, 0, standing: true)
            .Mirrored(side => side
                .Color(Lamplight).Detail(8).Sphere(new(half - 0.2f, 0.38f, nose - 0.06f), 0.085f)
                .Color(0xD81E3A).Sphere(new(half - 0.18f, 0.38f, 0.06f - nose), 0.06f)
                .Repeat(2, (wheel, i) => wheel.Move(half + 0.02f, 0.18f, (i == 0 ? 1 : -1) * (nose - 0.42f)).Turn(roll: -90)
                    .Color(Rubber).Detail(12).Prism(new(0, -0.09f, 0), Outline.Circle(0.19f, 12), 0.18f, standing: true)
                    .Color(Chrome).Detail(8).Disc(new(0, 0.092f, 0), 0.09f)));
        for (var i = 0; i < (glamour ? VipSeats.Length : CarSeats.Length); i++)
        {
            var at = glamour ? new Vector3(VipSeats[i].X, 0.5f, VipSeats[i].Z) : CarSeats[i];
            // The cushion's height is fixed at 0.52, while the backrest follows the seat place:
            // 0.46 + 0.11 = 0.57 in a car, 0.61 in the VIP car. The chain's result is dropped, as
            // the builder itself gathers the shapes.
            mesh.Color(Palette.Paper).Slab(at with { Y = 0.52f }, new(0.34f, 0.06f, 0.3f), 0.07f, 0, standing: true)
                .Color(Color.White).Slab(at + new Vector3(0, 0.11f, -0.17f), new(0.34f, 0.16f, 0.06f), 0.03f, 0, standing: true);
        }

        // Five gold points in a row across the bonnet, with x from -0.24 to 0.24 in steps of 0.12.
        if (glamour)
            mesh.Color(Gold).Detail(6).Repeat(5, (point, i) => point.Cone(new(-0.24f + 0.12f * i, 0.56f, nose - 0.3f), new(-0.24f + 0.12f * i, 0.72f, nose - 0.3f), 0.05f));
        return mesh.Build(skylight: 0.25f);
    }

    static Pose Bob(float time)
    {
        // The beat swings between -1 and 1. The lift takes its absolute value, so the body hops
        // twice a sway, while the tilt keeps the sign: at 0.156 seconds it is up 0.04 and tilted 6
        // degrees, at 0.469 up again and tilted -6.
        var beat = float.SinPi(2 * DancesPerSecond * time);
        return new Pose(new(0, 0.04f * MathF.Abs(beat), 0), new(0, 0, 6 * beat), new Vector3(0.02f, -0.03f, 0.02f) * beat);
    }

    /// <summary>
    /// The rocking of 5 degrees either way shares Bob's beat. The spin grows with time at 90
    /// degrees a second, a full turn in four seconds.
    /// </summary>
    static Pose Twirl(float time) => new(Turn: new(5 * float.SinPi(2 * DancesPerSecond * time), 90 * time, 0));
}
