namespace Tambor.Engine;

// Boxes, and outlines given thickness.
public sealed partial class MeshBuilder
{
    /// <summary>With sharp edges: the cheapest solid, for parts too small to show a rounding.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size) => Prism(centre, Outline.Rect(size.XZ), size.Y);

    /// <param name="taper">The width and depth of its top, as shares of its bottom's.</param>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, Vector2? taper = null) =>
        Slab(centre, size, radius, radius, taper);

    /// <summary>A box with rounder upright corners than edges, like a tile or a car's body.</summary>
    /// <param name="taper">The width and depth of its top, as shares of its bottom's.</param>
    /// <param name="standing">Leaves out the underside and its rounding, which nearly halves the cost.</param>
    public MeshBuilder Slab(Vector3 centre, Vector3 size, float corner, float bevel, Vector2? taper = null, bool standing = false)
    {
        corner = MathF.Min(corner, MathF.Min(size.X, size.Z) / 2);
        bevel = MathF.Min(MathF.Min(bevel, corner), standing ? size.Y : size.Y / 2);
        var steps = corner > 2 * bevel ? Math.Max(EdgeSteps, sides / 4) : EdgeSteps;
        return Loft(centre, Contour.RoundedRect(size.XZ, corner, steps), size.Y, bevel, taper ?? Vector2.One, standing);
    }

    /// <summary>Any outline that does not cross itself, lying in (x, z) and given a height.</summary>
    public MeshBuilder Prism(
        Vector3 centre, ReadOnlySpan<Vector2> outline, float height, float bevel = 0, bool standing = false) =>
        Loft(centre, Contour.Of(outline, closed: true), height, MathF.Min(bevel, height / 2), Vector2.One, standing);

    /// <summary>Any outline that does not cross itself, upright in (x, y) and given a depth along z.</summary>
    public MeshBuilder Extrude(Vector3 centre, Vector2[] outline, float depth, float bevel = 0) =>
        Group(mesh => mesh.Move(centre).Turn(pitch: -90).Prism(Vector3.Zero, outline, depth, bevel));

    MeshBuilder Loft(Vector3 centre, List<Contour.Corner> wall, float height, float bevel, Vector2 taper, bool standing)
    {
        var (first, half) = (vertices.Count, height / 2);
        var (steps, lean) = (bevel > 0 ? EdgeSteps : 0, (taper - Vector2.One) / height);
        List<Contour.Corner> profile =
        [
            .. standing || steps == 0
                ? [new(new(0, -half), Vector2.UnitX)]
                : Arc(new(-bevel, bevel - half), bevel, -90, 0, steps),
            .. steps == 0 ? [new(new(0, half), Vector2.UnitX)] : Arc(new(-bevel, half - bevel), bevel, 0, 90, steps),
        ];
        foreach (var (level, tilt, _) in profile)
        {
            foreach (var corner in wall)
            {
                var sideways = corner.Normal * tilt.X / WidthAt(level.Y);
                var normal = sideways.OnGround(tilt.Y - Vector2.Dot(sideways, corner.Point * lean));
                Add(centre + Plan(corner, level).OnGround(level.Y), normal);
            }
        }

        Skin(first, wall.Count);
        if (!standing) Cap(profile[0].Point, -Vector3.Up);
        return Cap(profile[^1].Point, Vector3.Up);

        Vector2 WidthAt(float y) => Vector2.One + lean * (y + half);

        Vector2 Plan(Contour.Corner corner, Vector2 level) => (corner.Point + corner.Mitre * level.X) * WidthAt(level.Y);

        MeshBuilder Cap(Vector2 level, Vector3 normal) =>
            Fill(centre + Vector3.Up * level.Y, [.. wall.Select(corner => Plan(corner, level))], normal);
    }

    MeshBuilder Fill(Vector3 origin, ReadOnlySpan<Vector2> outline, Vector3 normal)
    {
        var (first, points) = (vertices.Count, Contour.Distinct(outline, closed: true));
        foreach (var point in points) Add(origin + point.OnGround(), normal, uv: point);
        foreach (var (a, b, c) in Triangulation.Of(points)) Face(first + a, first + b, first + c);
        return this;
    }
}
