using static Tambor.Art.Finishes;

namespace Tambor.Art;

/// <summary>One vehicle being built, with or without its roof: its measures, and the parts that styles share.</summary>
sealed class Coachwork(int seats, bool isOpen)
{
    /// <summary>The height of the body's top, on which the cabin stands.</summary>
    public const float Deck = 0.54f;

    /// <summary>Half the body's width; the wheels stand out beyond it.</summary>
    public const float Side = 0.455f;

    /// <summary>Keeps a marking clear of the surface beneath it.</summary>
    public const float Proud = 0.008f;

    const float Sill = 0.13f;
    const float Bonnet = 0.33f;
    const float RoofThickness = 0.1f;
    const float CabinWidth = 0.85f;

    public MeshBuilder Mesh { get; } = new MeshBuilder().Detail(12);

    public float Length { get; } = Vehicles.LengthOf(seats);

    public int Rows => seats / 2;

    /// <summary>The z of the body's front, which leaves room for a bumper. Its back is as far the other way.</summary>
    public float Nose => Length / 2 - 0.04f;

    /// <summary>The z of the bonnet's middle.</summary>
    public float BonnetMiddle => Nose - Bonnet / 2;

    public Vector3 Roof { get; private set; }

    public Vector2 RoofSize { get; private set; }

    public Vector3[] Seats => [.. Enumerable.Range(0, seats).Select(i => SeatAt(i) with { Y = Deck - 0.04f })];

    float CabinLength => 2 * Nose - Bonnet - 0.04f;

    float CabinMiddle => Nose - Bonnet - CabinLength / 2;

    /// <summary>Adds parts that both bodies have.</summary>
    public Coachwork With(Action<MeshBuilder> parts)
    {
        Mesh.Group(parts);
        return this;
    }

    /// <summary>Adds parts on the right, and their twins on the left.</summary>
    public Coachwork Pair(Action<MeshBuilder> parts) => With(mesh => mesh.Mirrored(parts));

    /// <summary>
    /// Adds parts that come off with the roof, measured from its middle; they are told the z of its front edge.
    /// </summary>
    public Coachwork OnRoof(Action<MeshBuilder, float> parts) =>
        isOpen ? this : With(mesh => parts(mesh.Move(Roof), RoofSize.Y / 2));

    /// <summary>The painted tub. A style that builds its own nose has it end <paramref name="shortBy"/> earlier.</summary>
    public Coachwork Body(float corner = 0.2f, float bevel = 0.09f, float shortBy = 0) => With(mesh =>
        Shaded(mesh, Deck - bevel, Sill).Slab(new(0, (Sill + Deck) / 2, -shortBy / 2),
            new(2 * Side, Deck - Sill, 2 * Nose - shortBy), corner, bevel, standing: true));

    /// <summary>Glass, pillars and roof; on the open body, seats and a windscreen instead.</summary>
    /// <param name="rake">How far the windscreen leans back.</param>
    public Coachwork Cabin(float height = 0.94f, float rake = 0.12f, float corner = 0.15f, Color? pillars = null)
    {
        var glass = new Vector3(CabinWidth, height - RoofThickness - Deck + 0.03f, CabinLength);
        var top = new Vector2(CabinWidth - 0.1f, CabinLength - rake - 0.06f);
        var shift = -(rake - 0.03f) / 2;
        (Roof, RoofSize) = (new Vector3(0, height, CabinMiddle + shift), top + new Vector2(0.05f));
        if (isOpen) return With(Saloon);
        var lean = Matrix4x4.Identity with { M23 = shift / glass.Y };
        return With(mesh => mesh.Move(0, Deck - 0.03f, CabinMiddle).Transform(lean)
                .Color(DeepGlass).Gradient(Color.Lerp(DeepGlass, SkyGlass, 0.75f), new(0, glass.Y * 0.9f, 0), new(0, -0.05f, 0))
                .Slab(new(0, glass.Y / 2, 0), glass, corner, bevel: 0, top / glass.XZ, standing: true)
                .Mirrored(half => Pillars(pillars is { } color ? half.Color(color) : half.Paint(0.95f), glass, top, corner)))
            .OnRoof((mesh, _) => Shaded(mesh, top: -0.01f, bottom: -RoofThickness)
                .Slab(new(0, -RoofThickness / 2, 0), RoofSize.OnGround(RoofThickness), corner + 0.02f, 0.07f, standing: true));
    }

