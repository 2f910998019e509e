/*
 * Models everything around the bolts as three meshes, split by how they are drawn: lit solids, the
 * unlit pegboard, and shadows as decals. Each is built once, on first use, and shared by every
 * node that Build makes. The bolts stand on y = 0, so heights are measured from there: the rail's
 * top is at -FootHeight and the bench lies below it. The viewer looks from negative z towards the
 * wall.
 */
using static Tambor.NDMGM.Hardware;

namespace Tambor.NDMGM;

/// <summary>The setting: a workbench with a steel rail for the bolts, before a pegboard hung with tools.</summary>
static class Workshop
{
    const float HalfWidth = 12;
    const float RailHeight = 0.8f;
    /// <summary>
    /// Comes to -1.4, so that a rail 0.8 high ends at -0.6, right under the bolts' feet.
    /// </summary>
    const float BenchTop = -FootHeight - RailHeight;
    const float BenchFront = -13.5f;
    const float Wall = 4.5f;
    const float WallTop = 32;
    const float ToolRow = 27.4f;

    static readonly Color Board = Color.Hex(0x8FD3D0);
    static readonly Color Pine = Color.Hex(0xF2C17F);
    static readonly Color Oak = Color.Hex(0xC98A4E);

    /// <summary>
    /// Read by both Tools and Pegboard, so a tool moved or resized here takes its shadow along.
    /// </summary>
    static readonly (float X, float Scale, Action<MeshBuilder> Shape)[] Hung =
    [
        (-9.2f, 0.74f, HandTools.Saw), (-6, 0.78f, HandTools.Hammer), (-3.2f, 0.74f, HandTools.Spanner),
        (0, 1, HandTools.Clock), (3.2f, 0.62f, HandTools.Spanner), (5.5f, 0.8f, HandTools.Pliers),
        (7.9f, 0.85f, mesh => HandTools.Screwdriver(mesh, Palette.Yellow)),
        (9.6f, 0.7f, mesh => HandTools.Screwdriver(mesh, Palette.Red)),
    ];

    static readonly Lazy<Mesh> Flats = new(() => new MeshBuilder().Group(Pegboard).Build());
    static readonly Lazy<Mesh> Solids = new(() => new MeshBuilder().Group(Tools).Group(Bench).Group(Clutter).Build(0.2f));
    static readonly Lazy<Mesh> Shadows = new(() => new MeshBuilder().Group(Shade).Build());

    public static Node Build() => new("Workshop",
        new MeshView(Solids.Value),
        new MeshView(Flats.Value, Material.Plain with { Unlit = true }),
        new MeshView(Shadows.Value, Material.Decal));

    /// <summary>
    /// Depth decides what covers what: the holes lie 0.02 before the wall, the shadows 0.06 and the
    /// tools 0.5. Equal depths would flicker.
    /// </summary>
    static void Pegboard(MeshBuilder mesh)
    {
        const float Spacing = 1.5f;
        // An odd number of columns puts one at x = 0. They run from -10.5 to 10.5, and the rows
        // from 0 to 31.5, just below WallTop. Hole 17 is in column 2 of row 1, at x = -7.5 and y =
        // 1.5.
        const int Columns = 15, Rows = 22;
        var hole = Outline.Circle(0.15f, sides: 8);
        mesh.Color(Board.Darker(0.16f)).Gradient(Board.Lighter(0.15f), Vector3.Zero, Vector3.Up * WallTop)
            .Quad(new(-HalfWidth, BenchTop, Wall), new(-HalfWidth, WallTop, Wall), new(HalfWidth, WallTop, Wall),
                new(HalfWidth, BenchTop, Wall))
            .Color(Board.Darker(0.34f)).Gradient(Board.Darker(0.16f), Vector3.Zero, Vector3.Up * WallTop)
            .Repeat(Columns * Rows, (holes, i) => holes.Decal(
                new((i % Columns - Columns / 2) * Spacing, i / Columns * Spacing, Wall - 0.02f), -Vector3.Forward, hole));

        // A tool's shadow is the tool itself, pressed flat against the board.
        foreach (var (x, scale, shape) in Hung)
        {
            var outline = new MeshBuilder().Group(shape).Build();
            // Every vertex gets the same dark board colour, so that the tool's own colours don't
            // show in its shadow.
            var shadow = new Mesh([.. outline.Vertices.ToArray().Select(Shaded)], outline.Indices.ToArray());
            // The shadow falls a little right of and below its tool, at the tool's own scale but a
            // hundredth of its depth.
            mesh.At(new(x + 0.25f, ToolRow - 0.5f, Wall - 0.06f), flat => flat.Scale(scale, scale, 0.01f).Append(shadow));
        }

        static Vertex Shaded(Vertex vertex) => vertex with { Color = Board.Darker(0.22f).Pack() };
    }

