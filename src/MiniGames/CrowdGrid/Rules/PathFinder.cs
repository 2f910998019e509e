using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// Searches of a board's grid by (row, column): the way test, whether a cell can be reached at all, and the walk planner,
/// the cells a tapped person walks to reach the exit row over ground that the reachability fill has opened.
/// </summary>
public sealed class PathFinder
{
    /// <summary>Toward the exit row first.</summary>
    public static readonly GridPos[] offsets = [new(1, 0), new(0, 1), new(0, -1), new(-1, 0)];

    /// <summary>The last chain found, goal first; for a drawing in an editor.</summary>
    public readonly List<GridPos> path = [];

    /// <summary>The blocked neighbours met by the last way test.</summary>
    public readonly List<GridPos> _obstacles = [];

    readonly Dictionary<GridPos, GridPos> parents = [];
    readonly List<GridPos> open = [];

    public static int Manhattan(GridPos a, GridPos b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>Is there a way over free cells from <paramref name="start"/> to the cell <paramref name="end"/>?</summary>
    public bool TryIFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end)
    {
        _obstacles.Clear();
        var found = Search(grid, start, p => Manhattan(start, p) + Manhattan(end, p), p => p == end, n =>
        {
            if (grid[n.X][n.Y].GetInterComponent.IsCanPass) return true;
            _obstacles.Add(n);
            return false;
        }, out _);
        parents.Clear();
        return found;
    }

    /// <summary>
    /// Plans a walk from <paramref name="start"/> to an opened cell of <paramref name="end"/>'s row, never through a node that
    /// the fill left blocked. The trace has the start on top; null when there is no such walk.
    /// </summary>
    public bool TryIFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end, out Stack<GridPos>? trace)
    {
        var found = Search(grid, start, p => Manhattan(start, new(p.X, end.Y)) + Manhattan(end, new(p.X, end.Y)),
            p => p.X == end.X && grid[p.X][p.Y].mark == 2,
            n => grid[n.X][n.Y].mark != 1 && grid[n.X][n.Y].GetInterComponent.IsCanPass, out var goal);
        trace = null;
        if (found)
        {
            trace = new Stack<GridPos>();
            path.Clear();
            for (var at = goal; parents.TryGetValue(at, out var parent); at = parent)
            {
                trace.Push(at);
                path.Add(at);
                if (parent == NoParent) break;
            }
        }

        parents.Clear();
        return found;
    }

    static readonly GridPos NoParent = new(-1, -1);

    // Best first by the form's key; the first of equal keys goes first. No cost is carried.
    bool Search(IReadOnlyList<List<MapNode>> grid, GridPos start, Func<GridPos, int> key, Func<GridPos, bool> isGoal,
        Func<GridPos, bool> mayEnter, out GridPos goal)
    {
        var (rows, cols) = (grid.Count, grid[0].Count);
        open.Clear();
        parents.Clear();
        open.Add(start);
        parents[start] = NoParent;
        while (open.Count > 0)
        {
            var best = 0;
            for (var i = 1; i < open.Count; i++)
                if (key(open[i]) < key(open[best])) best = i;
            var p = open[best];
            open.RemoveAt(best);
            if (isGoal(p))
            {
                goal = p;
                return true;
            }

            foreach (var step in offsets)
            {
                var n = p + step;
                if (n.X < 0 || n.Y < 0 || n.X >= rows || n.Y >= cols || parents.ContainsKey(n) || !mayEnter(n)) continue;
                open.Add(n);
                parents[n] = p;
            }
        }

        goal = default;
        return false;
    }

    /// <summary>Does the person at <paramref name="from"/> have a way out: in the exit row, or a way to a free exit-row cell?</summary>
    public bool IsMovable(IReadOnlyList<List<MapNode>> grid, GridPos from)
    {
        var exit = grid.Count - 1;
        if (from.X == exit) return true;
        foreach (var node in grid[exit])
            if (!node.GetInterComponent.HasPerson && TryIFindPath(grid, from, node.mapPos))
                return true;
        return false;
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
}
