/*
 * Makes figures as plain point arrays and keeps no state. Arcs, circles and stars get their points
 * from one angle-to-direction helper, and an ellipse is a stretched circle. Rounded rectangles and
 * grown rims go through Contour's corners, then keep only distinct points.
 */
namespace Tambor.Engine;

/// <summary>Common plane figures around the origin, anticlockwise, for a <see cref="MeshBuilder"/> to fill or extrude.</summary>
public static class Outline
{
    /// <summary>Both ends included; 0° is +x and 90° is +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Direction(float.Lerp(from, to, (float)i / steps)) * radius)];

    /// <summary>
    /// A full turn gives sides + 1 points, the last on top of the first, so it is dropped: 4 sides
    /// leave 0°, 90°, 180° and 270°.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] Ellipse(float width, float height, int sides = 16) =>
        [.. Circle(0.5f, sides).Select(point => point * new Vector2(width, height))];

    public static Vector2[] Rect(Vector2 size, float corner = 0, int cornerSteps = 3)
    {
        var corners = Contour.RoundedRect(size, MathF.Min(corner, MathF.Min(size.X, size.Y) / 2), cornerSteps);
        return [.. Contour.Distinct([.. corners.Select(point => point.Point)], closed: true)];
    }

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Pointing along +y.</summary>
    public static Vector2[] Arrow(float length, float shaftWidth, float headWidth, float headLength)
    {
        var (tip, shaft, head) = (length / 2, shaftWidth / 2, headWidth / 2);
        var neck = tip - headLength;
        // Length 4, shaft 1 and a head 2 wide and 1 long give (0.5, -2), (0.5, 1), (1, 1); the tip
        // (0, 2) and the mirrored points, reversed, keep the order anticlockwise.
        Vector2[] right = [new(shaft, -tip), new(shaft, neck), new(head, neck)];
        return [.. right, new(0, tip), .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
    }

    /// <summary>Pushed outwards all round, with its sharp corners rounded off: a rim to lay beneath the figure.</summary>
    public static Vector2[] Grown(ReadOnlySpan<Vector2> outline, float margin)
    {
        var corners = Contour.Of(outline, closed: true);
        var grown = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            var (point, normal, mitre) = corners[i];
            var next = corners[(i + 1) % corners.Count];
            // A sharp corner is two entries with one point but two normals. A cross product above
            // 0 means it sticks out, as normals (1, 0) and (0, 1) give 1.
            if (next.Point == point && Vector2.Cross(normal, next.Normal) > 0)
            {
                grown.AddRange(point + normal * margin, point + mitre.Unit * margin, point + next.Normal * margin);
                // The corner's second entry is already covered.
                i++;
            }
            else
            {
                grown.Add(point + mitre * margin);
            }
        }

        return [.. Contour.Distinct([.. grown], closed: true)];
    }

    static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
