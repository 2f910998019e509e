/*
 * Models the landscape and animal sights as chains of calls on a mesh builder, in which moves,
 * turns, colour and detail hold for the shapes that follow. Named hands out the whole sights, and
 * these are put together from smaller methods such as Peak, Boat and Pond. The front is towards
 * -z, so what should be seen before the rest has a lower z. Heights are plain numbers: a part that
 * rests on another has to be moved when that one changes.
 */
using Tambor.Art;
using static Tambor.Art.Finishes;

namespace Tambor;

// Mountains, waters and animals.
static partial class Landmarks
{
    static void Peaks(MeshBuilder mesh) => mesh
        .At(new(0, 0, 0.5f), Peak, scale: 1.3f).At(new(-1, 0, 0.1f), Peak, scale: 0.8f).At(new(1.1f, 0, 0.2f), Peak, scale: 0.9f)
        .Group(lake => Pond(lake.Move(0, 0, -1.35f), 2, 1));

    /// <summary>
    /// The snow starts at 1.2, a little below the rock's top at 1.25, and its radius of 0.52 is
    /// wider than the rock there (about 0.48), so it covers the rock's flat end.
    /// </summary>
    static void Peak(MeshBuilder mesh) => mesh.Detail(7)
        .Paint().Cone(default, new(0, 1.25f, 0), 1.05f, 0.46f).Color(Snow).Cone(new(0, 1.2f, 0), new(0, 2.1f, 0), 0.52f);

    static void Mountain(MeshBuilder mesh) => mesh
        .Color(0xAEB4C6).Detail(7).Cone(new(0, 0, 0.2f), new(0, 1.8f, 0.2f), 1.3f, 0.62f)
        .Cone(new(1.1f, 0, 0.1f), new(1.1f, 1, 0.1f), 0.8f, 0.35f)
        .At(new(0, 1.8f, 0.2f), pavilion => Storey(pavilion, new(1, 0.8f, 1), doors: 2), scale: 0.65f)
        .At(new(1.1f, 1, 0.1f), pine => pine.Append(Props.Pine.Mesh, Props.Pine.Paint), scale: 0.55f)
        .At(new(-0.7f, 0.75f, -0.9f), cloud => cloud.Append(Props.Cloud.Mesh, Color.White), scale: 0.55f);

    static void Karst(MeshBuilder mesh) => mesh
        .Group(river => Pond(river.Move(0, 0, -1), 2.8f, 1.5f))
        .At(new(0, 0, 0.8f), Pillar, scale: 1.25f).At(new(-1, 0, 0.3f), Pillar, scale: 0.85f).At(new(1.15f, 0, 0.4f), Pillar)
        .At(new(-0.1f, 0, -1.1f), Boat, scale: 0.36f);

    static void Pillar(MeshBuilder mesh) => mesh.Detail(9)
        .Paint().Lathe(default, new(0.66f, 0), new(0.52f, 0.7f), new(0.46f, 1.6f), new(0.3f, 1.95f))
        .Color(Leaf).Dome(new(0, 1.7f, 0), new(0.52f, 0.5f, 0.52f)).Ellipsoid(new(0.3f, 0.9f, -0.35f), new(0.28f, 0.2f, 0.25f));

    /// <summary>
    /// Five streams stand at x -0.48 to 0.48, darker and lighter by turns. Their path starts on the
    /// rock's top near 1.8, passes its front and drops to the pool, where a white ball covers the
    /// lower end.
    /// </summary>
    static void Falls(MeshBuilder mesh) => mesh
        .Group(pool => Pond(pool.Move(0, 0, -0.8f), 2.6f, 1.8f))
        .Paint().Slab(new(0, 0.9f, 0.6f), new(3, 1.8f, 1.4f), 0.5f, 0.1f, new(0.85f, 0.9f), standing: true)
        .Color(Leaf).Mirrored(bank => bank.Dome(new(0.95f, 1.72f, 0.6f), new(0.5f, 0.5f, 0.7f)))
        .Repeat(5, (stream, i) => stream.Color(Water.Lighter(0.2f + i % 2 * 0.45f)).Detail(6).Move(0.24f * (i - 2), 0, 0)
            .Tube(0.15f, new(0, 1.76f, 1.1f), new(0, 1.78f, 0.05f), new(0, 1.5f, -0.18f), new(0, 0, -0.3f))
            .Color(Color.White).Detail(8).Sphere(new(0, 0.1f, -0.45f), 0.2f + i % 2 * 0.08f));

