namespace Tambor.CarAwayPuzzle;

/// <summary>
/// A zone of the roads along the car park's far and near sides, by its tag: a leaving car of its length class that meets
/// it turns to drive along the road, left or right, and away. The longer classes have no roads.
/// </summary>
/// <param name="Sign">−1 for the road's left half, where a car turns to face −x and drives to x = −20; 1 for the right.</param>
/// <param name="TurnSeconds">How long the turn onto the road takes.</param>
public sealed record ExitRoad(string Tag, CarType Type, int Sign, float TurnSeconds)
{
    public const float Reach = 20, DriveSeconds = 2;

    public static IReadOnlyList<ExitRoad> All { get; } =
    [
        new("Road01", CarType.One, -1, 0.08f),
        new("Road02", CarType.One, 1, 0.001f),
        new("Road03", CarType.Two, -1, 0.001f),
        new("Road04", CarType.Two, 1, 0.001f),
        new("Road05", CarType.Three, -1, 0.001f),
        new("Road06", CarType.Three, 1, 0.001f),
    ];

    public float Yaw => 90 * Sign;

    /// <summary>The zone that a car of this class takes a turn from, or none.</summary>
    public static ExitRoad? Of(string tag, CarType type) => All.FirstOrDefault(road => road.Tag == tag && road.Type == type);
}