    /// <summary>An axle near each end, and with <paramref name="axles"/> above 2 more spread between them.</summary>
    public Coachwork Wheels(float radius = 0.19f, Color? hub = null, int axles = 2)
    {
        var reach = Nose - 0.3f - 0.06f * (Rows - 2);
        return Pair(half => half.Detail(10).Repeat(axles, (mesh, i) => mesh
            .Move(Vehicles.Width / 2 - Proud, radius, float.Lerp(-reach, reach, i / (axles - 1f))).Turn(roll: -90)
            .Color(Rubber).Prism(new(0, -0.08f, 0), Outline.Circle(radius, 10), 0.16f, standing: true)
            .Color(hub ?? Chrome).Detail(8).Disc(new(0, Proud, 0), radius * 0.52f)));
    }

    public Coachwork Bumpers(Color color, float width = 0.82f) => With(mesh => mesh.Color(color).Detail(6).Around(2, end => end
        .Slab(new(0, 0.19f, Nose - 0.04f), new(width, 0.12f, 0.16f), 0.07f, bevel: 0, standing: true)));

    /// <summary>They bulge over the bonnet's edge, to be seen from above.</summary>
    public Coachwork Headlamps(float x = 0.27f, float y = Deck - 0.11f, float size = 0.095f) => Pair(mesh => mesh
        .Color(Lamplight).Detail(8).Move(x, y, Nose - 0.045f).Turn(pitch: 55, yaw: 12).Dome(default, new(size, 0.07f, size)));

    public Coachwork TailLamps() => Pair(mesh => mesh.Color(0xD81E3A)
        .Prism(new(0.26f, Deck - 0.15f, 0.02f - Nose), Outline.Rect(new(0.17f, 0.08f)), 0.09f, standing: true));

    public Coachwork Grille(Color color, float width = 0.26f) =>
        With(mesh => mesh.Color(color)
            .Decal(new(0, 0.36f, Nose + Proud), Vector3.Forward, Outline.Rect(new(width, 0.13f), 0.04f, 1)));

    /// <summary>A band along both flanks.</summary>
    public Coachwork Livery(Color color, float y, float height) => Pair(mesh => mesh.Color(color)
        .Decal(new(Side + Proud, y, -0.08f), Vector3.Right, Outline.Rect(new(2 * Nose - 0.5f, height))));

    /// <summary>Paint that deepens downwards, which sets a vehicle off from a neighbour of the same colour.</summary>
    static MeshBuilder Shaded(MeshBuilder mesh, float top, float bottom) =>
        mesh.Paint().Gradient(new Color(0.86f, 0.8f, 0.84f), Vector3.Up * top, Vector3.Up * bottom);

    void Pillars(MeshBuilder mesh, Vector3 glass, Vector2 top, float corner)
    {
        const float Half = 0.04f;
        var panes = Math.Max(2, Rows - 1);
        for (var i = 0; i <= panes; i++)
        {
            var low = new Vector3(glass.X / 2 + Proud, 0, (glass.Z - 2 * corner) * ((float)i / panes - 0.5f));
            var high = new Vector3(top.X / 2 + Proud, glass.Y, low.Z * top.Y / glass.Z);
            var along = Vector3.Forward * Half;
            mesh.Quad(low - along, high - along, high + along, low + along);
        }
    }

    void Saloon(MeshBuilder mesh)
    {
        var (floor, front) = (new Vector3(0, Deck, CabinMiddle), CabinMiddle + CabinLength / 2);
        var size = new Vector2(2 * Side - 0.02f, CabinLength + 0.05f);
        mesh.Paint().Slab(floor with { Y = Deck - 0.02f }, size.OnGround(0.16f), 0.14f, 0.04f, standing: true)
            .Paint(0.66f).Rect(floor with { Y = Deck + 0.06f + Proud }, size - new Vector2(0.15f), 0.08f)
            .Color(SkyGlass).At(new(0, Deck + 0.12f, front), screen => screen
                .Turn(pitch: -22).Extrude(default, Outline.Rect(new(0.72f, 0.24f), 0.07f, 2), 0.035f));
        for (var i = 0; i < seats; i++)
        {
            mesh.Detail(6).At(SeatAt(i), seat => seat
                .Color(Palette.Paper).Slab(new(0, 0.02f, 0), new(0.29f, 0.04f, 0.26f), 0.06f, bevel: 0, standing: true)
                .Color(Color.White).Slab(new(0, 0.06f, -0.16f), new(0.29f, 0.12f, 0.07f), 0.03f, bevel: 0, standing: true));
        }
    }

    Vector3 SeatAt(int index) =>
        new(index % 2 == 0 ? -0.19f : 0.19f, Deck + 0.06f,
            CabinMiddle + (CabinLength - 0.14f) * (0.5f - (index / 2 + 0.5f) / Rows));
}
