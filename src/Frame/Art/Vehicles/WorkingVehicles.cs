/*
 * Builds five everyday styles from Coachwork's shared parts, adding marks through With, Pair and
 * OnRoof. Each method takes a car, draws into its mesh and returns it, and is run separately for
 * the closed and the open body. Cabin must precede OnRoof, which places parts from the roof Cabin
 * has measured and skips them on an open car. Chequers and Ladder draw along z about the current
 * origin, so callers move and turn the mesh first.
 */
using static Tambor.Art.Coachwork;
using static Tambor.Art.Finishes;

namespace Tambor.Art;

/// <summary>
/// The styles seen on any street. Their marks sit on the bonnet and round the roof, where they show from above.
/// </summary>
static class WorkingVehicles
{
    public static Coachwork City(Coachwork car) => car
        .Body().Cabin().Wheels().Bumpers(Chrome).Headlamps().TailLamps().Grille(Rubber)
        .Pair(mesh => mesh.Color(Color.White).Detail(6)
            .Slab(new(0.44f, Deck + 0.07f, car.BonnetMiddle - 0.22f), new(0.12f, 0.08f, 0.07f), 0.03f, bevel: 0, standing: true))
        .OnRoof((mesh, _) => mesh.Pastel(0.87f).Rect(new(0, Proud / 2, 0), car.RoofSize - new Vector2(0.2f), 0.09f));

    /// <summary>
    /// Chequers run along z, so a yaw of 90 lays them across the bonnet and the roof sign, and a
    /// roll of -90 stands them against the flank. The sign sits 0.06 in from the roof's rear edge.
    /// </summary>
    public static Coachwork Taxi(Coachwork car) => car
        .Body(corner: 0.16f).Cabin(height: 0.92f, rake: 0.14f, pillars: Rubber).Wheels(hub: Gold).Bumpers(Rubber).Headlamps()
        .TailLamps().Grille(Chrome)
        .With(mesh => Chequers(mesh.Move(0, Deck + Proud, car.BonnetMiddle - 0.04f).Turn(yaw: 90), length: 0.72f, square: 0.09f))
        .Pair(mesh => Chequers(mesh.Move(Side + Proud, 0.38f, 0).Turn(roll: -90), 2 * car.Nose - 0.34f, square: 0.075f))
        .OnRoof((mesh, front) => mesh.Move(0, 0, 0.06f - front)
            .Color(Lamplight).Detail(6).Slab(new(0, 0.04f, 0), new(0.52f, 0.14f, 0.15f), 0.04f, 0.03f, standing: true)
            .At(new(0, 0.11f + Proud, 0), top => Chequers(top, length: 0.44f, square: 0.055f), yaw: 90));

    /// <summary>
    /// Star and plate are a Proud apart so that they do not share a plane. The lamps fall at x =
    /// -0.19, red, and 0.19, blue, on a bar near the roof's rear edge.
    /// </summary>
    public static Coachwork Police(Coachwork car) => car
        .Body().Cabin(height: 0.9f, rake: 0.16f, pillars: Color.White).Wheels().Bumpers(Rubber).Headlamps().TailLamps()
        .Livery(Color.White, y: 0.35f, height: 0.2f)
        .With(mesh => mesh.Move(0, Deck + Proud, car.BonnetMiddle - 0.03f)
            .Color(Color.White).Rect(default, new(0.44f, 0.26f), 0.05f)
            .Color(0xF5A800).Polygon(new(0, Proud, 0), Outline.Star(0.125f, 0.06f)))
        .OnRoof((mesh, front) => mesh.Move(0, 0.04f, 0.05f - front).Detail(6)
            .Color(Color.White).Box(new(0, -0.02f, 0), new(0.74f, 0.07f, 0.2f))
            .Repeat(2, (lamp, i) => lamp.Color(i == 0 ? 0xFF2B45u : 0x1E7BFFu)
                .Slab(new(0.38f * i - 0.19f, 0.05f, 0), new(0.3f, 0.12f, 0.15f), 0.05f, 0.04f, standing: true)));

