/*
 * Builds five styles of vehicle by chaining the shared parts of Coachwork with meshes of their
 * own. Vehicles runs a style once on a closed car and once on an open one, and the style returns
 * the car it was given. Cabin has to come before OnRoof, because it sets the Roof and RoofSize
 * that OnRoof measures from. On an open car OnRoof adds nothing, so whatever must survive the
 * roof's removal goes through With or Pair.
 */
using static Tambor.Art.Coachwork;
using static Tambor.Art.Finishes;

namespace Tambor.Art;

/// <summary>The styles that are a treat to own. Most of each stays painted, so that its colour still reads at a glance.</summary>
static class FancyVehicles
{
    /// <summary>
    /// Measured from the car's Nose. The tip, 0.04 ahead, ends exactly at Length / 2, the edge of
    /// the footprint, and the back at -0.34 reaches 0.06 into a body cut short by 0.28.
    /// </summary>
    static readonly Vector2[] Cowcatcher =
        [new(-0.46f, -0.34f), new(0.46f, -0.34f), new(0.46f, -0.14f), new(0, 0.04f), new(-0.46f, -0.14f)];

    /// <summary>
    /// The cone starts left of the middle and is rolled 72 degrees, so it lies across the bonnet
    /// with its scoop to the right. The awnings run the roof's length less 0.16.
    /// </summary>
    public static Coachwork IceCream(Coachwork car) => car
        .Body(corner: 0.24f).Cabin(height: 0.98f, rake: 0.06f, pillars: Palette.Paper).Wheels(0.17f, hub: Blush)
        .Bumpers(Palette.Paper).Headlamps().TailLamps()
        .With(mesh => mesh.Move(-0.3f, Deck + 0.06f, car.BonnetMiddle).Turn(roll: -72).Detail(8)
            .Color(0xE9A94F).Cone(default, new(0, 0.4f, 0), 0.02f, 0.14f)
            .Color(0xFFF8EC).Sphere(new(0, 0.46f, 0), 0.16f)
            .Color(0xE5243B).Detail(5).Dome(new(0, 0.6f, 0), new(0.06f, 0.09f, 0.06f)))
        .OnRoof((mesh, front) => mesh.Mirrored(half => Awning(half.Move(0.32f, 0.02f, 0).Turn(roll: -20), 2 * front - 0.16f)));

    /// <summary>
    /// The body stops 0.22 early to make room for the sloping nose, which carries its own lamps in
    /// place of Headlamps. Subtracting car.Roof cancels the move that OnRoof makes, so the rear
    /// wing is placed from the vehicle's origin, at z = -0.65 on a four-seater, yet still leaves
    /// with the roof.
    /// </summary>
    public static Coachwork Racer(Coachwork car) => car
        .Body(corner: 0.16f, shortBy: 0.22f).Cabin(height: 0.84f, rake: 0.2f, corner: 0.2f, pillars: Rubber)
        .Wheels(0.22f, hub: Gold).TailLamps()
        .With(mesh => mesh.Color(Rubber)
            .Slab(new(0, 0.15f, car.Nose - 0.14f), new(0.94f, 0.05f, 0.36f), 0.18f, bevel: 0, standing: true)
            .Move(0, 0.3f, car.Nose - 0.24f).Turn(pitch: 24)
            .Paint().Slab(new(0, 0.04f, -0.02f), new(0.8f, 0.24f, 0.5f), 0.2f, 0.06f, standing: true)
            .Mirrored(half => half.Color(Color.White).Rect(new(0.065f, 0.16f + Proud, -0.03f), new(0.08f, 0.42f))
                .Color(Lamplight)
                .Polygon(new(0, 0.16f + Proud, 0), new(0.16f, 0.16f), new(0.2f, 0.05f), new(0.34f, -0.01f), new(0.3f, 0.12f))))
        .Livery(Color.White, y: 0.4f, height: 0.07f)
        .OnRoof((mesh, _) => mesh.Move(new Vector3(0, 0.87f, 0.06f - car.Nose) - car.Roof)
            .Color(Rubber).Box(default, new(0.94f, 0.04f, 0.19f))
            .Mirrored(half => half.Box(new(0.25f, -0.2f, 0), new(0.05f, 0.38f, 0.09f))
                .Color(Color.White).Rect(new(0.065f, 0.02f + Proud, 0), new(0.08f, 0.19f))
                .Paint().Box(new(0.47f, 0.01f, 0.02f), new(0.05f, 0.16f, 0.24f))));

