using Tambor.RunnerM;

namespace Tambor.Dev;

/// <summary>
/// Where a crowd should be across the track as it runs: on the chosen side at each gate pair, and clear of each hazard as
/// far as its width allows, taking the crowd's size at that point of the plan.
/// </summary>
public sealed class CrowdRoute
{
    /// <summary>A place to be across the track until the crowd's centre has passed <see cref="Until"/>.</summary>
    public readonly record struct Waypoint(float Until, float X);

    const float Margin = 0.35f, Step = 0.1f;

    public CrowdRoute(CrowdTrack track, IReadOnlyList<bool> rights)
    {
        var counts = new List<(float Z, int Count)> { (0, 1) };
        var count = 1;
        for (var i = 0; i < track.Gates.Length; i++)
        {
            count = GateChoices.Through(track.Gates[i].Side(rights[i]), count);
            counts.Add((track.Gates[i].Z, count));
        }

        var points = new List<(float Z, Waypoint Point)>();
        for (var i = 0; i < track.Gates.Length; i++)
            points.Add((track.Gates[i].Z, new(track.Gates[i].Z, rights[i] ? TrackScene.GateX : -TrackScene.GateX)));
        foreach (var hazard in track.Hazards)
        {
            var radius = CrowdSize.RadiusAt(counts.Last(c => c.Z < hazard.Z).Count);
            points.Add((hazard.Z - radius, new(hazard.Z + radius + Margin, Clear(hazard, radius))));
        }

        Waypoints = [.. points.OrderBy(point => point.Z).Select(point => point.Point)];
        Target = count;
    }

    public IReadOnlyList<Waypoint> Waypoints { get; }

    /// <summary>The count that the plan brings to the finish.</summary>
    public int Target { get; }

    /// <summary>The x to head for with the crowd's centre at <paramref name="z"/>; the middle once every point is behind.</summary>
    public float XAt(float z)
    {
        foreach (var point in Waypoints)
        {
            if (point.Until > z) return point.X;
        }

        return 0;
    }

    /// <summary>The crowd's x at which the fewest of its width overlaps the hazard.</summary>
    static float Clear(Hazard hazard, float radius)
    {
        var (least, most) = (-TrackScene.SideReach, TrackScene.SideReach);
        var (best, bestOverlap) = (0f, float.MaxValue);
        for (var x = least; x <= most + 1e-3f; x += Step)
        {
            var (from, to) = (MathF.Max(x - radius, -TrackScene.Wall), MathF.Min(x + radius, TrackScene.Wall));
            var overlap = MathF.Max(0, MathF.Min(to, hazard.X + hazard.Size / 2 + Margin) - MathF.Max(from, hazard.X - hazard.Size / 2 - Margin));
            if (overlap < bestOverlap - 1e-4f) (best, bestOverlap) = (x, overlap);
        }

        return best;
    }
}
