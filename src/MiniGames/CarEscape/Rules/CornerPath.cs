namespace Tambor.DOZI;

/// <summary>
/// Rounds the corners of a car's turn: each interior point becomes an arc of <see cref="GameData.CarRotRadiu"/> on the
/// ground, sampled at tenths of the turn. A bounce may stop part-way round one corner.
/// </summary>
public static class CornerPath
{
    const float Shortest = 0.00001f;

    /// <summary>The whole way, every corner rounded.</summary>
    public static List<Vector3> Pass(IReadOnlyList<Vector3> waypoints) => Back(waypoints, pointIndex: int.MaxValue, pointCount: 0);

    /// <summary>
    /// The same up to corner <paramref name="pointIndex"/> (counted from 1), where only the arc steps below
    /// <paramref name="pointCount"/> are driven and the way ends; with 10 steps it is the whole way.
    /// </summary>
    public static List<Vector3> Back(IReadOnlyList<Vector3> waypoints, int pointIndex, int pointCount)
    {
        var path = new List<Vector3>();
        if (waypoints.Count == 0) return path;
        path.Add(waypoints[0]);
        for (var corner = 1; corner < waypoints.Count - 1; corner++)
        {
            var (q, p, r) = (waypoints[corner - 1], waypoints[corner], waypoints[corner + 1]);
            var (d1, d2) = (Flat(p - q), Flat(r - p));
            var a = p - d1 * GameData.CarRotRadiu;
            var b = p + d2 * GameData.CarRotRadiu;
            var centre = a + b - p;
            var (u1, u2) = (Flat(a - centre), Flat(b - centre));
            path.Add(a);
            var cutShort = corner >= pointIndex;
            for (var step = 1; step < GameData.CarCornerPoints; step++)
            {
                if (cutShort && step >= pointCount) return path;
                var v = Slerp(u1, u2, step / (float)GameData.CarCornerPoints);
                path.Add(new Vector3(centre.X + v.X * GameData.CarRotRadiu, p.Y, centre.Z + v.Z * GameData.CarRotRadiu));
            }

            path.Add(b);
        }

        if (waypoints.Count > 1) path.Add(waypoints[^1]);
        return path;
    }

    /// <summary>The unit direction on the ground, or zero for a step too short to have one.</summary>
    static Vector3 Flat(Vector3 step)
    {
        var flat = new Vector3(step.X, 0, step.Z);
        return flat.Length() < Shortest ? Vector3.Zero : Vector3.Normalize(flat);
    }

    /// <summary>Turns one unit vector into another at an even rate.</summary>
    static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var dot = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        var angle = MathF.Acos(dot);
        if (angle < Shortest) return Vector3.Lerp(from, to, t);
        var sin = MathF.Sin(angle);
        return from * (MathF.Sin((1 - t) * angle) / sin) + to * (MathF.Sin(t * angle) / sin);
    }
}