    /// <summary>
    /// The ladder is 0.26 shorter than the roof and shifted back by half of that, so it runs from
    /// the rear edge to 0.26 short of the front, clear of the blue domes.
    /// </summary>
    public static Coachwork FireEngine(Coachwork car) => car
        .Body(corner: 0.11f, bevel: 0.05f).Cabin(height: 0.98f, rake: 0.05f, corner: 0.08f)
        .Wheels(0.21f, hub: Palette.Red).Bumpers(Chrome, width: 0.94f).Headlamps(x: 0.31f).TailLamps().Grille(Chrome, 0.36f)
        .Livery(Lamplight, y: 0.44f, height: 0.07f)
        .With(mesh => mesh.Move(0, Deck + 0.05f, car.BonnetMiddle + 0.02f).Detail(8)
            .Color(Palette.Paper).Rod(new(-0.13f, 0, 0), new(0.13f, 0, 0), 0.09f)
            .Color(Slate).Mirrored(reel => reel.Box(new(0.15f, 0, 0), new(0.04f, 0.21f, 0.21f))))
        .OnRoof((mesh, front) => mesh.Mirrored(half => half
            .Color(0x2BA6FF).Detail(6).Dome(new(0.29f, 0, front - 0.1f), new(0.085f, 0.15f, 0.085f))
            .Move(0.4f, 0.02f, -0.13f).Turn(roll: -28).Color(Color.White).Group(ladder => Ladder(ladder, 2 * front - 0.26f))));

    /// <summary>
    /// The body ends 0.27 early and the narrower bonnet runs 0.44 back from the nose, so they
    /// overlap by 0.17. Headlamps are lowered to suit the wings beside it.
    /// </summary>
    public static Coachwork SchoolBus(Coachwork car) => car
        .Body(corner: 0.13f, bevel: 0.05f, shortBy: 0.27f).Cabin(height: 1, rake: 0.04f, corner: 0.12f)
        .Wheels(hub: Gold).Bumpers(Rubber, width: 0.92f).Headlamps(x: 0.35f, y: 0.36f, size: 0.08f).TailLamps()
        .Grille(Rubber, 0.34f)
        .Livery(Rubber, y: 0.45f, height: 0.04f).Livery(Rubber, y: 0.36f, height: 0.04f)
        .With(mesh => mesh.Paint().Slab(new(0, 0.39f, car.Nose - 0.22f), new(0.54f, 0.46f, 0.44f), 0.11f, 0.1f, standing: true))
        .Pair(mesh => mesh.Color(Rubber).Detail(6)
            .Slab(new(0.36f, 0.3f, car.Nose - 0.22f), new(0.26f, 0.22f, 0.4f), 0.09f, 0.08f, standing: true))
        .OnRoof((mesh, front) => mesh.Mirrored(half => half
            .Color(Rubber).Rect(new(0.315f, Proud, 0), new(0.04f, 2 * front - 0.4f))
            .Detail(5).Color(0xFFA51F).Dome(new(0.27f, -0.02f, front - 0.09f), new(0.08f))
            .Color(0xE5243B).Dome(new(0.27f, -0.02f, 0.09f - front), new(0.08f))));

    /// <summary>Two rows of squares along z.</summary>
    static void Chequers(MeshBuilder mesh, float length, float square)
    {
        // The cap stretches the squares on long strips: a four-seat taxi's flank of 1.08 would
        // take 14 at 0.075, but gets 12, each 0.09 long.
        var count = Math.Min(12, Maths.RoundToInt(length / square));
        mesh.Color(Color.White).Rect(default, new(2 * square, length)).Color(Rubber);
        // Only dark squares are drawn, alternating between the rows; the white strip beneath shows
        // as the rest. With 8 along 0.72, their centres run from -0.315 to 0.315.
        for (var i = 0; i < count; i++)
            mesh.Rect(new((i % 2 - 0.5f) * square, Proud / 2, length * ((i + 0.5f) / count - 0.5f)), new(square, length / count));
    }

    static void Ladder(MeshBuilder mesh, float length)
    {
        // Rungs are spread evenly over the length, so their spacing only comes near 0.17: a length
        // of 0.73 gets 4, about 0.18 apart.
        var rungs = Maths.RoundToInt(length / 0.17f);
        mesh.Mirrored(rail => rail.Box(new(0.075f, 0, 0), new(0.04f, 0.05f, length)));
        // A rung is 0.12 wide and the rails' inner edges are 0.11 apart, so its ends sink into
        // them.
        for (var i = 0; i < rungs; i++) mesh.Rect(new(0, 0.02f, length * ((i + 0.5f) / rungs - 0.5f)), new(0.12f, 0.045f));
    }
}
