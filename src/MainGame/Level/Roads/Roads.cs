namespace Tambor;

/// <summary>
/// The unseen pieces of road round the board. Each one's start points to the next, and all lead to the station's road.
/// </summary>
static class Roads
{
    const float Far = 40, Depth = 2;

    /// <summary>Keeps pieces from reaching into each other, where a ray would miss them.</summary>
    const float Joint = 0.01f;

    public static Node Build() => new Node("Roads", Piece("Top", new(Far, Lot.RoadZ), new(-Far, Lot.RoadZ), Lot.RoadWidth))
        .With(Side(-1)).With(Side(1));

    static INodePart[] Side(int sign) =>
    [
        Piece("Side", new(sign * Lot.SideLaneX, Lot.FootLaneZ - 2), new(sign * Lot.SideLaneX, Lot.RoadNearEdge - Joint),
            Lot.LaneWidth),
        Piece("Foot", new(0, Lot.FootLaneZ), new(sign * (Lot.SideLaneX - Lot.LaneWidth / 2 - Joint), Lot.FootLaneZ),
            Lot.LaneWidth),
    ];

    // The marks lie far beyond the piece, so that aiming at one from anywhere on it runs along it.
    static Node Piece(string name, Vector2 from, Vector2 to, float width)
    {
        var (middle, along) = (Vector2.Lerp(from, to, 0.5f).OnGround(), (to - from).Unit.OnGround());
        var box = new BoxCollider(new Vector3(width, Depth, Vector2.Distance(from, to))) { IsTrigger = true };
        var piece =
            new Node(name, new SpawnPoint(middle + along * Far, middle - along * Far), box, new Body(), new RoadTrigger());
        piece.LocalRotation = Quaternion.Look(along);
        return piece.At(middle).OnLayer(LevelLayers.Road);
    }
}
