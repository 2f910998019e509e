namespace Tambor.DOZI;

/// <summary>
/// The mark at the centre of a crossing, where a turning car's way is decided: its kind, and the wall that closes a side of
/// a corner or a T. The decision itself is the board's rules (<see cref="CrossingRules.DetectDir"/>), which the car's tap calls.
/// </summary>
public sealed class IntersectionMark : Component
{
    readonly List<Collider> Found = [];

    public IntersectionMark(IntersectionType type) => currentType = type;

    /// <summary>The wall that closes one side of a corner or a T, if there is one.</summary>
    public Wall? wall { get; set; }

    public IntersectionType currentType { get; set; }

    protected override void OnStart() => FindWall();

    public void FindWall()
    {
        if (wall is not null) return;
        Physics.OverlapSphere(Node.Position, GameData.FindWallRadiu, Found, GameData.CarAndSpecialLayer);
        wall = Found.Select(collider => collider.Node.Find<Wall>()).FirstOrDefault(found => found is not null);
    }

    /// <summary>
    /// True when the crossing lets a car turn toward <paramref name="dir"/>: any way but at its wall. A tap asks the board's
    /// crossing (<see cref="CrossingRules.CanRot(RoadCrossing, Vector3, List{string})"/>), whose wall is this one; nothing in the
    /// game asks the mark itself.
    /// </summary>
    public bool CanRot(Vector3 dir)
    {
        var notes = new List<string>();
        var allowed = CrossingRules.CanRot(currentType, Node.Position, wall is { IsAlive: true } standing ? standing.Node.Position : null, dir, notes);
        foreach (var note in notes) DebugExtend.Log(note);
        return allowed;
    }
}
