namespace Tambor.Engine;

/// <summary>Gives the points of a plane line their outward normals, which is what a surface swept from it needs.</summary>
static class Contour
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve: 50°.</summary>
    const float Crease = 0.64f;

    const float SamePoint = 1e-6f;

    /// <summary>Limits how far the mitre of a needle-sharp corner reaches.</summary>
    const float SharpestMitre = 0.15f;

    /// <summary>A sharp bend gives two corners at one point. An open line has its outside on its right.</summary>
    public static List<Corner> Of(ReadOnlySpan<Vector2> line, bool closed)
    {
        var points = Distinct(line, closed);
        if (closed && SignedArea(points) < 0) points.Reverse();
        var corners = new List<Corner>();
        var edges = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < points.Count; i++)
        {
            var before = NormalOf(closed ? (i + edges - 1) % edges : Math.Max(i - 1, 0));
            var after = NormalOf(Math.Min(i, edges - 1));
            var bend = Vector2.Dot(before, after);
            var mitre = (before + after) / MathF.Max(1 + bend, SharpestMitre);
            if (bend >= Crease) corners.Add(new(points[i], mitre.Unit, mitre));
            else corners.AddRange(new(points[i], before, mitre), new(points[i], after, mitre));
        }

        return corners;

        Vector2 NormalOf(int edge)
        {
            var along = (points[(edge + 1) % points.Count] - points[edge]).Unit;
            return new Vector2(along.Y, -along.X);
        }
    }

    /// <summary>Its straight sides keep their own normals however few the steps, so they are shaded flat.</summary>
    public static List<Corner> RoundedRect(Vector2 size, float radius, int steps)
    {
        var corners = new List<Corner>();
        var inner = size / 2 - new Vector2(radius);
        ReadOnlySpan<Vector2> quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (var i = 0; i < quadrants.Length; i++)
        {
            foreach (var normal in Outline.Arc(Vector2.Zero, 1, 90 * i, 90 * (i + 1), steps))
                corners.Add(new(inner * quadrants[i] + normal * radius, normal, normal));
        }

        return corners;
    }

    /// <summary>The line without the points that repeat their neighbour.</summary>
    public static List<Vector2> Distinct(ReadOnlySpan<Vector2> line, bool closed)
    {
        var points = new List<Vector2>();
        foreach (var point in line)
        {
            if (points.Count == 0 || Vector2.Distance(point, points[^1]) > SamePoint) points.Add(point);
        }

        if (closed && points.Count > 1 && Vector2.Distance(points[0], points[^1]) <= SamePoint) points.RemoveAt(points.Count - 1);
        return points;
    }

    /// <summary>Above 0 for an anticlockwise outline.</summary>
    public static float SignedArea(List<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>A point of the line, and the way it moves when the line is pushed outwards by one unit.</summary>
    public readonly record struct Corner(Vector2 Point, Vector2 Normal, Vector2 Mitre = default);
}
