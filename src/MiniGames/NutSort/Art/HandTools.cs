/*
 * Models the tools that Workshop hangs on the pegboard or lays on the bench. Each method adds one
 * tool to the builder it is given, working down from the origin, with the side at negative z
 * facing the viewer. Workshop also flattens these shapes into their own shadows, so a change here
 * alters both.
 */
using static Tambor.NDMGM.Hardware;

namespace Tambor.NDMGM;

/// <summary>The workshop's tools. Each lies in the xy plane, hanging from its origin.</summary>
static class HandTools
{
    static readonly Color Ash = Color.Hex(0xE9B36E);

    /// <summary>
    /// The arc from -62 to 242 degrees leaves 56 degrees open at the bottom, and the three points
    /// after it cut the jaw into that gap. The closing Move and Turn act only on what follows them,
    /// the hanging ring, which they stand upright.
    /// </summary>
    public static void Spanner(MeshBuilder mesh) => mesh.Color(Steel).Detail(10)
        .RoundedBox(new(0, -2.9f, 0), new(0.66f, 4.2f, 0.26f), 0.12f)
        .Extrude(new(0, -5.3f, 0),
            [.. Outline.Arc(default, 0.95f, -62, 242, 12), new(-0.42f, 0.1f), new(0, 0.3f), new(0.42f, 0.1f)], 0.36f, 0.06f)
        .Color(DarkSteel.Lighter(0.4f)).RoundedBox(new(0, -2.7f, -0.1f), new(0.26f, 2.6f, 0.12f), 0.06f)
        .Color(Steel).Detail(14).Move(0, -0.3f, 0).Turn(pitch: 90).Torus(default, 0.5f, 0.21f);

    public static void Hammer(MeshBuilder mesh) => mesh.Detail(10)
        .Color(Ash).Capsule(new(0, 0.1f, 0), new(0, -4, 0), 0.3f)
        .Color(Palette.Red).Capsule(new(0, -3.6f, 0), new(0, -5.7f, 0), 0.4f)
        .Color(DarkSteel.Lighter(0.25f)).RoundedBox(new(0, -0.4f, 0), new(1.5f, 1.05f, 0.85f), 0.16f)
        .Extrude(new(0.6f, -0.4f, 0), [new(0, -0.4f), new(0.6f, -0.3f), new(1.35f, -0.75f), new(0.8f, 0.25f), new(0, 0.5f)], 0.6f)
        .Color(Steel).Rod(new(-0.7f, -0.4f, 0), new(-1.55f, -0.4f, 0), 0.55f, bevel: 0.12f);

    /// <summary>
    /// The blade starts as wide as the shank, 0.13 to either side, flares to 0.25 and ends at y =
    /// -5.3.
    /// </summary>
    public static void Screwdriver(MeshBuilder mesh, Color grip) => mesh.Detail(10)
        .Color(grip).Capsule(new(0, -0.3f, 0), new(0, -1.9f, 0), 0.46f)
        .Color(Palette.Ink).Cylinder(new(0, -1.1f, 0), 0.48f, 0.9f).Cylinder(new(0, -2.35f, 0), 0.34f, 0.3f, bevel: 0.1f)
        .Color(Steel).Rod(new(0, -2.3f, 0), new(0, -4.7f, 0), 0.13f)
        .Extrude(new(0, -4.7f, 0), [new(-0.13f, 0.3f), new(-0.25f, -0.1f), new(-0.15f, -0.6f), new(0.15f, -0.6f),
            new(0.25f, -0.1f), new(0.13f, 0.3f)], 0.12f);

    /// <summary>
    /// Only the half at positive x is drawn, and Mirrored supplies the other. The rivet lies on the
    /// axis, so it stays outside.
    /// </summary>
    public static void Pliers(MeshBuilder mesh) => mesh.Detail(8)
        .Mirrored(half => half.Color(Steel)
            .Extrude(default, [new(0.05f, 0), new(0.28f, -0.05f), new(0.66f, -1.3f), new(0.35f, -2.3f), new(0, -2)], 0.36f, 0.05f)
            .Color(Palette.Blue)
            .Tube(0.25f, new(0.25f, -2.1f, 0), new(0.8f, -3.1f, 0), new(0.98f, -4.1f, 0), new(0.85f, -5.2f, 0))
            .Sphere(new(0.85f, -5.2f, 0), 0.25f))
        .Color(DarkSteel).Rod(new(0, -1.55f, -0.26f), new(0, -1.55f, 0), 0.24f);

    /// <summary>
    /// The dial is built lying down, with y as its depth and z towards twelve, and the first Turn
    /// stands all of it up to face the viewer. The hands read about ten past ten.
    /// </summary>
    public static void Clock(MeshBuilder mesh) => mesh.Move(0, -1.9f, 0).Turn(pitch: -90).Detail(24)
        .Color(Palette.Red).Torus(default, 1.55f, 0.24f)
        .Color(Color.White).Cylinder(default, 1.5f, 0.2f)
        .Color(Palette.Ink).Around(12, hour => hour.Rect(new(0, 0.12f, 1.1f), new(0.1f, 0.22f)))
        .Stripe(new(0, 0.14f, 0), new(-0.55f, 0.14f, 0.35f), 0.17f).Stripe(new(0, 0.14f, 0), new(0.8f, 0.14f, 0.5f), 0.12f)
        .Color(Brass).Detail(8).Sphere(new(0, 0.14f, 0), 0.17f);

    /// <summary>
    /// The teeth are a zigzag down the left edge: odd points stick out by 0.2 while the edge drifts
    /// right by 0.04 a step. Points 0, 1 and 2 have x = -1.05, -1.21 and -0.97.
    /// </summary>
    public static void Saw(MeshBuilder mesh) => mesh.Detail(8)
        .Color(Steel).Extrude(default,
        [
            new(0.9f, -1.4f), new(-0.9f, -1.4f),
            .. Enumerable.Range(0, 23).Select(i => new Vector2(-1.05f + i * 0.04f - i % 2 * 0.2f, -1.8f - i * 0.21f)),
            new(0.9f, -6.5f),
        ], 0.1f)
        .Color(Palette.Orange).RoundedBox(new(0, -1.5f, 0), new(2.1f, 0.8f, 0.5f), 0.2f)
        .Tube(0.26f, new(-0.75f, -1.3f, 0), new(-0.7f, -0.3f, 0), new(-0.3f, 0.1f, 0), new(0.4f, 0.1f, 0), new(0.78f, -0.3f, 0),
            new(0.78f, -1.3f, 0))
        .Color(Brass).Mirrored(half => half.Sphere(new(0.45f, -1.5f, -0.22f), 0.14f));
}
