/*
 * Builds each craft as one chain of calls on the mesh builder it is given, so order matters: a
 * colour, move or turn holds for the shapes that follow it. A group keeps its moves and turns to
 * itself. The fins and the porthole are shared helpers drawn about the origin, so a caller moves
 * to the spot first.
 */
using static Tambor.Art.Finishes;

namespace Tambor;

// The models that sail and fly.
static partial class AwardModels
{
    /// <summary>
    /// The dome is rolled over to make the hull, with its rim at 0.5, where the deck closes it. The
    /// sails are outlined in x and y, so the quarter turn before them lays them along the hull.
    /// </summary>
    public static void Sailboat(MeshBuilder mesh) => mesh
        .Paint().Group(hull => hull.Move(0, 0.5f, 0).Turn(roll: 180).Dome(default, new(0.58f, 0.55f, 1.25f)))
        .Color(Wood).Polygon(new(0, 0.5f, 0), Outline.Ellipse(1.14f, 2.48f)).Rod(new(0, 0.5f, 0.1f), new(0, 2.2f, 0.1f), 0.045f)
        .Turn(yaw: -90)
        .Color(Color.White).Extrude(default, [new(-1.05f, 0.75f), new(0.03f, 0.75f), new(0.03f, 2.1f), new(-0.6f, 1.55f)], 0.05f)
        .Color(Palette.Orange).Extrude(default, [new(0.2f, 0.7f), new(1.1f, 0.7f), new(0.2f, 1.95f)], 0.05f)
        .Color(Palette.Red).Extrude(default, [new(0.1f, 2.1f), new(0.1f, 2.35f), new(-0.35f, 2.24f)], 0.04f);

    /// <summary>
    /// The portholes stand at z -0.5, 0 and 0.5. The hull narrows towards its ends, so the outer
    /// two sit at 0.52 and the middle one at 0.57, each just within the surface.
    /// </summary>
    public static void Submarine(MeshBuilder mesh) => mesh.Detail(20)
        .Paint().Ellipsoid(default, new(0.58f, 0.6f, 1.25f)).RoundedBox(new(0, 0.65f, 0), new(0.42f, 0.5f, 0.7f), 0.16f)
        .Color(Palette.Red).Group(tail => Fins(tail.Move(0, 0, -1.1f), 0.55f))
        .Color(Slate).Detail(8).Tube(0.06f, new(0, 0.8f, 0), new(0, 1.2f, 0), new(0, 1.28f, 0.1f), new(0, 1.28f, 0.3f))
        .Repeat(3, (port, i) => port.Mirrored(side => Porthole(side.Move(i == 1 ? 0.57f : 0.52f, 0.08f, 0.5f * (i - 1)))));

    /// <summary>
    /// Ten gores at 36 degrees close the circle, and an even count keeps the two colours
    /// alternating all the way round.
    /// </summary>
    public static void Balloon(MeshBuilder mesh) => mesh
        .Repeat(10, (gore, i) => (i % 2 == 0 ? gore.Paint() : gore.Color(Palette.Paper))
            .Turn(yaw: 36 * i).Move(0, 1.55f, 0.36f).Turn(pitch: 14).Detail(12).Ellipsoid(default, new(0.42f, 0.85f, 0.52f)))
        .Color(Bark).Detail(6).Around(4, rope => rope.Rod(new(0.18f, 0.3f, 0.18f), new(0.25f, 0.9f, 0.25f), 0.02f))
        .Color(Wood).RoundedBox(new(0, 0.18f, 0), new(0.52f, 0.36f, 0.52f), 0.07f);

    /// <summary>
    /// The wings lie at 0.42 and 0.42 + 0.75 = 1.17, the heights that the struts join: change them
    /// together.
    /// </summary>
    public static void Biplane(MeshBuilder mesh) => mesh
        .Paint().Ellipsoid(new(0, 0.6f, -0.1f), new(0.36f, 0.38f, 1.15f)).Group(tail => Fins(tail.Move(0, 0.65f, -1.05f), 0.5f))
        .Color(Gold).Repeat(2, (wing, i) => wing.Slab(new(0, 0.42f + 0.75f * i, 0.3f), new(2.4f, 0.09f, 0.58f), 0.25f, 0.04f))
        .Mirrored(half => half.Color(Color.White).Rod(new(0.85f, 0.42f, 0.3f), new(0.85f, 1.17f, 0.3f), 0.035f)
            .Color(Rubber).Rod(new(0.25f, 0.14f, 0.45f), new(0.38f, 0.14f, 0.45f), 0.17f))
        .Color(Chrome).Sphere(new(0, 0.6f, 1.05f), 0.13f)
        .Color(Bark).Move(0, 0.6f, 1.07f).Turn(roll: 35).Ellipsoid(default, new(0.6f, 0.09f, 0.03f));

    /// <summary>
    /// The stars sit at 0.69, just outside the hull's half width of 0.68, so that it does not hide
    /// them.
    /// </summary>
    public static void Airship(MeshBuilder mesh) => mesh.Detail(20)
        .Paint().Ellipsoid(default, new(0.68f, 0.68f, 1.35f))
        .Color(Gold).Group(tail => Fins(tail.Move(0, 0, -1.15f), 0.7f))
        .Mirrored(side => side.Decal(new(0.69f, 0.05f, 0), Vector3.Right, Outline.Star(0.34f, 0.16f)))
        .Color(Palette.Paper).RoundedBox(new(0, -0.85f, 0.1f), new(0.5f, 0.5f, 1), 0.12f)
        .Group(gondola => Windows(gondola.Move(0, -0.9f, 0.1f), new(0.5f, 0.16f, 1), panes: 3));

    /// <summary>
    /// Fins and portholes are placed along z; the later quarter turn brings the lathe's upright
    /// axis onto that line. The nose starts at 0.68, below the body's top at 0.7, and a little
    /// wider, which covers the seam.
    /// </summary>
    public static void Rocket(MeshBuilder mesh) => mesh.Turn(pitch: -48).Detail(20)
        .Paint().Group(tail => Fins(tail.Move(0, 0, -0.6f), 0.85f))
        .Mirrored(side => Porthole(side.Move(0.46f, 0, 0.2f).Scale(1.3f)))
        .Turn(pitch: 90)
        .Color(Color.White)
        .Lathe(default, new(0, -0.8f), new(0.32f, -0.8f), new(0.46f, -0.3f), new(0.48f, 0.2f), new(0.38f, 0.7f))
        .Paint().Lathe(default, new(0.39f, 0.68f), new(0.24f, 1.02f), new(0, 1.3f))
        .Color(Palette.Orange).Gradient(Palette.Yellow, new(0, -0.8f, 0), new(0, -1.4f, 0))
        .Ellipsoid(new(0, -1.05f, 0), new(0.22f, 0.55f, 0.22f));

    /// <summary>
    /// Two crossed slabs, where the reach runs from the centre to a tip: 0.55 spans 1.1.
    /// </summary>
    static void Fins(MeshBuilder mesh, float reach) => mesh
        .RoundedBox(default, new(2 * reach, 0.08f, 0.42f), 0.04f).RoundedBox(default, new(0.08f, 2 * reach, 0.42f), 0.04f);

    static void Porthole(MeshBuilder mesh) => mesh.Turn(roll: -90).Detail(12)
        .Color(Chrome).Torus(default, 0.15f, 0.045f).Color(0x3A8FE4).Dome(default, new(0.14f, 0.06f, 0.14f));
}
