namespace Tambor.RainByCarScene;

/// <summary>
/// Where everything stands, in world units on the ground (y = 0), +z being up the screen: the road along the top with the
/// four parking spots below it, the waiting cells across the middle, and four queues coming up from the bottom to the
/// umbrella zone. Ids are positions in their lists.
/// </summary>
public sealed class UmbrellaLayout
{
    public const float RoadZ = 9, SpotZ = 6.9f, CellZ = 4.5f, FrontZ = 2.6f, SlotGap = 0.8f, Reach = 9.5f;
    public const int Spots = 4, Cells = 7, QueueCount = 4;

    static readonly float[] SpotX = [-3.3f, -1.1f, 1.1f, 3.3f];
    static readonly float[] QueueX = [-2.4f, -0.8f, 0.8f, 2.4f];
    const float CellGap = 1.15f;

    public Vector3 CarCreatPoint { get; } = new(-Reach, 0, RoadZ);

    /// <summary>Each queue's places from the front; the last, one place behind the fifth, is where people walk in from.</summary>
    public IReadOnlyList<RoadPath> PeopleMovePath { get; } =
        [.. QueueX.Select((x, id) => new RoadPath(id, [.. Enumerable.Range(0, Queues.Shown + 1).Select(i => new Vector3(x, 0, FrontZ - i * SlotGap))]))];

    public IReadOnlyList<RoadPath> CarMovePath { get; } =
        [.. SpotX.Select((x, id) => new RoadPath(id, [new(x - 1.2f, 0, RoadZ), new(x, 0, RoadZ - 0.9f), new(x, 0, SpotZ)]))];

    public IReadOnlyList<RoadPath> CarLeavePath { get; } =
        [.. SpotX.Select((x, id) => new RoadPath(id, [new(x, 0, SpotZ), new(x + 0.6f, 0, RoadZ), new(Reach + 2, 0, RoadZ)]))];

    public IReadOnlyList<RoadPath> PeopleGridPath { get; } =
        [.. Enumerable.Range(0, Cells).Select(id => new RoadPath(id, [new((id - (Cells - 1) / 2f) * CellGap, 0, CellZ)]))];

    /// <summary>From its rest off the left edge across every cell and off the right.</summary>
    public RoadPath CarVIPPath { get; } = new(0, [new(-Reach, 0, CellZ), new(Reach, 0, CellZ)]);

    /// <summary>The zone covers the front places of every queue, and stops short of the place behind them.</summary>
    public (Vector3 Centre, Vector3 Size) Zone
    {
        get
        {
            var (front, back) = (FrontZ + SlotGap / 2, FrontZ - (Queues.ZoneSlots - 0.5f) * SlotGap + 0.05f);
            return (new(0, 0.5f, (front + back) / 2), new(2 * QueueX[^1] + 1.2f, 1, front - back));
        }
    }

    public static Vector3 SpotAt(int id) => new(SpotX[id], 0, SpotZ);

    /// <summary>The queue's sign stands behind its last place.</summary>
    public Vector3 SignAt(int queue) => PeopleMovePath[queue].path[^1] + new Vector3(0, 0, -0.9f);
}
