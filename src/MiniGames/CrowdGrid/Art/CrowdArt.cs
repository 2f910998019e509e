using Tambor.Art;

namespace Tambor.ZuzozArOvEdu;

/// <summary>The crowd game's models: the person with his three material slots, the board's tiles, doors and planters.</summary>
static class CrowdArt
{
    /// <summary>Blue, yellow, red, green, purple and pink, the colour numbers 1 to 6.</summary>
    public static readonly Color[] Colours =
        [Palette.Blue, Palette.Yellow, Palette.Red, Palette.Green, Palette.Purple, Palette.Pink];

    public static readonly Color Grey = Color.Hex(0x9AA1B4);

    public const string MainSlot = "man-blue", SecondSlot = "man-blue 2", OutlineSlot = "man-white";

    /// <summary>A cap with a peak, in the second colour, which sits on the hood.</summary>
    static readonly Mesh Cap = new MeshBuilder().Paint().Detail(10)
        .Dome(new(0, 0.72f, 0), new(0.12f, 0.07f, 0.12f))
        .RoundedBox(new(0, 0.735f, 0.11f), new(0.15f, 0.02f, 0.09f), 0.01f)
        .Build(skylight: 0.35f);

    /// <summary>The glow round a person's feet that says he can walk out.</summary>
    static readonly Mesh Halo = new MeshBuilder().Color(Color.White).Detail(24).Ring(new(0, 0.02f, 0), 0.36f, 0.1f)
        .Color(Color.White.WithAlpha(0.45f)).Disc(new(0, 0.015f, 0), 0.32f).Build();

    /// <summary>The glow of a person who can walk out: warm and bright against every tile.</summary>
    static readonly Color Glow = Color.Hex(0xFFF39A);

    static readonly Mesh Bandage = new MeshBuilder().Color(Color.White).Detail(8)
        .Torus(default, 0.13f, 0.025f).Build(skylight: 0.4f);

    public static readonly Mesh Tile = new MeshBuilder().Color(0xE9E3F2).Slab(new(0, -0.06f, 0), new(0.94f, 0.12f, 0.94f), 0.12f, 0.03f).Build();

    public static readonly Mesh ExitTile = new MeshBuilder().Color(0xFFF3DC).Slab(new(0, -0.06f, 0), new(0.94f, 0.12f, 0.94f), 0.12f, 0.03f)
        .Color(0xFFD23F).Border(new(0, 0.005f, 0), new(0.82f, 0.82f), 0.05f, 0.1f).Build();

    public static readonly Mesh Planter = new MeshBuilder().Color(0xC98B5E).Slab(new(0, 0.2f, 0), new(0.86f, 0.4f, 0.86f), 0.1f, 0.04f)
        .Color(0x6BC15A).Detail(8).Dome(new(0, 0.38f, 0), new(0.36f, 0.3f, 0.36f))
        .Color(0xFF8FC7).Sphere(new(0.16f, 0.62f, 0.1f), 0.07f).Color(0xFFD23F).Sphere(new(-0.14f, 0.6f, -0.08f), 0.06f).Build();

    public static readonly Mesh SlotPad = new MeshBuilder().Color(0xFFFFFF).Slab(new(0, 0.02f, 0), new(0.78f, 0.05f, 0.78f), 0.2f, 0.02f)
        .Color(0x9AA1B4).Border(new(0, 0.05f, 0), new(0.64f, 0.64f), 0.04f, 0.16f).Build();

    public static readonly Mesh ExtraPad = new MeshBuilder().Color(0xDDF7E5).Slab(new(0, 0.02f, 0), new(0.78f, 0.05f, 0.78f), 0.2f, 0.02f)
        .Color(0x35C26B).Border(new(0, 0.05f, 0), new(0.64f, 0.64f), 0.04f, 0.16f).Build();

    public static readonly Mesh Gate = new MeshBuilder().Color(0x7A5AF8).Detail(10)
        .Rod(new(-0.42f, 0, 0), new(-0.42f, 1.1f, 0), 0.07f).Rod(new(0.42f, 0, 0), new(0.42f, 1.1f, 0), 0.07f)
        .Color(0xFFF3DC).RoundedBox(new(0, 1.15f, 0), new(1.1f, 0.28f, 0.14f), 0.08f).Build(skylight: 0.4f);

    public static readonly Mesh Ladder = new MeshBuilder().Color(0xC98B5E).Detail(6)
        .Rod(new(-0.3f, 0, 0), new(-0.3f, 0, 2.4f), 0.05f).Rod(new(0.3f, 0, 0), new(0.3f, 0, 2.4f), 0.05f)
        .Repeat(6, (rung, i) => rung.Rod(new(-0.3f, 0.02f, 0.2f + 0.4f * i), new(0.3f, 0.02f, 0.2f + 0.4f * i), 0.035f)).Build();

    public static readonly Mesh Gangway = new MeshBuilder().Color(0x8AA2C8).Slab(new(0, -0.05f, 0), new(1, 0.1f, 1), 0.08f, 0.02f).Build();

    public static readonly TextStyle CounterStyle = new TextStyle(0.55f, Color.White).Outlined(Palette.Ink);

    /// <summary>
    /// The person model, facing +z: "Body" takes the main colour, "Body/Cap" the second, "Halo" the outline, and "YingZi"
    /// is his shadow. The animator has the states of <see cref="Persons"/>.
    /// </summary>
    public static Node Person()
    {
        var person = Persons.Make(Colours[0]);
        person["Shadow"].Name = "YingZi";
        var animator = person.Get<Animator>();
        foreach (var pose in SeatedPoses) animator.State(pose, person["Body"], Seated);
        person["Body"].Add(new Node("Cap", new MeshView(Cap, Colours[0])));
        person.Add(new Node("Halo", new MeshView(Halo, Material.Decal)));
        return person;
    }

    /// <summary>The seated poses that vehicles ask for, beside the model's own standing, running and sitting.</summary>
    public static readonly string[] SeatedPoses = [PlayerSkin.SpecialSeat, "SeatMagicCarpet", "FlySword", "DrivingMoto", "SeatMoto"];

    static Pose Seated(float time) => new(Turn: new(-6, 0, 0), Grow: new(-0.12f, -0.14f, -0.12f));

    /// <summary>A seated person's bandages: one round the head and one on the right hand.</summary>
    public static Node[] Bandages() =>
    [
        new Node("HeadBengdai", new MeshView(Bandage)).At(0, 0.63f, 0).Turned(pitch: 80).Hidden(),
        new Node("RightHandBengdai", new MeshView(Bandage)).At(0.17f, 0.2f, 0).Scaled(0.5f).Hidden(),
    ];

    /// <summary>The people's materials, slot by slot.</summary>
    public static SkinMaterialsDataConfig Skins { get; } = new(
        new Material(Grey),
        [.. Colours.Select(colour => new Material(colour))],
        [.. Colours.Select(colour => new Material(Color.Lerp(colour, Palette.Ink, 0.25f)))],
        [.. Colours.Select(colour => new Material(colour.Lighter(0.3f)) { Gloss = 0.6f })],
        [Material.Decal with { Color = Color.White.WithAlpha(0) }, Material.Decal with { Color = Glow }],
        [Icon.Gift, Icon.Star, Icon.Crown, Icon.Trophy]);

    /// <summary>The skin manager's person record.</summary>
    public static SkinMaterialsData PeopleRecord { get; } =
        new("people", true, Skins.graymaterial, Skins.materials1, Skins.m1OutlineMaterials);
}
