namespace Tambor;

/// <summary>Finds a vehicle's way along the roads by casting rays from piece to piece, and rounds its corners.</summary>
public static class CarPosPathHelper
{
    const float RayLength = 30, Inset = 0.05f;
    const int CornerPoints = 8, BackingPoints = 10;

    /// <summary>More than any way round the board has; it ends a search that runs in a circle.</summary>
    public const int MostCorners = 8;

    /// <summary>The most points a way to a spot can have: a curve at each corner and at the last turn.</summary>
    public const int MostPoints = (MostCorners + 1) * CornerPoints;

    const float RunUp = 10, RunOut = 40;

    /// <summary>
    /// Fills <paramref name="path"/> with the way to a point beside the last road, and <paramref name="corners"/> with its
    /// corners; both are left empty if there is no road ahead or behind. A vehicle keeps the two lists from drive to drive.
    /// </summary>
    public static void GetAllRoadPath(Node car, Vector3 endPos, List<Vector3> corners, List<Vector3> path, float offectDis)
    {
        path.Clear();
        TakeAllRoadPath(car.Position, car.Forward, corners);
        if (corners.Count == 0) return;
        var heading = (corners[0] - car.Position).Unit;
        corners.Add(corners[^1] with { X = endPos.X });

        var entry = corners[0] - heading * offectDis;
        for (var i = 0; i + 1 < corners.Count; i++)
        {
            var (corner, next) = (corners[i], corners[i + 1]);

            // Two corners that are too close for both curves share the road between them.
            var step = (next - corner).Unit * MathF.Min(offectDis, Vector3.Distance(corner, next) / 2);
            ValueHelper.GetBezierPointPath(CornerPoints, entry, corner, corner + step, path);
            entry = next - step;
        }

        ValueHelper.GetBezierPointPath(CornerPoints, entry, corners[^1], endPos, path);
    }

    /// <summary>Fills <paramref name="path"/> with the way back out of a spot on to the road behind it, and off along that road.</summary>
    public static void GetLeavePath(Node car, float carLength, List<Vector3> path)
    {
        path.Clear();
        path.Add(car.Position);
        if (RoadAlong(car.Position, -car.Forward) is not var (centreLine, road)) return;
        var turnIn = centreLine + car.Forward * (carLength / 2);
        var backedOut = new Vector3(turnIn.X - carLength / 2, turnIn.Y, centreLine.Z);
        ValueHelper.GetBezierPointPath(BackingPoints, turnIn, centreLine, backedOut, path);
        path.Add(backedOut + (road.Node.Position - (centreLine - Vector3.Right * RunUp)).Unit * RunOut);
    }

    /// <summary>The corners from road to road, until a road leads to no other; the curves between them are laid later.</summary>
    static void TakeAllRoadPath(Vector3 from, Vector3 heading, List<Vector3> corners)
    {
        corners.Clear();
        var next = GetDir(from, heading);
        while (next is var (corner, road) && corners.Count < MostCorners)
        {
            corners.Add(corner);

            // A slanting ray puts its corner a little to one side, which near a piece's end is off the piece.
            var onRoad = Vector3.MoveTowards(road.Node.Get<BoxCollider>().ClosestPoint(corner), road.Node.Position, Inset);
            next = GetDir(onRoad, (road.start - onRoad).Unit) ?? GetDir(onRoad, (road.end - onRoad).Unit);
        }
    }

    /// <summary>The next road ahead, or else behind.</summary>
    static (Vector3 Corner, SpawnPoint Road)? GetDir(Vector3 from, Vector3 direction) =>
        RoadAlong(from, direction) ?? RoadAlong(from, -direction);

    // A ray does not see the piece in which it starts, so from a corner it finds the next one.
    static (Vector3 Corner, SpawnPoint Road)? RoadAlong(Vector3 from, Vector3 direction) =>
        Physics.Raycast(new Ray(from, direction), out var hit, RayLength, LevelLayers.Road)
            ? (from + direction * (hit.Distance + ((BoxCollider)hit.Collider).Size.X / 2), hit.Node.FindAbove<SpawnPoint>()!)
            : null;
}
