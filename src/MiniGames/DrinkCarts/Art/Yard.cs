namespace Tambor.YLPXC;

/// <summary>
/// Where things stand: the board in the middle, walled one free cell beyond its map, the road round the walls, and beyond
/// the far side the waiting area and the cashiers.
/// </summary>
public static class Yard
{
    public const float Cell = 1.3f;

    /// <summary>From a board's map edge to the middle of its road: the free ring, the wall, and half the road.</summary>
    public const float RoadOffset = Cell + 1.5f;

    public const float WallThickness = 0.5f;

    /// <summary>A blocker nearer than this touches: a cart bumps instead of moving or leaving.</summary>
    public const float TouchGap = 1.31f;

    /// <summary>A cart that drives up to a blocker stops this far from it, its nose touching.</summary>
    public const float StopGap = 1.3f;

    public const float HalfLength = Cell * CartSpot.Length / 2;

    public const float SlotSpacing = 2.1f;

    /// <summary>The far road of the deepest board; the shop stands beyond it whatever the board.</summary>
    public const float FarRoad = 9 * Cell / 2 + RoadOffset;

    public static readonly Vector3 Checkout = new(0, 0, FarRoad + 1.2f);

    public static readonly Vector3 SweeperHome = new(-8.5f, 0, FarRoad + 3.4f);

    public static Vector3 Slot(int slot) => new((slot - (OrderBook.waittingIndex - 1) / 2f) * SlotSpacing, 0, FarRoad + 3.4f);

    public static Vector3 SlotApproach(int slot) => Slot(slot) with { Z = FarRoad + 0.9f };

    public static Vector3 Cashier(int cashier) => new((cashier - 1) * 4.2f, 0, FarRoad + 7.6f);

    /// <summary>How far along z the middle of a board stands: its far road is always the shop's.</summary>
    public static float Middle(Board board) => FarRoad - Roads(board).Z;

    /// <summary>The world centre of a cell of a board's grid, whose cells run from −1 beyond its map.</summary>
    public static Vector3 CellCentre(Board board, float x, float z) =>
        new((x + 0.5f - board.Width / 2f) * Cell, 0, (z + 0.5f - board.Depth / 2f) * Cell + Middle(board));

    /// <summary>The world centre of a cart on a board.</summary>
    public static Vector3 Centre(Board board, CartSpot spot) =>
        spot.AlongX ? CellCentre(board, spot.X + 0.5f, spot.Z) : CellCentre(board, spot.X, spot.Z + 0.5f);

    /// <summary>Where a cart standing here is on the grid, once it has come to rest.</summary>
    public static CartSpot SpotOf(Board board, Vector3 centre, bool alongX)
    {
        var (x, z) = (centre.X / Cell + board.Width / 2f - 0.5f, (centre.Z - Middle(board)) / Cell + board.Depth / 2f - 0.5f);
        return alongX
            ? new CartSpot((int)MathF.Round(x - 0.5f), (int)MathF.Round(z), true)
            : new CartSpot((int)MathF.Round(x), (int)MathF.Round(z - 0.5f), false);
    }

    /// <summary>The inner faces of the walls, from the middle of the board.</summary>
    public static (float X, float Z) Walls(Board board) => ((board.Width / 2f + 1) * Cell, (board.Depth / 2f + 1) * Cell);

    public static (float X, float Z) Roads(Board board) => (board.Width * Cell / 2 + RoadOffset, board.Depth * Cell / 2 + RoadOffset);
}
