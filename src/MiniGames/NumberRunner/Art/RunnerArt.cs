using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.SZPK;

/// <summary>The game's models and colours: a number-block track through a meadow of toy blocks.</summary>
static class RunnerArt
{
    static readonly ContentFolder Content = ContentFolder.Of<NumberRunnerGame>();

    public static readonly Picture HubTile = Content.Picture("tile.svg");

    public static readonly Color Sky = Color.Hex(0xBFE6FF);

    public static readonly Material Runner = new(Palette.Blue) { Gloss = 0.6f };

    /// <summary>A number that the runner can absorb, and one that would end the run.</summary>
    public static readonly Material Food = new(Palette.Green) { Gloss = 0.5f }, Danger = new(Palette.Red) { Gloss = 0.5f };

    public static readonly Material Count = new(Palette.Yellow) { Gloss = 0.5f };

    static readonly Color Grass = Color.Hex(0x9BDB7B), Steel = Color.Hex(0xD8DEEA), Slot = Color.Hex(0x4A5578);

    const float Lift = 0.01f;

    /// <summary>A cream road in three lanes with red and white kerbs, on a sandy slab.</summary>
    public static readonly TrackLook Road = new(Color.Hex(0xFFF3DC), Color.Hex(0xF1D3A0), Palette.Red, Color.White, Color.Hex(0xE9B872))
    {
        Width = 2 * TrackSizes.RoadHalfWidth,
        Lanes = 3,
        Thickness = 0.5f,
    };

    /// <summary>Where the end gate's count stands on the front of its banner, and its size there.</summary>
    public static readonly Vector3 CountPlace = new(0, 2.62f, -0.25f);

    public const float CountScale = 0.55f;

    /// <summary>Grass on both sides of the road, with trees, bushes and toy blocks, merged into one backdrop.</summary>
    public static Scenery Meadow(float from, float to)
    {
        var scenery = new Scenery { Ground = -0.4f };
        scenery.Mesh.Color(Grass).Rect(new(0, -0.4f, (from + to) / 2), new(60, to - from + 40));
        var dice = new Dice(7);
        Prop[] near = [Props.Bush, Props.Flowers, Props.Rock, Props.Flowers];
        for (var z = from; z < to + 16; z += 4.6f)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var x = side * (TrackSizes.RoadHalfWidth + 1.2f + dice.Value * 1.5f);
                scenery.Put(dice.Pick(near), x, z + dice.Value, dice.Value * 360, 0.9f);
                var far = side * (TrackSizes.RoadHalfWidth + 4.5f + dice.Value * 4);
                if (dice.Chance(0.5f)) scenery.Put(Props.Tree, far, z + 1.5f, dice.Value * 360, 1.1f + dice.Value * 0.5f);
                else Block(scenery.Mesh, new(far, -0.4f, z + 1.5f), dice);
            }
        }

        return scenery;
    }

    /// <summary>A toy block lying in the grass, with a dot on top.</summary>
    static void Block(MeshBuilder mesh, Vector3 foot, Dice dice)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Purple, Palette.Orange, Palette.Cyan];
        var size = 0.9f + dice.Value * 0.5f;
        mesh.At(foot, block => block
            .Color(dice.Pick(colors)).Slab(new(0, size / 2, 0), new(size, size, size), 0.18f, 0.12f)
            .Color(Color.White).Disc(new(0, size + Lift, 0), size * 0.22f), yaw: dice.Value * 90);
    }

    /// <summary>The slot a saw stands in, its first child's model.</summary>
    public static Mesh SawSlot { get; } = new MeshBuilder().Detail(10)
        .Color(Slot).Slab(new(0, 0.05f, 0), new(1.3f, 0.1f, 0.4f), 0.18f, 0.04f)
        .Color(Palette.Ink).Rect(new(0, 0.105f, 0), new(1.1f, 0.12f), 0.06f)
        .Color(Palette.Yellow).Mirrored(stripe => stripe.Rect(new(0, 0.105f, 0.15f), new(1.15f, 0.05f), 0.025f))
        .Build();

    /// <summary>A saw's blade, lying flat in its node: the node stands it up facing the camera and turns it about its own up axis.</summary>
    public static Mesh SawBlade { get; } = new MeshBuilder().Detail(18)
        .Color(Steel).Cylinder(Vector3.Zero, 0.4f, 0.06f, 0.02f)
        .Color(Steel.Darker(0.15f)).Around(12, tooth => tooth.Cone(new(0.36f, 0, 0.04f), new(0.52f, 0, 0.16f), 0.07f))
        .Color(Color.Hex(0xAEB8CC)).Ring(new(0, 0.032f, 0), 0.28f, 0.03f)
        .Color(Palette.Red).Cylinder(Vector3.Zero, 0.13f, 0.1f, 0.03f)
        .Color(Color.White).Cylinder(Vector3.Zero, 0.05f, 0.12f, 0.01f)
        .Build(skylight: 0.3f);

    /// <summary>A spring pad with arrows up, its first child's model.</summary>
    public static Mesh Pad { get; } = new MeshBuilder().Detail(12)
        .Color(Palette.Orange.Darker(0.2f)).Slab(new(0, 0.06f, 0), new(TrackSizes.Pad.X, 0.12f, TrackSizes.Pad.Z), 0.3f, 0.05f)
        .Color(Palette.Orange).Slab(new(0, 0.17f, 0), new(TrackSizes.Pad.X - 0.16f, 0.1f, TrackSizes.Pad.Z - 0.16f), 0.25f, 0.04f)
        .Color(Color.White).Decal(new(0, 0.225f, -0.2f), Vector3.Up, Outline.Arrow(0.45f, 0.16f, 0.4f, 0.2f))
        .Decal(new(0, 0.225f, 0.3f), Vector3.Up, Outline.Arrow(0.45f, 0.16f, 0.4f, 0.2f))
        .Build();

    /// <summary>A wall of the given length along z, in red and white bands, standing on its node.</summary>
    public static Mesh Wall(float length)
    {
        var mesh = new MeshBuilder().Detail(8);
        var bands = Math.Max(1, Maths.RoundToInt(length / 1.2f));
        var band = length / bands;
        for (var i = 0; i < bands; i++)
        {
            mesh.Color(i % 2 == 0 ? Palette.Red : Color.White).Slab(new(0, TrackSizes.WallHeight / 2, band * (i + 0.5f)),
                new(TrackSizes.WallWidth, TrackSizes.WallHeight, band), 0.1f, 0.08f, standing: true);
        }

        return mesh.Color(Palette.Red.Darker(0.2f))
            .Sphere(new(0, TrackSizes.WallHeight, 0), 0.13f).Sphere(new(0, TrackSizes.WallHeight, length), 0.13f)
            .Build();
    }
}
