using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>The look of a causeway across a tropical bay: the road, its planks, the gates, the car and the water.</summary>
static class PlankArt
{
    public static readonly ContentFolder Content = ContentFolder.Of<PlankRunGame>();

    public static readonly Picture HubTile = Content.Picture("tile.svg");

    /// <summary>The planks' counter on the game panel.</summary>
    public static readonly Picture PlankIcon = Picture.Draw("plank count", 64, 64, """
        <g transform="rotate(-18 32 32)">
          <rect x="6" y="34" width="52" height="13" rx="4" fill="#C98A4E" stroke="#8A5530" stroke-width="2.5"/>
          <rect x="6" y="19" width="52" height="13" rx="4" fill="#F0B878" stroke="#8A5530" stroke-width="2.5"/>
          <path d="M14 24H36M42 27H50M16 40H28" stroke="#B5763F" stroke-width="2.5" stroke-linecap="round"/>
        </g>
        """);

    public static readonly Color Sky = Color.Hex(0xCFF3FF);
    public static readonly Color Sea = Color.Hex(0x4CC6E6);
    public static readonly Color Sand = Color.Hex(0xF6DFA8);
    static readonly Color Foam = Color.Hex(0xE8FBFF);
    static readonly Color Stone = Color.Hex(0xC9C2B4);
    static readonly Color CarPaint = Palette.Orange;

    /// <summary>The road: slate tarmac between red and white kerbs, on a sandy causeway.</summary>
    public static readonly TrackLook Road = new(Color.Hex(0x747E9E), Color.White, Palette.Red, Color.White, Color.Hex(0xE9CF9C))
    {
        Width = 5.8f,
        Thickness = 0.6f,
        Top = DropPos.PlankHeight,
    };

    /// <summary>Blue for a gate that adds or multiplies, pink for one that takes away.</summary>
    public static readonly GateLook Gates = new(Palette.Blue, Palette.Pink, Color.White);

    /// <summary>The height of the bay's water; a car below the road splashes into it.</summary>
    public const float SeaLevel = -1.1f;

    /// <summary>A plank that pops onto the pile grows to its size in this time.</summary>
    public const float PopSeconds = 0.18f;

    /// <summary>A laid plank drops into place from this height, in this time.</summary>
    public const float LayDrop = 0.35f, LaySeconds = 0.12f;

    public static readonly VehicleArt Car = Vehicles.Of(VehicleStyle.City, 4);

    /// <summary>The car's size on the road: a toy a little larger than those of the car park.</summary>
    public const float CarScale = 1.25f;

    /// <summary>The size of a laid plank: across the road, a unit deep, its top at its node.</summary>
    public static readonly Vector3 LaidSize = new(2.6f, 0.16f, 0.98f);

    /// <summary>
    /// A loose plank lying across its lane, to be picked up: narrow enough that a car in the road's middle reaches
    /// neither lane's.
    /// </summary>
    public static readonly Vector3 LooseSize = new(1.1f, 0.16f, 0.5f);

    /// <summary>A plank of the pile on the car's roof, lying along it.</summary>
    public static readonly Vector3 PileSize = new(0.7f, 0.13f, 1.35f);

    static readonly Mesh Laid = Plank(LaidSize, top: true);
    static readonly Mesh Loose = Plank(LooseSize, top: false);
    static readonly Mesh Piled = Plank(PileSize, top: false);

    static Mesh Plank(Vector3 size, bool top)
    {
        var (centre, grain) = (new Vector3(0, top ? -size.Y / 2 : size.Y / 2, 0), top ? 0.005f : size.Y + 0.005f);
        var long_ = size.X >= size.Z;
        var mesh = new MeshBuilder().Color(Finishes.Wood).Slab(centre, size, 0.05f, 0.04f)
            .Color(Finishes.Bark.Lighter(0.2f));
        for (var line = -1; line <= 1; line += 2)
        {
            var offset = line * (long_ ? size.Z : size.X) * 0.22f;
            var (from, to) = long_
                ? (new Vector3(-size.X * 0.38f, grain, offset), new Vector3(size.X * (line < 0 ? 0.1f : 0.36f), grain, offset))
                : (new Vector3(offset, grain, -size.Z * 0.38f), new Vector3(offset, grain, size.Z * (line < 0 ? 0.1f : 0.36f)));
            mesh.Stripe(from, to, 0.035f);
        }

        return mesh.Build();
    }

    public static Node PilePlank() => new("Board", new MeshView(Piled));

