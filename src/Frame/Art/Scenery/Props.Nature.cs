/*
 * Describes plants, a rock, a cloud and a snowman as lambdas that Prop runs once, when its Mesh is
 * first read. Parts drawn with Paint take the colour given when the prop is placed, while those
 * drawn with Color keep their own. Foliage sets a painted gradient and returns the builder, so it
 * must be called before the leaves it is to shade. Conifer builds both pines from the same tiers.
 */
using static Tambor.Art.Finishes;

namespace Tambor.Art;

/// <summary>The shared scenery, to the scale of a vehicle one unit wide.</summary>
public static partial class Props
{
    /// <summary>Its crown takes paint: try pink for blossom or orange for autumn.</summary>
    public static readonly Prop Tree = new(Color.Hex(0x7FDA66), new(1.6f), mesh => mesh
        .Color(Bark).Detail(6).Cone(default, new(0, 1.3f, 0), 0.19f, 0.11f)
        .Group(crown => Foliage(crown.Move(0, 0.4f, 0), 0.7f, 1.9f).Detail(12).Sphere(new(0, 1.45f, 0), 0.62f).Detail(10)
            .Sphere(new(-0.42f, 1.1f, -0.12f), 0.44f).Sphere(new(0.43f, 1.15f, -0.05f), 0.46f)
            .Sphere(new(0.05f, 1.2f, -0.36f), 0.38f)));

    public static readonly Prop Pine = new(Color.Hex(0x4CC77F), new(1.3f), mesh => Conifer(mesh, snowy: false));

    public static readonly Prop SnowyPine = new(Color.Hex(0x3DA58A), new(1.3f), mesh => Conifer(mesh, snowy: true));

    /// <summary>
    /// The trunk ends at (0.32, 1.75) and the move goes to that same point, so change them
    /// together. Fronds alternate between pitches of 18 and 28 degrees and shades of 1 and 0.84; as
    /// seven is odd, the last and the first are alike.
    /// </summary>
    public static readonly Prop Palm = new(Color.Hex(0x52C65E), new(1.5f), mesh => mesh
        .Color(Wood).Detail(6).Tube(0.12f, new(0, 0, 0), new(0.04f, 0.6f, 0), new(0.15f, 1.2f, 0), new(0.32f, 1.75f, 0))
        .Move(0.32f, 1.75f, 0)
        .Around(3, nut => nut.Color(Bark).Sphere(new(0, -0.14f, -0.17f), 0.12f))
        .Detail(8).Repeat(7, (frond, i) => frond.Paint(1 - i % 2 * 0.16f).Turn(pitch: 18 + i % 2 * 10, yaw: i * 360f / 7)
            .Dome(new(0, 0.05f, 0.5f), new(0.2f, 0.16f, 0.58f))));

    /// <summary>
    /// The second arm is turned to the other side and set 0.22 higher. The flower's height of 1.43
    /// is the stem's upper end, 1.2, plus its radius, 0.23.
    /// </summary>
    public static readonly Prop Cactus = new(Color.Hex(0x56B870), new(0.9f, 0.6f), mesh => mesh
        .Paint().Capsule(new(0, 0.1f, 0), new(0, 1.2f, 0), 0.23f).Detail(8)
        .Repeat(2, (arm, i) => arm.Turn(yaw: 180 * i).Move(0, 0.5f + 0.22f * i, 0)
            .Rod(default, new(0.45f, 0, 0), 0.12f).Capsule(new(0.45f, 0, 0), new(0.45f, 0.36f, 0), 0.135f))
        .Color(Palette.Pink).Prism(new(0, 1.43f, 0), Outline.Star(0.14f, 0.08f), 0.05f, standing: true));

    public static readonly Prop Bush = new(Color.Hex(0x66C95E), new(1.15f, 0.75f), mesh => Foliage(mesh, 0, 0.5f)
        .Dome(default, new(0.4f, 0.55f, 0.38f)).Dome(new(-0.35f, 0, -0.06f), new(0.28f, 0.38f, 0.28f))
        .Dome(new(0.36f, 0, -0.04f), new(0.3f, 0.42f, 0.3f)));