    /// <summary>
    /// Body draws into car.Mesh itself, so the group ignores its argument; the scale set around it
    /// narrows the tub from 0.91 to 0.819, and the grouping keeps that scale off the parts that
    /// follow.
    /// </summary>
    public static Coachwork Retro(Coachwork car) => car
        .With(mesh => mesh.Scale(0.9f, 1, 1).Group(_ => car.Body(corner: 0.3f, bevel: 0.13f)))
        .Cabin(height: 0.96f, rake: 0.1f, corner: 0.24f, pillars: Palette.Paper).Wheels(0.18f, hub: Color.White)
        .Bumpers(Chrome, 0.7f)
        .Pair(half => half.Color(Palette.Paper).Detail(8).Around(2, wing => wing
            .Dome(new(0.35f, 0.3f, car.Nose - 0.28f), new(0.15f, 0.24f, 0.32f))))
        .Pair(mesh => mesh.Color(Gold).Detail(6).Sphere(new(0.31f, 0.52f, car.Nose - 0.1f), 0.09f))
        .With(mesh => mesh.Color(Chrome).Extrude(new(0, 0.42f, car.Nose - 0.04f), Outline.Rect(new(0.3f, 0.32f), 0.12f, 2), 0.12f)
            .Rect(new(0, Deck + Proud, car.BonnetMiddle - 0.04f), new(0.05f, 0.3f)))
        .Grille(Slate, 0.18f)
        .OnRoof((mesh, _) => mesh.Color(Palette.Paper).Border(new(0, Proud, 0), car.RoofSize - new Vector2(0.1f), 0.04f, 0.2f));

    /// <summary>
    /// The tail is placed from the vehicle's origin, the ears and stripes from the roof. Adding 0.2
    /// rather than 0.5 to the stripe's index shifts the stripes back from the ears: on a
    /// four-seater they lie at z = -0.176 and 0.044, the ears at 0.32.
    /// </summary>
    public static Coachwork Kitty(Coachwork car) => car
        .Body(corner: 0.3f, bevel: 0.12f).Cabin(height: 0.92f, rake: 0.1f, corner: 0.24f).Wheels(0.17f, hub: Blush)
        .With(mesh => mesh.Move(0, 0.51f, car.Nose - 0.18f).Turn(pitch: 42).Group(CatFace))
        .OnRoof((mesh, _) => mesh.Move(new Vector3(0, 0.42f, -car.Nose) - car.Roof).Paint().Detail(5)
            .Tube(0.06f, new(0, 0, 0.08f), new(0.08f, 0.14f, 0.02f), new(0.24f, 0.28f, 0.02f), new(0.3f, 0.5f, 0.04f))
            .Color(Color.White).Detail(6).Sphere(new(0.3f, 0.54f, 0.05f), 0.09f))
        .OnRoof((mesh, front) => mesh.Mirrored(half => half
            .Paint(0.72f)
            .Repeat(car.Rows, (stripe, i) => stripe.Move(0, Proud, (2 * front - 0.5f) * ((i + 0.2f) / car.Rows - 0.5f))
                .Polygon(default, new(0.34f, -0.08f), new(0.34f, 0.08f), new(0.17f, 0)))
            .Move(0.3f, -0.06f, front - 0.15f).Turn(pitch: -10, roll: -12).Detail(6)
            .Paint().Cone(default, new(0, 0.38f, 0), 0.18f, 0.02f)
            .Color(0xFFD3DA).Cone(new(0, 0.02f, 0.085f), new(0, 0.31f, 0.04f), 0.125f)));