    /// <summary>A plank laid across a gap, solid ground for the car.</summary>
    public static Node LaidPlank() => new Node("LaidBoard", new MeshView(Laid),
            new BoxCollider(LaidSize, new Vector3(0, -LaidSize.Y / 2, 0)))
        .OnLayer(PlankTrack.GroundLayer);

    /// <summary>A loose plank with its trigger, standing on the road.</summary>
    public static Node LoosePlank() => new Node("Borad", new Borad(), new MeshView(Loose),
        new BlobShadow(LooseSize.XZ + new Vector2(0.1f), 0.1f),
        new BoxCollider(LooseSize + new Vector3(0, 0.8f, 0.3f), new Vector3(0, 0.4f, 0)) { IsTrigger = true });

    /// <summary>The car's model, painted, with its shadow.</summary>
    public static Node CarModel() => new Node("Model", new MeshView(Car.Closed, CarPaint), Car.Shadow()).Scaled(CarScale);

    /// <summary>Where the pile begins: on the car's roof.</summary>
    public static Vector3 RoofTop => Car.Roof * CarScale + new Vector3(0, 0.02f, 0);

    /// <summary>The car's box, for its triggers.</summary>
    public static Vector3 CarSize => new(Car.Footprint.X * CarScale, 1.1f, Car.Footprint.Y * CarScale);

    /// <summary>Confetti over the car that has reached the finish.</summary>
    public static void Celebrate(Node car) => Effects.Play(Effects.Confetti, car.Parent!, car.Position + new Vector3(0, 2, 1.5f));

    /// <summary>Spray where the car meets the water.</summary>
    public static void Splash(Node car) =>
        Effects.Play(Effects.Puff, car.Parent!, car.Position with { Y = SeaLevel + 0.2f }, scale: 1.6f, tint: Foam);

    /// <summary>
    /// The bay round a track: water with a few breakers, piers under the road, and sandy islets with palms and rocks on
    /// either side, as one backdrop.
    /// </summary>
    public static Node Bay(PlankLevel level)
    {
        // Made once a run for each track, so that playing it again makes no new meshes.
        var bays = PerRun<Dictionary<PlankLevel, Scenery>>.Value;
        if (!bays.TryGetValue(level, out var bay)) bays[level] = bay = BayOf(level);
        return bay.Build("Bay");
    }

    static Scenery BayOf(PlankLevel level)
    {
        // The water reaches the horizon even from a camera lifted over a tall pile; its breakers stay near the road.
        const float Side = 160, Before = 40, After = 240, PierSpacing = 5, BreakersAside = 50, BreakersPast = 60;
        var scenery = new Scenery();
        var length = level.Length;
        scenery.Mesh.Color(Sea).Rect(new(0, SeaLevel, length / 2 + (After - Before) / 2), new(2 * Side, length + Before + After))
            .Color(Foam);
        var dice = new Dice(level.Name.Sum(letter => letter));
        for (var z = -Before + 4; z < length + BreakersPast; z += 7)
        {
            var x = dice.Range(-BreakersAside, BreakersAside);
            if (MathF.Abs(x) < 5) continue;
            scenery.Mesh.Rect(new(x, SeaLevel + 0.01f, z), new(dice.Range(1.2f, 2.6f), 0.12f), 0.06f);
        }

        foreach (var piece in level.Pieces)
        {
            for (var z = piece.Start + 1.5f; z < piece.End - 1; z += PierSpacing)
            {
                scenery.Mesh.Color(Stone).Mirrored(pier =>
                    pier.Cylinder(new(1.9f, (SeaLevel + Road.Top - Road.Thickness) / 2, z), 0.32f,
                        Road.Top - Road.Thickness - SeaLevel, 0.05f));
            }
        }

        scenery.Ground = SeaLevel;
        for (var z = 6f; z < length + 20; z += 16)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var x = side * dice.Range(8f, 13f);
                var (islet, at) = (dice.Range(2.2f, 3.4f), new Vector3(x, SeaLevel, z + dice.Range(-4f, 4f)));
                scenery.Mesh.Color(Sand).Dome(at, new Vector3(islet, 0.7f, islet * 0.8f));
                scenery.Ground = SeaLevel + 0.55f;
                scenery.Put(Props.Palm, at.X + dice.Range(-0.6f, 0.6f), at.Z + dice.Range(-0.5f, 0.5f), dice.Range(0f, 360f));
                if (dice.Chance(0.5f)) scenery.Put(Props.Rock, at.X + side * 1.4f, at.Z + 0.8f, dice.Range(0f, 360f), 0.7f);
                scenery.Ground = SeaLevel;
            }
        }

        return scenery;
    }
}
