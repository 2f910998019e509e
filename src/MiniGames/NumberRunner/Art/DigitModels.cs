namespace Tambor.SZPK;

/// <summary>
/// The ten digits as chunky rounded strokes, one unit of <see cref="Digits.Offset"/> wide at most. Each is drawn mirrored
/// in x, so that a number turned half round to face the camera reads from left to right, its units at the right.
/// </summary>
static class DigitModels
{
    /// <summary>The strokes' radius, and the half width and height of the path that they follow.</summary>
    const float Stroke = 0.066f, HalfWidth = 0.122f, Foot = Stroke + 0.01f, Rise = 0.34f;

    const int ArcSteps = 10, Sides = 7;

    public static Mesh[] All { get; } = [.. Enumerable.Range(0, 10).Select(Build)];

    static Mesh Build(int digit)
    {
        var mesh = new MeshBuilder().Detail(Sides).Paint();
        foreach (var stroke in Strokes(digit))
        {
            var path = stroke.Select(Place).ToArray();
            mesh.Tube(Stroke, path);
            mesh.Sphere(path[0], Stroke).Sphere(path[^1], Stroke);
            for (var i = 1; i < path.Length - 1; i++)
            {
                if (Vector3.Dot((path[i] - path[i - 1]).Unit, (path[i + 1] - path[i]).Unit) < 0.7f) mesh.Sphere(path[i], Stroke);
            }
        }

        // A gleam along the top, so that the strokes read as glossy toys rather than pipes.
        return mesh.Build(skylight: 0.25f);
    }

    /// <summary>From the drawing's plane, x across from −1 to 1 and y up from 0 to 2, to the model's space.</summary>
    static Vector3 Place(Vector2 point) => new(-point.X * HalfWidth, Foot + point.Y * Rise, 0);

    static IEnumerable<Vector2[]> Strokes(int digit) => digit switch
    {
        0 => [Arc(new(0, 1), new(1, 1), 90, 450)],
        1 => [[new(-0.75f, 1.45f), new(0.15f, 2), new(0.15f, 0)]],
        2 => [[.. Arc(new(0, 1.45f), new(0.95f, 0.55f), 165, -20), new(-1, 0), new(1, 0)]],
        3 => [[.. Arc(new(0, 1.52f), new(0.85f, 0.48f), 145, -90), .. Arc(new(0, 0.52f), new(1, 0.52f), 90, -145)[1..]]],
        4 => [[new(0.45f, 0), new(0.45f, 2), new(-1, 0.62f), new(1, 0.62f)]],
        5 => [[new(0.9f, 2), new(-0.75f, 2), new(-0.85f, 1.22f), .. Arc(new(0, 0.66f), new(1, 0.66f), 122, -150)]],
        6 => [Six()],
        7 => [[new(-1, 2), new(1, 2), new(-0.25f, 0)]],
        8 => [Arc(new(0, 1.5f), new(0.8f, 0.5f), -90, 270), Arc(new(0, 0.55f), new(1, 0.55f), 90, 450)],
        _ => [[.. Six().Select(point => new Vector2(-point.X, 2 - point.Y))]],
    };

    static Vector2[] Six() => [.. Arc(new(0.1f, 1), new(1.1f, 1), 62, 180), .. Arc(new(0, 0.62f), new(1, 0.62f), 180, 540)];

    /// <summary>Points along an ellipse from one angle to another, in degrees, either way round.</summary>
    static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float to)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(to - from) / 180 * ArcSteps));
        return [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var angle = float.Lerp(from, to, (float)i / steps) * MathF.PI / 180;
            return centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii;
        })];
    }
}
