/*
 * Builds the body and shadow meshes of a case for a number of slots, and gives the measurements
 * that keep pencils, grooves and rows of cases in line. The body joins a tray with a pocket
 * stretched to the same width. Each mesh is made at the first request for a capacity and kept by
 * that number, so cases of one size share it.
 */
using System.Collections.Concurrent;

namespace Tambor.PencilCaseMerge;

/// <summary>
/// An open pencil case with a bear's ears and face: a lined tray, and a pocket that holds the pencils' tails. Its origin is the
/// middle of its near edge, and it runs along +z.
/// </summary>
static class CaseModel
{
    public const float Length = 6;
    public const float SlotWidth = 0.88f;

    const float Margin = 0.4f;
    const float Corner = 0.7f;
    const float Floor = 0.02f;
    const float PocketLength = 1.95f;
    const float PocketHeight = 0.98f;
    const float TailInset = 0.3f;
    const float Skylight = 0.2f;

    static readonly ConcurrentDictionary<int, Mesh> Bodies = new();
    static readonly ConcurrentDictionary<int, Mesh> Shadows = new();

    /// <summary>
    /// Three slots give 3 * 0.88 + 2 * 0.4 = 3.44. PencilScene spaces and scales its rows by this
    /// too, so a new margin also moves the cases.
    /// </summary>
    public static float WidthOf(int capacity) => capacity * SlotWidth + 2 * Margin;

    /// <summary>Where the tail of the pencil in a slot lies.</summary>
    public static Vector3 SlotPlace(int slot, int capacity) =>
        new((slot - (capacity - 1) / 2f) * SlotWidth, PencilModel.Apothem + 0.08f, TailInset);

    public static Mesh Body(int capacity) => Bodies.GetOrAdd(capacity, static capacity =>
        new MeshBuilder().Group(mesh => Tray(mesh, capacity)).Group(mesh => Pocket(mesh, WidthOf(capacity))).Build(Skylight));

    /// <summary>
    /// The shadow lies at -0.5, just beneath the tray's underside at -0.4.
    /// </summary>
    public static Mesh Shadow(int capacity) => Shadows.GetOrAdd(capacity, static capacity => new MeshBuilder()
        .Color(BlobShadow.Shade)
        .SoftShadow(new(0.16f, -0.5f, Length / 2 - 0.2f), new(WidthOf(capacity) + 0.25f, Length + 0.25f), 0.6f, 1).Build());

    static void Tray(MeshBuilder mesh, int capacity)
    {
        var (size, middle) = (new Vector2(WidthOf(capacity), Length), Vector3.Forward * (Length / 2));
        // Taking 0.36 off the size insets each side by 0.18, and the corner shrinks by the same
        // 0.18 to keep the rim parallel to the edge.
        var rim = Outline.Rect(size - new Vector2(0.36f), Corner - 0.18f, cornerSteps: 4)
            .Select(point => middle + point.OnGround(0.12f)).ToArray();
        // The slab's top is at height 0, the lining at 0.02 and the grooves at 0.04; at one height
        // they would flicker through each other. Repeating the rim's first two points closes the
        // tube and laps its joint.
        mesh.Paint(0.8f).Slab(middle - Vector3.Up * 0.2f, size.OnGround(0.4f), Corner, 0.1f, standing: true)
            .Pastel(0.4f).Rect(middle + Vector3.Up * Floor, size - new Vector2(0.3f), Corner)
            .Mirrored(side => side.Move(size.X / 2 - 0.72f, -0.25f, Length)
                .Paint().Ellipsoid(Vector3.Zero, new(0.58f, 0.22f, 0.58f))
                .Pastel(0.3f).Disc(new(0, 0.225f, 0.04f), 0.32f))
            .Paint().Detail(8).Tube(0.2f, [.. rim, rim[0], rim[1]])
            .Repeat(capacity, (groove, slot) => groove.Pastel(0.62f)
                .Rect(new(SlotPlace(slot, capacity).X, 2 * Floor, Length / 2), new(SlotWidth - 0.12f, Length - 1), 0.36f));
    }

    static void Pocket(MeshBuilder mesh, float width)
    {
        var (top, half) = (PocketHeight + Floor, width / 2 - 0.35f);
        var (size, seam) = (new Vector3(width, PocketHeight, PocketLength), PocketLength - 0.36f);
        // The seam is placed from the case's origin, so it has to come before the move; after
        // that, the face is laid out around its own centre on top of the pocket.
        mesh.Paint().Slab(size with { X = 0 } / 2, size, 0.5f, 0.24f, standing: true)
            .Pastel(0.25f).DashedLine(new(-half, top, seam), new(half, top, seam), 0.06f, 0.2f, 0.13f)
            .Move(0, top, 0.82f).Detail(14)
            .Pastel(0.15f).Polygon(Vector3.Forward * -0.1f, Outline.Ellipse(0.86f, 0.66f))
            .Color(Palette.Ink).Polygon(new(0, Floor, 0.02f), Outline.Ellipse(0.28f, 0.19f))
            .Mirrored(side => side
                .Color(Palette.Ink).Disc(new(0.7f, 0, 0.22f), 0.14f)
                .Color(Color.White).Disc(new(0.7f, Floor, 0.27f), 0.05f)
                .Color(0xFFB3B8).Polygon(new(1.05f, 0, -0.12f), Outline.Ellipse(0.42f, 0.26f))
                .Color(Palette.Ink).Detail(4)
                .Tube(0.028f, [.. Outline.Arc(new(0.11f, -0.12f), 0.11f, 170, 340, 4).Select(point => point.OnGround(Floor))]));
    }
}