    static void Tools(MeshBuilder mesh)
    {
        foreach (var (x, scale, shape) in Hung) mesh.At(new(x, ToolRow, Wall - 0.5f), shape, scale: scale);
    }

    static void Bench(MeshBuilder mesh)
    {
        const int Planks = 5;
        // Five planks share the 18 from front to wall, 3.6 each, so the first is centred on z =
        // -11.7. Each is made 0.04 narrower to leave a joint.
        const float Plank = (Wall - BenchFront) / Planks, Thickness = 1.3f;
        var dice = new Dice(Planks);
        mesh.Detail(8).Repeat(Planks, (plank, i) =>
        {
            // Every second plank is slightly darker. The grain strays at most 0.38 of a plank from
            // this centre line, which keeps its lines off the joints.
            var (z, wood) = (BenchFront + (i + 0.5f) * Plank, Pine.Darker(i % 2 * 0.05f));
            plank.Color(wood).RoundedBox(new(0, BenchTop - Thickness / 2, z), new(2 * HalfWidth, Thickness, Plank - 0.04f), 0.16f)
                .Color(Color.Lerp(wood, Oak, 0.45f)).Repeat(7, (grain, _) => grain.Rect(
                    new(dice.Range(-HalfWidth, HalfWidth), BenchTop + 0.02f, z + dice.Range(-0.38f, 0.38f) * Plank),
                    new(dice.Range(2.5f, 7), 0.13f), corner: 0.06f));
        });
        // From here on come the strip along the wall, the front with three drawers 7.3 apart, and
        // the rail with its rivets. The rail is 21.7 long, a little more than the 21 over which
        // BenchScene spreads the bolts.
        mesh.Color(Oak).RoundedBox(new(0, BenchTop + 0.6f, Wall - 0.2f), new(2 * HalfWidth, 1.6f, 0.6f), 0.15f)
            .Color(Oak.Darker(0.25f)).Box(new(0, BenchTop - 5, BenchFront + 1.2f), new(2 * HalfWidth, 8, 1))
            .Repeat(3, (drawer, i) => drawer.Move((i - 1) * 7.3f, BenchTop - 3.5f, BenchFront + 0.6f)
                .Color(Oak).RoundedBox(default, new(6.7f, 3.2f, 0.6f), 0.2f)
                .Color(Brass).Capsule(new(-1, 0.2f, -0.6f), new(1, 0.2f, -0.6f), 0.26f))
            .Detail(12).Color(Color.Hex(0x53608A))
            .Slab(new(0, BenchTop + RailHeight / 2, 0), new(21.7f, RailHeight, 4.4f), 0.8f, 0.2f, standing: true)
            .Color(Steel).Detail(8).Repeat(8, (rivet, i) => rivet.Dome(new((i - 3.5f) * 2.8f, -FootHeight, -1.75f), new(0.2f)));
    }

    /// <summary>
    /// The Move makes the bench top y = 0 for all that follows. The spanner and the screwdriver are
    /// pitched by 90 degrees to lie down, and raised so that they rest on the wood instead of
    /// sinking into it. Shade repeats some of these places by hand.
    /// </summary>
    static void Clutter(MeshBuilder mesh) => mesh.Move(0, BenchTop, 0)
        .At(new(-7.6f, 0, -7.8f), Toolbox, yaw: -16)
        .At(new(8.6f, 0, -7), OilCan)
        .At(new(6.6f, 0, -10.6f), TapeMeasure, yaw: -8)
        .At(new(-2.8f, 0.2f, -11.2f), flat => HandTools.Spanner(flat.Turn(pitch: 90)), yaw: -104)
        .At(new(4.9f, 0.45f, -5.4f), flat => HandTools.Screwdriver(flat.Turn(pitch: 90), Palette.Green), yaw: 72)
        .At(new(-2.4f, 0, -6.2f), spare => spare.Append(NutMesh, Steel), yaw: 20, scale: 0.55f)
        .At(new(-1.2f, 0, -7.6f), spare => spare.Append(NutMesh, Brass), scale: 0.42f);

