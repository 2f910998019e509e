namespace Tambor.Engine;

// One-sided shapes. Those that lie on the ground face up; stack them a hundredth apart, or they flicker.
public sealed partial class MeshBuilder
{
    /// <summary>A four-cornered face, clockwise as seen from its front, carrying a whole texture.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        var (first, normal) = (vertices.Count, Vector3.Cross((topRight - bottomLeft).Unit, (bottomRight - topLeft).Unit));
        Add(bottomLeft, normal, new(0, 0));
        Add(topLeft, normal, new(0, 1));
        Add(topRight, normal, new(1, 1));
        Add(bottomRight, normal, new(1, 0));
        Face(first, first + 1, first + 2);
        Face(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Any outline in (x, z) that does not cross itself. A texture repeats once a unit.</summary>
    public MeshBuilder Polygon(Vector3 origin, params ReadOnlySpan<Vector2> outline) => Fill(origin, outline, Vector3.Up);

    public MeshBuilder Rect(Vector3 centre, Vector2 size, float corner = 0) =>
        Polygon(centre, Outline.Rect(size, corner, Math.Max(1, sides / 4)));

    public MeshBuilder Disc(Vector3 centre, float radius) => Polygon(centre, Outline.Circle(radius, sides));

    /// <summary>An outline stuck on a wall like a label; its y is up, or forward for one that faces up.</summary>
    public MeshBuilder Decal(Vector3 centre, Vector3 facing, Vector2[] outline) =>
        Group(mesh => mesh.Move(centre).Turn(Quaternion.Look(-facing)).Turn(pitch: -90).Polygon(Vector3.Zero, outline));

    /// <summary>The border of a rectangle, drawn inside its size.</summary>
    public MeshBuilder Border(Vector3 centre, Vector2 size, float width, float corner = 0) =>
        Band(centre, Contour.Of(Outline.Rect(size, corner, Math.Max(1, sides / 4)), closed: true), [new(0, 1), new(-width, 1)]);

    public MeshBuilder Ring(Vector3 centre, float radius, float width) =>
        Band(centre, Contour.Of(Outline.Circle(radius, sides), closed: true), [new(0, 1), new(-width, 1)]);

    public MeshBuilder Stripe(Vector3 from, Vector3 to, float width)
    {
        var right = Vector3.Cross(Vector3.Up, to - from).Unit * (width / 2);
        return Quad(from - right, to - right, to + right, from + right);
    }

    /// <summary>Begins and ends with a whole dash, stretching dashes and gaps a little to fit.</summary>
    public MeshBuilder DashedLine(Vector3 from, Vector3 to, float width, float dash, float gap)
    {
        var count = Math.Max(1, Maths.RoundToInt((Vector3.Distance(from, to) + gap) / (dash + gap)));
        var unit = (to - from) / (count * (dash + gap) - gap);
        for (var i = 0; i < count; i++) Stripe(from + unit * (i * (dash + gap)), from + unit * (i * (dash + gap) + dash), width);
        return this;
    }

    /// <summary>
    /// A patch of the present colour whose edge fades out over <paramref name="feather"/>, half of it inside the size. It
    /// belongs in a mesh drawn with <see cref="Material.Decal"/>.
    /// </summary>
    public MeshBuilder SoftShadow(Vector3 centre, Vector2 size, float feather, float corner = 0)
    {
        feather = MathF.Min(feather, MathF.Min(size.X, size.Y));
        var core = size - new Vector2(feather);
        var radius = Math.Clamp(corner - feather / 2, 0, MathF.Min(core.X, core.Y) / 2);
        var edge = Contour.RoundedRect(core, radius, Math.Max(2, sides / 4));
        return Polygon(centre, [.. edge.Select(point => point.Point)])
            .Band(centre, edge, [new(0, 1), new(feather * 0.62f, 0.26f), new(feather, 0)]);
    }

    /// <summary>Flat rings around an edge; each stop is a distance outwards and an opacity.</summary>
    MeshBuilder Band(Vector3 centre, List<Contour.Corner> edge, ReadOnlySpan<Vector2> stops)
    {
        var first = vertices.Count;
        foreach (var stop in stops)
        {
            foreach (var corner in edge)
                Add(centre + (corner.Point + corner.Mitre * stop.X).OnGround(), Vector3.Up, alpha: stop.Y);
        }

        return Skin(first, edge.Count);
    }
}