    /// <summary>
    /// The default footprint is zero, so Scenery.Put adds no shadow. The golden centre is lifted
    /// 0.015 above the petals, which would otherwise share its plane.
    /// </summary>
    public static readonly Prop Flowers = new(Palette.Pink, default, mesh => mesh.Repeat(3, (plant, i) => plant
        .Turn(yaw: 125 * i).Move(0, 0, 0.18f + 0.05f * i)
        .Color(Leaf).Detail(5).Dome(default, new(0.17f, 0.16f, 0.17f)).Move(0, 0.19f, 0).Detail(6)
        .Around(5, petal => (i == 1 ? petal.Color(Color.White) : petal.Paint()).Disc(new(0, 0, 0.08f), 0.06f))
        .Color(Gold).Disc(new(0, 0.015f, 0), 0.05f)));

    public static readonly Prop Rock = new(Color.Hex(0xB4BACB), new(1.1f, 0.85f), mesh => mesh.Paint().Detail(6)
        .At(default, big => big.Slab(new(0, 0.24f, 0), new(0.85f, 0.48f, 0.7f), 0.24f, 0.14f, new(0.7f), standing: true), yaw: 20)
        .Paint(0.9f).Turn(yaw: -25)
        .Slab(new(0.35f, 0.12f, -0.42f), new(0.42f, 0.24f, 0.36f), 0.13f, 0.08f, new(0.7f), standing: true));

    public static readonly Prop Cloud = new(Color.White, default, mesh => mesh.Paint().Detail(12)
        .Sphere(new(0, 0.55f, 0), 0.6f).Ellipsoid(new(-0.68f, 0.36f, 0), new(0.52f, 0.38f, 0.42f))
        .Ellipsoid(new(0.68f, 0.38f, 0), new(0.56f, 0.42f, 0.45f)));

    /// <summary>
    /// The lower ball reaches 0.08 below the ground, so it seems to rest in it, and the scarf at
    /// 0.73 hides where the two balls overlap, between 0.64 and 0.8.
    /// </summary>
    public static readonly Prop Snowman = new(Palette.Red, new(0.95f), mesh => mesh
        .Color(Snow).Detail(12).Sphere(new(0, 0.36f, 0), 0.44f).Sphere(new(0, 0.95f, 0), 0.31f).Detail(10)
        .Paint().Torus(new(0, 0.73f, 0), 0.24f, 0.07f).Cone(new(0, 1.17f, 0.07f), new(0, 1.52f, 0.22f), 0.21f, 0.03f)
        .Color(Palette.Orange).Detail(6).Cone(new(0, 0.99f, -0.27f), new(0, 1.02f, -0.52f), 0.06f)
        .Mirrored(half => half.Color(Rubber).Sphere(new(0.11f, 1.1f, -0.24f), 0.045f)
            .Color(Bark).Detail(4).Rod(new(0.35f, 0.55f, 0), new(0.72f, 0.82f, 0), 0.03f)));

    /// <summary>Paint that darkens towards the underside.</summary>
    static MeshBuilder Foliage(MeshBuilder mesh, float bottom, float top) =>
        mesh.Paint().Gradient(new Color(0.55f, 0.72f, 0.74f), new(0, top, 0), new(0, bottom, 0));

    /// <summary>
    /// Tiers start at 0.55, 1.23 and 1.91, with widths scaled by 1, 0.78 and 0.56. The lowest ends
    /// at 0.55 + 1.02 * 1.3, about 1.88, well inside the one above, so no gap shows.
    /// </summary>
    static void Conifer(MeshBuilder mesh, bool snowy) => mesh
        .Color(Bark).Detail(6).Cone(default, new(0, 0.7f, 0), 0.14f, 0.12f).Detail(10)
        .Repeat(3, (tier, i) =>
        {
            Foliage(tier.Move(0, 0.55f + 0.68f * i, 0).Scale(1 - 0.22f * i, 1.3f - 0.15f * i, 1 - 0.22f * i), -0.3f, 0.5f)
                .Lathe(default, new(0.66f, 0), new(0.7f, 0.1f), new(0.08f, 0.98f), new(0, 1.02f));
            // The tier still carries its move and scale here. At height 0.33 the green has a
            // radius of about 0.54, so snow at 0.56 lies just outside it and is not hidden.
            if (snowy) tier.Color(Snow).Lathe(default, new(0.56f, 0.33f), new(0.1f, 1), new(0, 1.06f));
        });
}