    static void Beach(MeshBuilder mesh) => mesh
        .Group(sea => Pond(sea.Move(-0.2f, 0, -1.2f), 2.2f, 1.3f))
        .At(new(-0.7f, 0, 0.6f), palm => palm.Append(Props.Palm.Mesh, Props.Palm.Paint), scale: 1.15f)
        .At(new(0.9f, 0, 0.4f), hut => hut.Append(Props.House.Mesh), yaw: 15, scale: 0.75f)
        .Paint().Torus(new(-0.3f, 0.08f, -1.2f), 0.28f, 0.12f);

    static void Junk(MeshBuilder mesh) => mesh.Group(harbour => Pond(harbour.Move(0.1f, 0, 0), 3.7f, 3.2f)).Group(Boat);

    static void Boat(MeshBuilder mesh) => mesh
        .Color(Bark).Extrude(default,
            [new(-1, 0), new(1, 0), new(1.6f, 0.75f), new(0.8f, 0.5f), new(-0.7f, 0.5f), new(-1.4f, 0.85f)], 0.8f, 0.06f)
        .Color(Gold).Box(new(0, 0.36f, 0), new(2.4f, 0.07f, 0.84f))
        .At(new(-0.35f, 0.5f, 0), Sail).At(new(0.85f, 0.5f, 0), Sail, scale: 0.7f);

    /// <summary>
    /// The battens fan out to follow the cloth's outer edge: the last, i = 3, ends at x -0.54, y
    /// 1.86, near the corner at (-0.6, 1.85). Their z of -0.11 puts them in front of the cloth.
    /// </summary>
    static void Sail(MeshBuilder mesh) => mesh.Detail(6)
        .Color(Bark).Rod(default, new(0, 2.3f, 0), 0.05f)
        .Repeat(4, (batten, i) => batten
            .Rod(new(0.3f, 0.3f + 0.42f * i, -0.11f), new(-0.9f + 0.04f * i * i, 0.3f + 0.52f * i, -0.11f), 0.025f))
        .Color(Lacquer).Extrude(new(0, 0, -0.07f),
            [new(-0.9f, 0.3f), new(0.3f, 0.3f), new(0.3f, 1.7f), new(-0.2f, 2.25f), new(-0.6f, 1.85f), new(-0.86f, 1.1f)], 0.04f);

    /// <summary>
    /// The dune comes before the move, so only the camel shifts forward by 0.4. It stands side-on,
    /// and its single eye is on the side towards the viewer.
    /// </summary>
    static void Camel(MeshBuilder mesh) => mesh
        .Color(0xF8D48C).Dome(new(0.3f, 0, 1.1f), new(1.6f, 0.7f, 0.9f))
        .Move(0, 0, -0.4f).Color(0xC98A4B).Group(legs => Legs(legs, new(0.55f, 1, 0.2f), 0.11f))
        .Ellipsoid(new(0, 1.2f, 0), new(0.9f, 0.45f, 0.42f))
        .Mirrored(hump => hump.Ellipsoid(new(0.38f, 1.6f, 0), new(0.27f, 0.4f, 0.26f)))
        .Tube(0.17f, new(0.7f, 1.2f, 0), new(1.12f, 1.35f, 0), new(1.22f, 2.05f, 0))
        .Ellipsoid(new(1.38f, 2.12f, 0), new(0.38f, 0.22f, 0.22f))
        .Paint().RoundedBox(new(0, 1.38f, 0), new(0.5f, 0.62f, 0.9f), 0.15f)
        .Color(Rubber).Sphere(new(1.36f, 2.2f, -0.19f), 0.05f);

