using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>The walk's rules: which cells a group may cross on its way to a target, what a step costs, and the A* search.</summary>
public static class PathRules
{
    /// <summary>A longer path is none: no board of the game comes near it.</summary>
    public const int LongestPath = 100;

    /// <summary>The order in which the search looks at a cell's neighbours, which settles its ties.</summary>
    static readonly GridPos[] Steps = Dir4Steps.Order(Dir4.Left, Dir4.Up, Dir4.Right, Dir4.Down);

    /// <summary>
    /// A walk crosses only free cells and, at its end, the cells of the vehicle that it boards; a teleport crosses anything
    /// but obstacles. Neither ends on a group, an obstacle, a vehicle of another colour or a full one.
    /// </summary>
    public static bool CheckCanMove(IPathBoard board, GridPos start, GridPos cell, GridPos target, bool isThroughSwitch)
    {
        var kind = board.KindAt(cell);
        if (kind == E_GridViewType.UnWalkable || board.KindAt(target) == E_GridViewType.People) return false;
        if (kind == E_GridViewType.None) return true;
        var occupant = board.OccupantAt(cell);
        if (occupant != board.OccupantAt(target)) return isThroughSwitch;
        var mover = board.OccupantAt(start);
        if (mover != 0 && board.IsGroup(mover) && kind == E_GridViewType.Vehicle && board.ColourOf(occupant) == board.ColourOf(mover))
            return board.HasFreeSeat(occupant);
        return false;
    }

    /// <summary>
    /// Ten a straight unit and fourteen a diagonal one, between the cells' positions cut to whole units: on a grid whose
    /// centres lie at halves, the two cells either side of the origin are no distance apart.
    /// </summary>
    public static float GetDistance(IPathBoard board, GridPos a, GridPos b)
    {
        var (from, to) = (board.PositionOf(a), board.PositionOf(b));
        var dx = Math.Abs((int)from.X - (int)to.X);
        var dz = Math.Abs((int)from.Z - (int)to.Z);
        return 14 * Math.Min(dx, dz) + 10 * (Math.Max(dx, dz) - Math.Min(dx, dz));
    }

    /// <summary>
    /// The cells from the one after <paramref name="start"/> to <paramref name="target"/>, in walking order, or false when
    /// there is no path. A start that is its own target gives an empty path.
    /// </summary>
    public static bool FindPath(
        IPathBoard board, GridSearch search, GridPos start, GridPos target, bool isThroughSwitch, List<GridPos> path)
    {
        var found = search.AStar(start, target, Steps, cell => CheckCanMove(board, start, cell, target, isThroughSwitch),
            (a, b) => GetDistance(board, a, b), path);
        if (found && path.Count - 1 <= LongestPath)
        {
            path.RemoveAt(0);
            return true;
        }

        path.Clear();
        return false;
    }
}
