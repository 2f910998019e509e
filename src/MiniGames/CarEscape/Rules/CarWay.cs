namespace Tambor.DOZI;

/// <summary>
/// What a tap decides for a car: whether it leaves, and the corners of the way it drives; or, blocked, the way up to what
/// stops it, what that is and from which way it is struck, and how far into the last turn the car gets before it rolls back.
/// </summary>
/// <param name="CanMove">The car leaves the board.</param>
/// <param name="Waypoints">The corners of its way, from where it stands; fewer than two when no way was found at all.</param>
/// <param name="PointIndex">The corner, counted from 1, at which a bounce stops; corners before it are driven in full.</param>
/// <param name="PointCount">How many tenths of that corner's arc the bounce drives.</param>
/// <param name="Blocker">What stops it: a car, a stone or a wall.</param>
/// <param name="HitDir">The way in which it meets the blocker; a struck car is nudged along it.</param>
/// <param name="HitPos">Where it meets the blocker on its last arm, where that is measured.</param>
public sealed record CarWay(
    bool CanMove,
    IReadOnlyList<Vector3> Waypoints,
    int PointIndex = 1,
    int PointCount = GameData.CarCornerPoints,
    RoadPiece? Blocker = null,
    Vector3? HitDir = null,
    Vector3? HitPos = null)
{
    /// <summary>The decision's steps, in the words of the game's log; empty for the hint's dry run.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];

    /// <summary>No way was found at all: the car only lurches where it stands.</summary>
    public bool IsStuck => Waypoints.Count < 2;

    /// <summary>No way is found at all: the car is blocked where it stands.</summary>
    public static CarWay Stuck(RoadCar car) => new(false, [], HitDir: car.Forward);

    /// <summary>Blocked along <paramref name="along"/>: the way so far, then up to where the car's nose meets the blocker at <paramref name="contact"/>.</summary>
    public static CarWay Blocked(IReadOnlyList<Vector3> start, Vector3 contact, Vector3 along, RoadPiece blocker, int pointIndex = 1) =>
        new(false, [.. start, contact - along * RoadCar.HalfCar], pointIndex, Blocker: blocker, HitDir: along);
}