    /// <summary>
    /// The head points along x, so the animal's two sides differ in z, which Mirrored does not
    /// flip: a scale of 2 * i - 1, that is -1 and then 1, does it instead.
    /// </summary>
    static void Elephant(MeshBuilder mesh) => mesh.Turn(yaw: 35)
        .Color(0xAAB6D3).Group(legs => Legs(legs, new(0.5f, 0.8f, 0.36f), 0.25f))
        .Ellipsoid(new(0, 1.2f, 0), new(1, 0.72f, 0.7f)).Sphere(new(1, 1.6f, 0), 0.56f)
        .Tube(0.16f, new(1.35f, 1.55f, 0), new(1.68f, 1.25f, 0), new(1.75f, 0.8f, 0), new(2, 0.7f, 0))
        .Paint().RoundedBox(new(-0.15f, 1.55f, 0), new(0.8f, 0.85f, 1.42f), 0.35f)
        .Color(Gold).Dome(new(-0.15f, 1.95f, 0), new(0.25f, 0.35f, 0.25f))
        .Repeat(2, (side, i) => side.Scale(1, 1, 2 * i - 1)
            .Color(0xC3CCE3).Ellipsoid(new(0.72f, 1.6f, 0.62f), new(0.16f, 0.52f, 0.42f))
            .Color(Rubber).Sphere(new(1.36f, 1.78f, 0.35f), 0.07f)
            .Color(Color.White).Cone(new(1.3f, 1.3f, 0.25f), new(1.7f, 1.1f, 0.4f), 0.08f));

    /// <summary>
    /// The stems have 5, 4 and 3 joints, and the shortest stands furthest forward, where it hides
    /// least. Joints are 0.48 long at steps of 0.52, which leaves a gap of 0.04 between them.
    /// </summary>
    static void Panda(MeshBuilder mesh) => mesh.Detail(16)
        .Color(Color.White).Ellipsoid(new(0, 0.75f, 0), new(0.88f, 0.85f, 0.75f))
        .Ellipsoid(new(0, 1.9f, -0.1f), new(0.8f, 0.66f, 0.66f))
        .Detail(10).Color(Rubber).Ellipsoid(new(0, 1.82f, -0.76f), new(0.11f, 0.07f, 0.06f))
        .Mirrored(half => half
            .Sphere(new(0.58f, 2.45f, -0.05f), 0.24f).Ellipsoid(new(0.3f, 2.02f, -0.64f), new(0.17f, 0.21f, 0.11f))
            .Capsule(new(0.72f, 1.2f, -0.2f), new(0.45f, 0.85f, -0.7f), 0.23f)
            .Capsule(new(0.5f, 0.27f, -0.3f), new(0.8f, 0.3f, -0.9f), 0.28f)
            .Color(Color.White).Sphere(new(0.28f, 2.08f, -0.73f), 0.055f))
        .Paint().Detail(6).Repeat(3, (bamboo, i) => bamboo.Move(1.25f + 0.25f * i, 0, 0.6f - 0.4f * i)
            .Repeat(5 - i, (joint, k) => joint
                .Cylinder(new(0, 0.26f + 0.52f * k, 0), 0.08f, 0.48f)
                .Ellipsoid(new(k % 2 * 0.4f - 0.2f, 0.55f + 0.52f * k, 0), new(0.22f, 0.06f, 0.08f))));

    /// <summary>
    /// Mirroring gives two legs and the half turn repeats them, so one hip makes four: (0.55, 1,
    /// 0.2) puts feet at x 0.55 and -0.55, each with z 0.2 and -0.2.
    /// </summary>
    static void Legs(MeshBuilder mesh, Vector3 hip, float radius) =>
        mesh.Detail(8).Around(2, side => side.Mirrored(leg => leg.Rod(hip with { Y = 0 }, hip, radius)));

    /// <summary>
    /// The pale shape is 0.16 larger and lies 0.02 lower, so it shows as a rim. Both are kept just
    /// above y 0, so that they do not coincide with ground at that height.
    /// </summary>
    static void Pond(MeshBuilder mesh, float width, float depth) => mesh
        .Color(Water.Lighter(0.6f)).Polygon(new(0, 0.01f, 0), Outline.Ellipse(width + 0.16f, depth + 0.16f, 20))
        .Color(Water).Polygon(new(0, 0.03f, 0), Outline.Ellipse(width, depth, 20));
}
