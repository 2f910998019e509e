namespace Tambor.YLPXC;

/// <summary>
/// Where things stand: the board in the middle, the road round it, and beyond its far side the waiting area and the
/// cashiers. Every side of the board is an exit wall whose road leads round to one decision node.
/// </summary>
public static class Yard
{
    public const float Cell = 1.3f;

    /// <summary>From a board's edge to the middle of its road; a cart flush with the edge is this far from the exit.</summary>
    public const float RoadOffset = 1.7f;

    /// <summary>A blocker nearer than this touches: a cart bumps instead of moving or leaving.</summary>
    public const float TouchGap = 1.31f;

    public const float HalfLength = Cell * CartSpot.Length / 2;

    public const float SlotSpacing = 2.1f;

    /// <summary>The far road of the largest board; the shop stands beyond it whatever the board.</summary>
    public const float FarRoad = 9 * Cell / 2 + RoadOffset;

    public static readonly Vector3 Checkout = new(0, 0, FarRoad + 1.2f);

    public static readonly Vector3 SweeperHome = new(-8.5f, 0, FarRoad + 3.4f);

    public static Vector3 Slot(int slot) => new((slot - (OrderBook.WaitingSlots - 1) / 2f) * SlotSpacing, 0, FarRoad + 3.4f);

    public static Vector3 SlotApproach(int slot) => Slot(slot) with { Z = FarRoad + 0.9f };

    public static Vector3 Cashier(int cashier) => new((cashier - 1) * 4.2f, 0, FarRoad + 7.6f);

    /// <summary>The world centre of a cart on a board.</summary>
    public static Vector3 Centre(Board board, CartSpot spot)
    {
        var (x, z) = spot.AlongX ? (spot.X + 1f, spot.Z + 0.5f) : (spot.X + 0.5f, spot.Z + 1f);
        return new((x - board.Width / 2f) * Cell, 0, (z - board.Depth / 2f) * Cell);
    }

    /// <summary>A board's exit walls, each with the road nodes where a leaving cart joins; all of them lead to one decision node.</summary>
    public static Dictionary<ExitSide, PathNode[]> Walls(Board board)
    {
        var (x, z) = (board.Width * Cell / 2 + RoadOffset, board.Depth * Cell / 2 + RoadOffset);
        var checkout = new PathNode(Checkout, null);
        var decision = new PathNode(new(0, 0, FarRoad), checkout, isWatting: true);
        var farLeft = new PathNode(new(-x, 0, FarRoad), decision);
        var farRight = new PathNode(new(x, 0, FarRoad), decision);
        var (left, right) = (new PathNode(new(-x, 0, z), farLeft), new PathNode(new(x, 0, z), farRight));
        return new()
        {
            [ExitSide.Left] = [farLeft],
            [ExitSide.Right] = [farRight],
            [ExitSide.Far] = [decision],
            [ExitSide.Near] = [new PathNode(new(-x, 0, -z), left), new PathNode(new(x, 0, -z), right)],
        };
    }

    public static ExitSide SideOf(CartSpot spot, bool forward) =>
        spot.AlongX ? forward ? ExitSide.Right : ExitSide.Left : forward ? ExitSide.Far : ExitSide.Near;

    /// <summary>Where a cart leaving from here meets the road: straight on along its axis.</summary>
    public static Vector3 Alignment(Board board, Vector3 start, ExitSide side)
    {
        var (x, z) = (board.Width * Cell / 2 + RoadOffset, board.Depth * Cell / 2 + RoadOffset);
        return side switch
        {
            ExitSide.Left => start with { X = -x },
            ExitSide.Right => start with { X = x },
            ExitSide.Near => start with { Z = -z },
            _ => start with { Z = side == ExitSide.Far ? FarRoad : z },
        };
    }

    /// <summary>The road from the wall to the decision node, which it ends with; null for a road that has none.</summary>
    public static List<PathNode>? RoadOut(Board board, Vector3 start, ExitSide side)
    {
        var joins = Walls(board)[side];
        var node = joins.Length > 1 && start.X >= 0 ? joins[1] : joins[0];
        var road = new List<PathNode>();
        for (; node is not null; node = node.nextPathNode)
        {
            road.Add(node);
            if (node.isWatting) return road;
        }

        return null;
    }
}