    static void Toolbox(MeshBuilder mesh) => mesh.Detail(12)
        .Color(Palette.Red.Darker(0.08f)).RoundedBox(new(0, 0.8f, 0), new(5, 1.6f, 2.6f), 0.25f)
        .Color(Palette.Red.Lighter(0.08f)).RoundedBox(new(0, 1.85f, 0), new(5.2f, 0.7f, 2.8f), 0.3f)
        .Color(Steel).Mirrored(half => half.RoundedBox(new(1.5f, 1.4f, -1.38f), new(0.55f, 0.8f, 0.2f), 0.08f))
        .Color(Palette.Ink).Detail(8)
        .Tube(0.16f, new(-1.1f, 2.1f, 0), new(-0.9f, 2.7f, 0), new(0.9f, 2.7f, 0), new(1.1f, 2.1f, 0));

    /// <summary>
    /// The white label is a cylinder only 0.02 wider than the can, enough to show as a band around
    /// it.
    /// </summary>
    static void OilCan(MeshBuilder mesh) => mesh
        .Color(Palette.Cyan).Cylinder(new(0, 0.8f, 0), 1.15f, 1.6f, bevel: 0.15f)
        .Cone(new(0, 1.55f, 0), new(0, 2.2f, 0), 1.05f, 0.3f)
        .Color(Color.White).Cylinder(new(0, 0.8f, 0), 1.17f, 0.55f)
        .Color(Brass).Detail(8).Sphere(new(0, 2.25f, 0), 0.34f).Cone(new(0, 2.25f, 0), new(-1.7f, 3, -0.5f), 0.2f, 0.07f)
        .Color(DarkSteel).Tube(0.12f, new(0.8f, 1.7f, 0), new(1.7f, 1.6f, 0), new(1.7f, 0.7f, 0), new(1.1f, 0.4f, 0));

    /// <summary>
    /// The case stands to the right of the origin, and the tape runs out of it to x = -2.6, where
    /// the hook sits. The marks float just above the tape, every second one half as long.
    /// </summary>
    static void TapeMeasure(MeshBuilder mesh) => mesh
        .Color(Palette.Yellow).Slab(new(1.8f, 0.45f, 0), new(2.4f, 0.9f, 2.4f), 1, 0.2f)
        .Color(Palette.Ink).Cylinder(new(1.8f, 0.9f, 0), 0.7f, 0.1f)
        .Color(Palette.Paper).Box(new(-0.8f, 0.06f, -0.6f), new(3.6f, 0.08f, 0.8f))
        .Color(Palette.Ink)
        .Repeat(9, (mark, i) => mark.Rect(new(0.5f - i * 0.35f, 0.12f, -0.45f), new(0.07f, i % 2 == 0 ? 0.5f : 0.25f)))
        .Color(DarkSteel).Box(new(-2.6f, 0.15f, -0.6f), new(0.14f, 0.3f, 0.9f));

    /// <summary>
    /// The shadows lie 0.05 above the bench, over the grain at 0.02, and shifted a little to the
    /// right and the front. In order they belong to the rail, the toolbox, the oil can and the tape
    /// measure's case, so whoever moves one of those in Clutter must move its shadow here.
    /// </summary>
    static void Shade(MeshBuilder mesh) => mesh.Color(BlobShadow.Shade).Detail(12).Move(0.25f, BenchTop + 0.05f, -0.15f)
        .SoftShadow(default, new(22, 5.2f), 0.8f, corner: 1)
        .At(new(-7.6f, 0, -7.8f), box => box.SoftShadow(default, new(5.7f, 3.4f), 0.8f, corner: 0.5f), yaw: -16)
        .SoftShadow(new(8.6f, 0, -7), new(2.9f), 0.7f, corner: 1.45f)
        .SoftShadow(new(8.3f, 0, -10.4f), new(2.8f), 0.6f, corner: 1.4f);
}
