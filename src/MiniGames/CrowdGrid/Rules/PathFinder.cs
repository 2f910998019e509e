using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// Searches of a board's grid by (row, column), each a best-first search of the grid kit with a key, a goal and a rule of
/// its own: the way test, whether a cell can be reached at all; the walk planner, the cells a tapped person walks to reach
/// the exit row over ground that the reachability fill has opened; and the two plain forms, the route to a cell and the
/// search by distance from the start.
/// </summary>
public sealed partial class PathFinder
{
    /// <summary>Toward the exit row first.</summary>
    public static readonly GridPos[] offsets = [new(1, 0), new(0, 1), new(0, -1), new(-1, 0)];

    /// <summary>The last chain found, goal first; for a drawing in an editor.</summary>
    public readonly List<GridPos> path = [];

    /// <summary>The blocked neighbours met by the last way test.</summary>
    public readonly List<GridPos> _obstacles = [];

    readonly List<GridPos> route = [];
    GridSearch? search;

    public static int Manhattan(GridPos a, GridPos b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    static bool IsCanPass(IReadOnlyList<List<MapNode>> grid, GridPos cell) => grid[cell.X][cell.Y].GetInterComponent.IsCanPass;

    /// <summary>Is there a way over free cells from <paramref name="start"/> to the cell <paramref name="end"/>?</summary>
    public bool TryIFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end)
    {
        _obstacles.Clear();
        return Search(grid).BestFirst(start, offsets, n =>
        {
            if (IsCanPass(grid, n)) return true;
            _obstacles.Add(n);
            return false;
        }, p => p == end, p => Manhattan(start, p) + Manhattan(end, p), route);
    }

    /// <summary>
    /// Plans a walk from <paramref name="start"/> to an opened cell of <paramref name="end"/>'s row, never through a node that
    /// the fill left blocked. The trace has the start on top; null when there is no such walk.
    /// </summary>
    public bool TryIFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end, out Stack<GridPos>? trace)
    {
        var found = Search(grid).BestFirst(start, offsets,
            n => grid[n.X][n.Y].mark != 1 && IsCanPass(grid, n),
            p => p.X == end.X && grid[p.X][p.Y].mark == 2,
            p => Manhattan(start, new(p.X, end.Y)) + Manhattan(end, new(p.X, end.Y)), route);
        trace = null;
        if (!found) return false;
        path.Clear();
        path.AddRange(route);
        path.Reverse();
        trace = new Stack<GridPos>(path);
        return true;
    }

    /// <summary>The route over free cells from <paramref name="start"/> to <paramref name="end"/>, both included, in <paramref name="walk"/>.</summary>
    public bool TryIFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end, List<GridPos> walk) =>
        Search(grid).BestFirst(start, offsets, n => IsCanPass(grid, n), p => p == end,
            p => Manhattan(start, p) + Manhattan(end, p), walk);

    /// <summary>
    /// The route over free cells to <paramref name="end"/> by the cells nearest the start first, in <paramref name="walk"/>;
    /// a search that finds none says so in the log.
    /// </summary>
    public bool TryIAStar(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end, List<GridPos> walk)
    {
        if (Search(grid).BestFirst(start, offsets, n => IsCanPass(grid, n), p => p == end, p => Manhattan(start, p), walk)) return true;
        Log.Info($"未找到路径,Start = {start},End = {end}");
        return false;
    }

    /// <summary>Does the person at <paramref name="from"/> have a way out: in the exit row, or a way to a free exit-row cell?</summary>
    public bool IsMovable(IReadOnlyList<List<MapNode>> grid, GridPos from)
    {
        var exit = grid.Count - 1;
        return from.X == exit
            || grid[exit].Exists(node => !node.GetInterComponent.HasPerson && TryIFindPath(grid, from, node.mapPos));
    }

    /// <summary>The walk of a person at <paramref name="from"/>, first cell first, or null when the planner finds none.</summary>
    public List<GridPos>? GetMovablePos(IReadOnlyList<List<MapNode>> grid, GridPos from, GridPos placed)
    {
        var exit = grid.Count - 1;
        if (from.X == exit) return [placed];
        if (!TryIFindPath(grid, from, new GridPos(exit, 0), out var trace))
        {
            Log.Error("路径查找失败===》False");
            return null;
        }

        Log.Info("路径查找成功===》True");
        return [.. trace!];
    }

    // One searcher a board size, whose tables are kept from one search to the next.
    GridSearch Search(IReadOnlyList<List<MapNode>> grid)
    {
        var (rows, columns) = (grid.Count, grid[0].Count);
        if (search is not { } kept || kept.Width != rows || kept.Height != columns) search = new GridSearch(rows, columns);
        return search;
    }
}
