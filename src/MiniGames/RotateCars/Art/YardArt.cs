using Tambor.Art;

namespace Tambor.CarAwayPuzzle;

/// <summary>The look of the car park: a paved deck of studs in a park, and toy cars with a roof box and an arrow.</summary>
static class YardArt
{
    public static readonly Color Sky = Color.Hex(0xCFEFFF);
    public static readonly Color Grass = Color.Hex(0x9BDB7E);
    public static readonly Color Deck = Color.Hex(0xDCE5F2);

    /// <summary>A stud's look while it is free, and while a car stands over it.</summary>
    public static readonly Color StudFree = Color.Hex(0xFFFFFF), StudCovered = Palette.Yellow;

    /// <summary>The four paints that a car may get; they mean nothing to the rules.</summary>
    public static readonly IReadOnlyList<Color> Paints = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

    /// <summary>A model is this much shorter than its collider, so that neighbours do not seem to touch before they do.</summary>
    const float Clearance = 0.22f;

    const float StudRadius = 0.15f, StudHeight = 0.06f;
    const float Rim = 0.55f;

    /// <summary>The roads along the deck's far and near sides: their centre lines' distance from the middle, width and length.</summary>
    public const float RoadMiddle = 9.1f, RoadWidth = 2, RoadLength = 60;

    static readonly Color Asphalt = Color.Hex(0x687293);

    public static Mesh Stud { get; } = new MeshBuilder().Detail(10).Color(Color.White)
        .Cylinder(Vector3.Up * (StudHeight / 2), StudRadius, StudHeight).Build();

    static readonly Mesh RoofBox = new MeshBuilder().Detail(8).Paint().RoundedBox(Vector3.Up * 0.09f, new(0.5f, 0.18f, 0.7f), 0.07f)
        .Color(Palette.Ink.Lighter(0.2f)).Repeat(2, (bar, i) => bar.Box(new(0, 0.2f, (i - 0.5f) * 0.36f), new(0.56f, 0.04f, 0.06f)))
        .Build();

    static readonly Lazy<Scenery> Ground = new(DrawGround);

    /// <summary>The deck and the park round it, built once for every visit.</summary>
    public static Node Setting()
    {
        lock (Ground) return Ground.Value.Build("Scenery");
    }

    /// <summary>
    /// A car's four parts, in order: its body, its shadow, the roof box that a hint sets gliding and the arrow of its
    /// heading. The body and the roof box take its paint.
    /// </summary>
    public static Node[] CarParts(CarShape shape, Color paint)
    {
        var art = Vehicles.Of(VehicleStyle.City, Vehicles.SeatCounts[(int)shape.Type]);
        var length = shape.BoxSizeZ - Clearance;
        var scale = new Vector3(2 * shape.Width / Vehicles.Width, 1.15f, length / art.Footprint.Y);
        var middle = new Vector3(0, 0, shape.PositionZ);
        var roof = middle + art.Roof * scale;
        return
        [
            new Node("Body", new MeshView(art.Closed, paint)).At(middle).Scaled(scale),
            new Node("Shadow", new BlobShadow(art.Footprint * scale.XZ, corner: 0.25f)).At(middle),
            new Node("Top", new MeshView(RoofBox, paint.Lighter(0.25f))).At(roof),
            new Node("Arrow", new MeshView(art.Arrow, Color.White)).At(roof + Vector3.Up * 0.26f).Scaled(new Vector3(1.3f, 1, 1.3f)),
        ];
    }

    static Scenery DrawGround()
    {
        var scenery = new Scenery();
        var half = FloorMarkers.HalfSize + new Vector2(Rim);
        scenery.Mesh.Detail(24)
            .Color(Grass).Rect(Vector3.Up * -0.06f, new(60, 80))
            .Color(Palette.Paper).Slab(Vector3.Up * -0.05f, new(2 * half.X + 0.5f, 0.1f, 2 * half.Y + 0.5f), 0.9f, 0.05f, standing: true)
            .Color(Deck).Rect(Vector3.Up * 0.005f, 2 * half, corner: 0.7f)
            .Color(Palette.Yellow).Border(Vector3.Up * 0.01f, 2 * half - new Vector2(0.3f), 0.12f, 0.55f);

        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var middle = new Vector3(0, 0, side * RoadMiddle);
            scenery.Mesh.Color(Palette.Paper).Rect(middle + Vector3.Up * -0.04f, new(RoadLength, RoadWidth + 0.5f))
                .Color(Asphalt).Rect(middle + Vector3.Up * -0.03f, new(RoadLength, RoadWidth))
                .Color(Color.White).DashedLine(middle - Vector3.UnitX * (RoadLength / 2) + Vector3.Up * -0.02f,
                    middle + Vector3.UnitX * (RoadLength / 2) + Vector3.Up * -0.02f, 0.12f, 0.7f, 0.6f);
        }

        // Hatched corners, as a deck's markings are painted.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var at = (half - new Vector2(0.9f)) * corner;
            scenery.Mesh.Color(Color.White).Repeat(3, (stripe, i) => stripe.Stripe(
                new Vector3(at.X - corner.X * i * 0.25f, 0.012f, at.Y), new Vector3(at.X, 0.012f, at.Y - corner.Y * i * 0.25f), 0.07f));
        }

        var dice = new Dice(7);
        for (var x = -half.X - 2; x <= half.X + 2.5f; x += 1.7f)
        {
            Plant(x, RoadMiddle + RoadWidth / 2 + 1.3f);
            Plant(x + 0.8f, -RoadMiddle - RoadWidth / 2 - 1.3f);
        }

        for (var z = -half.Y; z <= half.Y; z += 2.2f)
        {
            Plant(-half.X - 1.4f, z);
            Plant(half.X + 1.4f, z + 1.1f);
        }

        return scenery;

        void Plant(float x, float z)
        {
            var prop = dice.Chance(0.45f) ? Props.Tree : dice.Pick<Prop>([Props.Bush, Props.Flowers, Props.Lamp, Props.Bush]);
            scenery.Put(prop, x + dice.Range(-0.3f, 0.3f), z + dice.Range(-0.3f, 0.3f), dice.Range(-30f, 30), dice.Range(0.8f, 1.1f));
        }
    }
}