    /// <summary>
    /// The boiler starts 0.36 behind the nose and the body ends 0.28 behind it, so they overlap by
    /// 0.08 and leave no gap. Four seats make two rows and get two axles; six or ten get three.
    /// </summary>
    public static Coachwork Train(Coachwork car) => car
        .Body(corner: 0.08f, bevel: 0.04f, shortBy: 0.28f).Cabin(height: 1, rake: 0.03f, corner: 0.06f, pillars: Gold)
        .Wheels(0.2f, hub: Palette.Red, axles: car.Rows > 2 ? 3 : 2).Livery(Gold, y: 0.46f, height: 0.05f).TailLamps()
        .With(mesh => mesh.Move(0, 0, car.Nose).Detail(10)
            .Color(Rubber).Prism(new(0, 0.17f, 0), Cowcatcher, 0.16f, standing: true)
            .Paint().Rod(new(0, 0.48f, -0.36f), new(0, 0.48f, -0.05f), 0.27f)
            .Color(Gold).Decal(new(0, 0.48f, Proud - 0.05f), Vector3.Forward, Outline.Circle(0.2f, 10))
            .Color(Lamplight).Decal(new(0, 0.48f, 2 * Proud - 0.05f), Vector3.Forward, Outline.Circle(0.11f, 8))
            .Detail(8).Color(Rubber).Lathe(new(0, 0.7f, -0.17f), new(0.08f, 0), new(0.14f, 0.27f), new(0, 0.27f))
            .Color(Gold).Ring(new(0, 0.97f + Proud, -0.17f), 0.15f, 0.055f))
        .OnRoof((mesh, _) => mesh.Color(Gold).Border(new(0, Proud, 0), car.RoofSize - new Vector2(0.1f), 0.035f));

    /// <summary>Striped cloth with a scalloped hem, reaching out along x.</summary>
    static void Awning(MeshBuilder mesh, float length)
    {
        // Doubling and adding one keeps the count odd, so both end stripes are white. A length of
        // 0.82 gives 3 * 2 + 1 = 7.
        var stripes = Maths.RoundToInt(length / 0.3f) * 2 + 1;
        var half = length / stripes / 2;
        // The arc's centre is drawn back by its own radius, so the hem reaches 0.19 however wide a
        // stripe is.
        Vector2[] cloth = [new(0, half), new(0, -half), .. Outline.Arc(new(0.19f - half, 0), half, -90, 90, 3)];
        for (var i = 0; i < stripes; i++)
            (i % 2 == 0 ? mesh.Color(Color.White) : mesh.Paint(0.85f))
                .Polygon(new(0, 0.01f, half * (2 * i + 1) - length / 2), cloth);
    }

    /// <summary>Lying on its back, chin to +z.</summary>
    static void CatFace(MeshBuilder mesh) => mesh
        .Paint().Detail(8).Slab(new(0, 0, 0), new(0.8f, 0.2f, 0.4f), 0.19f, 0.05f, standing: true).Move(0, 0.1f + Proud, 0)
        .Mirrored(half => half
            .Color(Color.White).Disc(new(0.2f, 0, -0.04f), 0.105f).Disc(new(0.06f, 0, 0.09f), 0.075f)
            .Stripe(new(0.16f, 0, 0.1f), new(0.44f, 0, 0.07f), 0.022f).Stripe(new(0.16f, 0, 0.13f), new(0.41f, 0, 0.19f), 0.022f)
            .Color(Rubber).Disc(new(0.19f, Proud, -0.035f), 0.066f))
        .Color(0xFF5C85).Polygon(new(0, Proud, 0.02f), new(-0.06f, 0), new(0.06f, 0), new(0, 0.075f));
}
