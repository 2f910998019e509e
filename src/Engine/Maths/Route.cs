namespace Tambor.Engine;

/// <summary>A way through a list of points, straight or curved, on which places are named by their distance from the start.</summary>
public sealed class Route
{
    const int SamplesPerCurve = 12;

    readonly Vector3[] samples;
    readonly float[] distances;
    readonly int samplesPerPoint;

    Route(Vector3[] samples, int samplesPerPoint)
    {
        if (samples.Length == 0) throw new ArgumentException("A route needs at least one point.", nameof(samples));
        this.samples = samples;
        this.samplesPerPoint = samplesPerPoint;
        distances = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
    }

    public float Length => distances[^1];

    /// <summary>The corners of the polyline that stands for it.</summary>
    public IReadOnlyList<Vector3> Samples => samples;

    public static Route Straight(ReadOnlySpan<Vector3> points) => new(points.ToArray(), 1);

    /// <summary>Like <see cref="Straight"/>, over the caller's own array, which is not to change while the route is in use.</summary>
    internal static Route Over(Vector3[] points) => new(points, 1);

    /// <summary>A Catmull-Rom spline through the points.</summary>
    public static Route Smooth(ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 3) return Straight(points);
        var samples = new Vector3[SmoothSamples(points.Length)];
        for (var i = 0; i < samples.Length; i++) samples[i] = SmoothSample(points, i);
        return new Route(samples, SamplesPerCurve);
    }

    /// <summary>The length of <see cref="Straight"/> or <see cref="Smooth"/> through the points, with no route made.</summary>
    public static float LengthThrough(ReadOnlySpan<Vector3> points, bool smooth)
    {
        if (points.Length == 0) throw new ArgumentException("A route needs at least one point.", nameof(points));
        var (length, isCurved) = (0f, smooth && points.Length >= 3);
        var count = isCurved ? SmoothSamples(points.Length) : points.Length;
        var previous = points[0];
        for (var i = 1; i < count; i++)
        {
            var next = isCurved ? SmoothSample(points, i) : points[i];
            length += Vector3.Distance(previous, next);
            previous = next;
        }

        return length;
    }

    static int SmoothSamples(int points) => (points - 1) * SamplesPerCurve + 1;

    static Vector3 SmoothSample(ReadOnlySpan<Vector3> points, int i)
    {
        var last = points.Length - 1;
        var span = Math.Min(i / SamplesPerCurve, last - 1);
        var (from, to) = (points[span], points[span + 1]);
        var leaving = (to - points[Math.Max(span - 1, 0)]) / 2;
        var arriving = (points[Math.Min(span + 2, last)] - from) / 2;
        var t = (float)i / SamplesPerCurve - span;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }

    /// <summary>How far along one of the given points lies.</summary>
    public float DistanceOf(int pointIndex) => distances[pointIndex * samplesPerPoint];

    /// <summary>Before the start and past the end it gives the end points.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance >= Length) return samples[^1];
        if (distance <= 0) return samples[0];
        var next = SampleAfter(distance);
        return Vector3.Lerp(samples[next - 1], samples[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>The way it runs there; zero for a route of no length.</summary>
    public Vector3 DirectionAt(float distance)
    {
        for (var next = SampleAfter(MathF.Max(0, distance)); next > 0; next--)
        {
            var direction = (samples[next] - samples[next - 1]).Unit;
            if (direction != Vector3.Zero) return direction;
        }

        return Vector3.Zero;
    }

    /// <summary>The distance along it of the place nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, gap) = (0f, float.MaxValue);
        for (var i = 1; i < samples.Length; i++)
        {
            var direction = (samples[i] - samples[i - 1]).Unit;
            var along = Math.Clamp(Vector3.Dot(point - samples[i - 1], direction), 0, distances[i] - distances[i - 1]);
            var miss = Vector3.DistanceSquared(point, samples[i - 1] + direction * along);
            if (miss < gap) (nearest, gap) = (distances[i - 1] + along, miss);
        }

        return nearest;
    }

    int SampleAfter(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        var next = found < 0 ? ~found : found;
        while (next < distances.Length && distances[next] <= distance) next++;
        return Math.Min(next, distances.Length - 1);
    }
}
