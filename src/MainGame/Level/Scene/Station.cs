/*
 * Assembles the motionless ground and buildings of a level into one Scenery. Build gives each
 * surface a mesh group of its own, adds the props, and last lets the theme furnish the same
 * scenery. The surfaces meet edge to edge along z, from near to far: land, lot, road, bays,
 * platform, land. Overlapping flat details are kept apart by small steps in height, so a new one
 * needs a layer that nothing under it shares.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>
/// Builds all that stands still in a level, in one theme's colours: lot, road, bays, platform and station house.
/// </summary>
static class Station
{
    /// <summary>Where the scenery below the lot begins.</summary>
    public const float LotEndZ = Lot.FootLaneZ - 0.6f;

    /// <summary>A little more than the camera sees.</summary>
    public const float HalfWidth = 6.2f, NearZ = -9.2f, FarZ = 17.2f;

    // Flat things lie in layers, all below the shadows.
    const float Inlay = 0.008f, Marking = 0.016f;

    const int LitterCount = 26;

    public static Scenery Build(Theme theme)
    {
        var scenery = new Scenery();
        scenery.Mesh
            .Group(mesh => Band(mesh.Color(theme.Land), NearZ, LotEndZ))
            .Group(mesh => Band(mesh.Color(theme.Land), Lot.PlatformEndZ, FarZ))
            .Group(mesh => ParkingLot(mesh, theme))
            .Group(mesh => Road(mesh, theme))
            .Group(mesh => Bays(mesh, theme))
            .Group(mesh => Platform(mesh, theme));
        // The footprint is 2.3 deep, so a centre 1.15 behind the platform's edge puts its front on
        // that edge.
        scenery.Put(new Prop(theme.Accent, new(4.9f, 2.3f), House) { IsSquare = true }, 0, Lot.PlatformEndZ + 1.15f);
        scenery.Put(Props.Bench, -1.15f, Lot.PlatformEndZ - 0.45f, scale: 0.8f).Put(Props.Lamp, 5.6f, Lot.PlatformEndZ - 0.35f);
        theme.Furnish(scenery);
        return scenery;
    }

    /// <summary>A strip of ground across the whole screen.</summary>
    public static MeshBuilder Band(MeshBuilder mesh, float near, float far, float height = 0) =>
        mesh.Rect(new(0, height, (near + far) / 2), new(2 * HalfWidth, far - near));

    static void ParkingLot(MeshBuilder mesh, Theme theme)
    {
        var paint = theme.Paving.Lighter(0.55f);
        // One corner of the dashed frame around the vehicles. The side line is mirrored, the near
        // line runs across to -X, and no line closes the far side.
        var corner = new Vector3(Lot.SideLaneX - Lot.LaneWidth / 2, Inlay, Lot.FootLaneZ + Lot.LaneWidth / 2);
        Tiles(mesh, theme.Paving, LotEndZ, Lot.RoadNearEdge, columns: 8, rows: 8, contrast: 0.022f);
        mesh.Color(paint).Detail(40).Ring(new(0, Inlay, 0), 2.5f, 0.16f)
            .Polygon(new(0, Inlay, 0), Outline.Star(1.7f, 0.8f))
            .Mirrored(half => half.DashedLine(corner, corner with { Z = Lot.HalfDepth }, 0.07f, 0.5f, 0.35f))
            .DashedLine(corner, corner with { X = -corner.X }, 0.07f, 0.5f, 0.35f);

        var dice = new Dice(LitterCount);
        // Even pieces go to one side and odd ones to the other. The product of two rolls is mostly
        // small, which crowds the pieces outwards: 0.5 and 0.5 give 5.9 - 0.65 = 5.25. An added or
        // dropped roll shifts all that follow.
        mesh.Detail(8).Repeat(LitterCount, (litter, i) =>
        {
            // Thickest along the edges, where the wind leaves it and the vehicles do not cover it.
            var spot =
                new Vector3((i % 2 * 2 - 1) * (5.9f - 2.6f * dice.Value * dice.Value), Marking, dice.Range(LotEndZ + 0.4f, 5.2f));
            litter.At(spot, theme.Litter, dice.Range(0f, 360), dice.Range(0.7f, 1.2f));
        });
        Kerb(mesh, LotEndZ, theme.Paving.Lighter(0.6f));
    }

    static void Road(MeshBuilder mesh, Theme theme)
    {
        Band(mesh.Color(theme.Asphalt), Lot.RoadNearEdge, Lot.RoadFarEdge);
        Band(mesh.Color(Color.White), Lot.RoadNearEdge, Lot.RoadNearEdge + 0.07f, Marking);
        mesh.DashedLine(new(-HalfWidth, Marking, Lot.RoadZ), new(HalfWidth, Marking, Lot.RoadZ), 0.09f, 0.6f, 0.5f);
    }

    static void Bays(MeshBuilder mesh, Theme theme)
    {
        Band(mesh.Color(theme.Asphalt.Lighter(0.16f)), Lot.RoadFarEdge, Lot.KerbZ);
        // Each bay is drawn around its own centre, with the place and yaw that WaitSpots.Bay gives
        // the live node, so the two must change together. The short bar lies 0.3 from the end away
        // from the road.
        mesh.Repeat(Lot.Bays, (bay, i) => bay.Move(Lot.Bay(i)).Turn(yaw: Lot.BayYaw)
            .Color(theme.Asphalt.Lighter(i == 0 ? 0.04f : 0.3f)).Rect(Vector3.Up * Inlay, WaitSpots.BaySize, 0.18f)
            .Color(i == 0 ? Finishes.Gold : Color.White).Border(Vector3.Up * Marking, WaitSpots.BaySize, 0.07f, 0.18f)
            .Rect(new(0, Marking, Lot.BayLength / 2 - 0.3f), new(0.6f, 0.1f), 0.05f));
    }

    static void Platform(MeshBuilder mesh, Theme theme)
    {
        Tiles(mesh, theme.Platform, Lot.KerbZ, Lot.PlatformEndZ, columns: 18, rows: 4, contrast: 0.03f);
        Kerb(mesh, Lot.KerbZ, Color.White);
        Kerb(mesh, Lot.PlatformEndZ, theme.Platform.Lighter(0.5f));
        mesh.Color(Finishes.Gold)
            .DashedLine(new(-HalfWidth, Marking, Lot.KerbZ + 0.2f), new(HalfWidth, Marking, Lot.KerbZ + 0.2f), 0.1f, 0.5f, 0.12f);

        // The queue's carpet, with a ring where the next to board stands.
        var line = WaitSpots.QueueLine.Samples;
        mesh.Color(theme.Platform.Darker(0.1f));
        // Pairs each sample with the next, so n samples give n - 1 stripes. The disc's radius is
        // half the stripe's width, which closes the wedge that opens where the line bends.
        foreach (var (last, next) in line.Zip(line.Skip(1)))
        {
            mesh.Stripe(last with { Y = Inlay }, next with { Y = Inlay }, 0.7f).Disc(next with { Y = Inlay }, 0.35f);
        }

        mesh.Color(Color.White).Disc(line[0] with { Y = Marking }, 0.46f).Color(theme.Accent)
            .Ring(line[0] with { Y = 0.024f }, 0.48f, 0.1f);
    }

    static void Tiles(MeshBuilder mesh, Color colour, float near, float far, int columns, int rows, float contrast)
    {
        var size = new Vector2(2 * HalfWidth / columns, (far - near) / rows);
        mesh.Repeat(columns * rows, (tile, i) =>
        {
            var (row, column) = Math.DivRem(i, columns);
            // Cells run row by row from the near edge. The lot's 8 columns are 1.55 wide, so i = 9
            // is row 1, column 1, centred at x = -6.2 + 1.5 * 1.55 = -3.875; its sum of 2 is even,
            // so it keeps the plain colour.
            var centre = new Vector2(-HalfWidth, near) + size * new Vector2(column + 0.5f, row + 0.5f);
            tile.Color(colour.Darker((row + column) % 2 * contrast)).Rect(centre.OnGround(), size);
        });
    }

    /// <summary>
    /// The box is centred at half its height, so it rests on the ground, and it straddles z to
    /// cover the seam there.
    /// </summary>
    static void Kerb(MeshBuilder mesh, float z, Color colour) =>
        mesh.Color(colour).Box(new(0, 0.04f, z), new(2 * HalfWidth, 0.08f, 0.16f));

    /// <summary>
    /// The front wall stands at z = -1, and the door and windows lie 0.01 to 0.02 before it so that
    /// the wall does not hide them. Move and Turn tilt what follows them, so the awning must come
    /// last. Its 13 stripes are 0.37 wide and 0.37 apart, which leaves no gaps.
    /// </summary>
    static void House(MeshBuilder mesh) => mesh.Detail(12)
        .Color(Palette.Paper.Lighter(0.4f)).Slab(new(0, 0.9f, 0), new(4.6f, 1.8f, 2), 0.1f, 0, standing: true)
        .Paint().Slab(new(0, 2, 0.1f), new(5, 0.4f, 2.3f), 0.25f, 0.12f, standing: true)
        .Pastel(0.7f).Rect(new(0, 2.21f, 0.1f), new(4.6f, 1.9f), 0.15f)
        .Paint(0.85f).Decal(new(0, 0.65f, -1.01f), -Vector3.Forward, Outline.Rect(new(1.2f, 1.3f), 0.1f))
        .Color(Palette.Ink).Decal(new(0, 0.58f, -1.02f), -Vector3.Forward, Outline.Rect(new(0.96f, 1.16f), 0.08f))
        .Mirrored(half => half.Repeat(2, (window, i) => window
            .Color(Finishes.SkyGlass).Gradient(Color.Hex(0x3F7FD0), Vector3.Up * 0.4f, Vector3.Up * 1.2f)
            .Decal(new(1.08f + 0.74f * i, 0.75f, -1.02f), -Vector3.Forward, Outline.Rect(new(0.62f, 0.75f), 0.08f))))
        .Move(0, 1.78f, -1.02f).Turn(pitch: -40)
        .Repeat(13, (stripe, i) => (i % 2 == 0 ? stripe.Paint() : stripe.Color(Color.White))
            .Polygon(new(0.37f * (i - 6), 0, 0),
                [new(0.185f, 0), new(-0.185f, 0), .. Outline.Arc(new(0, -0.2f), 0.185f, 180, 360, 4)]));
}
