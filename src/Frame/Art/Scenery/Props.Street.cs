/*
 * Describes street furniture as lambdas over a MeshBuilder, each run by Prop when its Mesh is
 * first read. That delay lets Shelter build in the mesh of Bench, whichever of the two fields is
 * set first. The shelter's stripe and the cone's band lie slightly outside the surface they cover,
 * or they would flicker or be hidden.
 */
using static Tambor.Art.Finishes;

namespace Tambor.Art;

// Street furniture.
public static partial class Props
{
    public static readonly Prop Bench = new(Wood, new(1.3f, 0.5f), mesh => mesh.Detail(6)
        .Repeat(2, (slat, i) => slat.Paint().RoundedBox(new(0, 0.3f, 0.18f * i - 0.12f), new(1.25f, 0.06f, 0.16f), 0.025f)
            .RoundedBox(new(0, 0.46f + 0.17f * i, 0.19f + 0.03f * i), new(1.25f, 0.14f, 0.06f), 0.025f))
        .Mirrored(half => half.Color(Slate).Box(new(0.48f, 0.14f, 0), new(0.07f, 0.28f, 0.38f))
            .Box(new(0.48f, 0.45f, 0.25f), new(0.07f, 0.45f, 0.05f))));

    /// <summary>
    /// The bench is given Wood as its paint, so it stays brown when the shelter is placed in
    /// another colour. The roof's top is at 1.47 and the white stripe at 1.48.
    /// </summary>
    public static readonly Prop Shelter = new(Palette.Blue, new(2.3f, 1), mesh => mesh
        .Color(SkyGlass.Lighter(0.4f)).Box(new(0, 0.75f, 0.36f), new(2, 0.9f, 0.04f))
        .Mirrored(half => half.Color(Chrome).Detail(6).Cylinder(new(1.02f, 0.68f, 0.36f), 0.055f, 1.36f)
            .Cylinder(new(1.02f, 0.68f, -0.15f), 0.055f, 1.36f))
        .At(new(0, 0, -0.1f), seat => seat.Append(Bench.Mesh, Wood))
        .Paint().Detail(12).Slab(new(0, 1.4f, 0.15f), new(2.35f, 0.14f, 0.9f), 0.18f, 0.06f, standing: true)
        .Color(Color.White).Rect(new(0, 1.48f, 0.15f), new(1.9f, 0.12f), 0.06f))
    { IsSquare = true };

    /// <summary>
    /// The globe spans 1.5 to 1.9, and so swallows the pole's end at 1.56 and the base of the cap
    /// at 1.85.
    /// </summary>
    public static readonly Prop Lamp = new(Slate, new(0.4f), mesh => mesh.Paint().Detail(8)
        .Lathe(default, new(0.15f, 0), new(0.12f, 0.2f), new(0.05f, 0.3f), new(0.04f, 1.5f), new(0.12f, 1.56f))
        .Dome(new(0, 1.85f, 0), new(0.13f, 0.1f, 0.13f))
        .Color(Lamplight).Detail(10).Sphere(new(0, 1.7f, 0), 0.2f));

    /// <summary>Two units long, so that lengths join when put two apart.</summary>
    public static readonly Prop Fence = new(Color.White, new(2, 0.22f), mesh => mesh
        .Paint(0.88f).Box(new(0, 0.18f, 0.05f), new(2, 0.07f, 0.05f)).Box(new(0, 0.4f, 0.05f), new(2, 0.07f, 0.05f))
        .Paint().Repeat(6, (picket, i) => picket.Extrude(new((i - 2.5f) / 3, 0, 0),
            [new(-0.09f, 0), new(0.09f, 0), new(0.09f, 0.52f), new(0, 0.63f), new(-0.09f, 0.52f)], 0.06f)));

    /// <summary>
    /// At height 0.25 the cone has narrowed to about 0.121, so the band's 0.132 clears it by 0.011,
    /// and it does the same at 0.4. A change to the cone's slope must reach the band too.
    /// </summary>
    public static readonly Prop Cone = new(Palette.Orange, new(0.48f), mesh => mesh
        .Paint(0.85f).Slab(new(0, 0.03f, 0), new(0.44f, 0.06f, 0.44f), 0.07f, 0, standing: true)
        .Paint().Cone(new(0, 0.05f, 0), new(0, 0.58f, 0), 0.17f, 0.04f)
        .Color(Color.White).Lathe(default, new(0.132f, 0.25f), new(0.095f, 0.4f)));

    /// <summary>
    /// Seven bands of 0.2, centred by i - 3, make a bar 1.4 long with paint at both ends.
    /// </summary>
    public static readonly Prop Barrier = new(Palette.Red, new(1.5f, 0.4f), mesh => mesh.Detail(6)
        .Repeat(7, (band, i) => (i % 2 == 0 ? band.Paint() : band.Color(Color.White))
            .Box(new(0.2f * (i - 3), 0.5f, 0), new(0.2f, 0.26f, 0.12f)))
        .Mirrored(half => half.Color(Slate).Box(new(0.52f, 0.2f, 0), new(0.08f, 0.4f, 0.08f))
            .Box(new(0.52f, 0.03f, 0), new(0.12f, 0.06f, 0.42f))
            .Color(Gold).Sphere(new(0.52f, 0.7f, 0), 0.09f)));

    /// <summary>
    /// Two points at height 0.06 make a flat step from the foot to the barrel, and one rod right
    /// through it forms both outlets.
    /// </summary>
    public static readonly Prop Hydrant = new(Palette.Red, new(0.42f), mesh => mesh.Detail(8)
        .Paint().Lathe(default, new(0.18f, 0), new(0.18f, 0.06f), new(0.12f, 0.06f), new(0.12f, 0.42f))
        .Dome(new(0, 0.42f, 0), new(0.16f))
        .Color(Chrome).Detail(6).Rod(new(-0.21f, 0.3f, 0), new(0.21f, 0.3f, 0), 0.06f).Sphere(new(0, 0.59f, 0), 0.045f));

    /// <summary>
    /// Each of ten panels reaches 18 degrees to either side: 0.523 * tan 18 is 0.17 and 0.893 * tan
    /// 18 is 0.29, so neighbours meet edge to edge. Another count needs new widths, and an even one
    /// to keep the stripes alternating.
    /// </summary>
    public static readonly Prop Parasol = new(Palette.Red, new(1.7f), mesh => mesh
        .Color(Chrome).Detail(6).Cylinder(new(0, 0.8f, 0), 0.04f, 1.6f).Sphere(new(0, 1.62f, 0), 0.07f)
        .Repeat(10, (panel, i) => (i % 2 == 0 ? panel.Paint() : panel.Color(Color.White)).Turn(yaw: 36 * i)
            .Quad(new(0, 1.58f, 0), new(-0.17f, 1.47f, 0.523f), new(0, 1.47f, 0.523f), new(0.17f, 1.47f, 0.523f))
            .Quad(new(-0.17f, 1.47f, 0.523f), new(-0.29f, 1.22f, 0.893f), new(0.29f, 1.22f, 0.893f), new(0.17f, 1.47f, 0.523f))));
}
