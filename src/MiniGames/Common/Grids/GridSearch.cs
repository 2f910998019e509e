namespace Tambor.MiniGames;

/// <summary>
/// Flood fill, breadth-first and best-first search and A* over the cells of a grid of one size. Each game gives its own
/// rule of which cells may be entered and the order in which a cell's neighbours are visited; that order decides between
/// routes of equal worth. The searcher keeps its scratch tables from one search to the next, so searching makes no garbage.
/// </summary>
public sealed class GridSearch
{
    const int Untouched = 0, Open = 1, Closed = 2;

    readonly int[] state, parent;
    readonly float[] cost, estimate;
    readonly List<int> open = [];
    readonly Stack<(int Cell, int Step)> trail = new();

    public GridSearch(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height) = (width, height);
        var count = width * height;
        (state, parent, cost, estimate) = (new int[count], new int[count], new float[count], new float[count]);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Spreads from the seeds over the cells that <paramref name="canEnter"/> admits, depth first: each cell opened goes on
    /// at once into its first unseen neighbour. Every cell is looked at once. <paramref name="reached"/> gets the admitted
    /// cells in the order they were opened; <paramref name="blocked"/>, if given, the refused ones in the order they were met,
    /// seeds included. Both lists are cleared first.
    /// </summary>
    public void Flood(
        ReadOnlySpan<GridPos> seeds, ReadOnlySpan<GridPos> steps, Func<GridPos, bool> canEnter, List<GridPos> reached,
        List<GridPos>? blocked = null)
    {
        Begin();
        reached.Clear();
        blocked?.Clear();

        // All the seeds are known before the first spreads, so the flood never goes into one: each is looked at in turn.
        foreach (var seed in seeds)
        {
            if (Contains(seed)) state[IndexOf(seed)] = Open;
        }

        foreach (var seed in seeds)
        {
            if (!Contains(seed) || state[IndexOf(seed)] != Open) continue;
            if (!Touch(IndexOf(seed), canEnter, reached, blocked)) continue;
            trail.Push((IndexOf(seed), 0));
            while (trail.TryPop(out var top))
            {
                if (top.Step == steps.Length) continue;
                trail.Push((top.Cell, top.Step + 1));
                var next = CellAt(top.Cell) + steps[top.Step];
                if (!Contains(next) || state[IndexOf(next)] != Untouched) continue;
                if (Touch(IndexOf(next), canEnter, reached, blocked)) trail.Push((IndexOf(next), 0));
            }
        }
    }

    /// <summary>
    /// The nearest cell, in steps, that meets <paramref name="isGoal"/>; of equally near ones, the one whose chain of first
    /// visits comes first in the order of <paramref name="steps"/>. The start is never tested by <paramref name="canEnter"/>.
    /// </summary>
    public bool BreadthFirst(
        GridPos start, ReadOnlySpan<GridPos> steps, Func<GridPos, bool> canEnter, Func<GridPos, bool> isGoal, List<GridPos> path) =>
        BestFirst(start, steps, canEnter, isGoal, key: null, path);

    /// <summary>
    /// Takes next the open cell of the lowest <paramref name="key"/>, the one opened first among equals, and stops at the first
    /// that meets <paramref name="isGoal"/>. A cell gets its parent when it is first opened, and keeps it. No cost is carried:
    /// the key alone orders the search. Without a key it is breadth first. <paramref name="path"/> gets the route from the
    /// start to the goal, both included, or is left empty when there is none.
    /// </summary>
    public bool BestFirst(
        GridPos start, ReadOnlySpan<GridPos> steps, Func<GridPos, bool> canEnter, Func<GridPos, bool> isGoal,
        Func<GridPos, float>? key, List<GridPos> path)
    {
        Begin();
        path.Clear();
        if (!Contains(start)) return false;
        OpenCell(IndexOf(start), from: -1, key is null ? 0 : key(start));
        while (open.Count > 0)
        {
            var at = 0;
            if (key is not null)
            {
                for (var i = 1; i < open.Count; i++)
                {
                    if (estimate[open[i]] < estimate[open[at]]) at = i;
                }
            }

            var current = open[at];
            open.RemoveAt(at);
            state[current] = Closed;
            var cell = CellAt(current);
            if (isGoal(cell)) return Trace(current, path);
            foreach (var step in steps)
            {
                var next = cell + step;
                if (!Contains(next) || state[IndexOf(next)] != Untouched || !canEnter(next)) continue;
                OpenCell(IndexOf(next), current, key is null ? 0 : key(next));
            }
        }

        return false;
    }

    /// <summary>
    /// The cheapest route from <paramref name="start"/> to <paramref name="goal"/>, where <paramref name="distance"/> gives
    /// both the cost of a step and the estimate from a cell to the goal. The open cell of the lowest cost plus estimate goes
    /// next; on a tie the lower estimate, and then the one opened first. A cell that is reached more cheaply while open takes
    /// the new parent and keeps its place. <paramref name="canEnter"/> is asked of every cell but the start, the goal too.
    /// <paramref name="path"/> gets the route from the start to the goal, both included, or is left empty.
    /// </summary>
    public bool AStar(
        GridPos start, GridPos goal, ReadOnlySpan<GridPos> steps, Func<GridPos, bool> canEnter,
        Func<GridPos, GridPos, float> distance, List<GridPos> path)
    {
        Begin();
        path.Clear();
        if (!Contains(start) || !Contains(goal)) return false;
        var target = IndexOf(goal);
        OpenCell(IndexOf(start), from: -1, 0);
        cost[IndexOf(start)] = 0;
        while (open.Count > 0)
        {
            var at = 0;
            for (var i = 1; i < open.Count; i++)
            {
                var (best, other) = (open[at], open[i]);
                var (bestTotal, otherTotal) = (cost[best] + estimate[best], cost[other] + estimate[other]);
                if (otherTotal < bestTotal || (otherTotal == bestTotal && estimate[other] < estimate[best])) at = i;
            }

            var current = open[at];
            open.RemoveAt(at);
            state[current] = Closed;
            if (current == target) return Trace(current, path);
            var cell = CellAt(current);
            foreach (var step in steps)
            {
                var next = cell + step;
                if (!Contains(next) || !canEnter(next)) continue;
                var index = IndexOf(next);
                if (state[index] == Closed) continue;
                var through = cost[current] + distance(cell, next);
                if (state[index] == Open && through >= cost[index]) continue;
                (parent[index], cost[index]) = (current, through);
                if (state[index] == Untouched) OpenCell(index, current, distance(next, goal));
            }
        }

        return false;
    }

    /// <summary>
    /// Walks out from the seeds ring by ring: the seeds are the first ring, and each next ring is the unseen cells that
    /// <paramref name="canEnter"/> admits one step from the last, in the order of <paramref name="steps"/>. After each ring,
    /// <paramref name="onRing"/> is told it and may stop the walk by answering true. Returns how many rings were walked.
    /// </summary>
    public int Rings(ReadOnlySpan<GridPos> seeds, ReadOnlySpan<GridPos> steps, Func<GridPos, bool> canEnter,
        Func<IReadOnlyList<GridPos>, bool> onRing)
    {
        Begin();
        var ring = new List<GridPos>();
        foreach (var seed in seeds)
        {
            if (!Contains(seed) || state[IndexOf(seed)] != Untouched) continue;
            state[IndexOf(seed)] = Closed;
            ring.Add(seed);
        }

        var rings = 0;
        while (ring.Count > 0)
        {
            rings++;
            if (onRing(ring)) break;
            var next = new List<GridPos>();
            foreach (var cell in ring)
            {
                foreach (var step in steps)
                {
                    var near = cell + step;
                    if (!Contains(near) || state[IndexOf(near)] != Untouched || !canEnter(near)) continue;
                    state[IndexOf(near)] = Closed;
                    next.Add(near);
                }
            }

            ring = next;
        }

        return rings;
    }

    bool Contains(GridPos cell) => (uint)cell.X < (uint)Width && (uint)cell.Y < (uint)Height;

    int IndexOf(GridPos cell) => cell.Y * Width + cell.X;

    GridPos CellAt(int index) => new(index % Width, index / Width);

    void Begin()
    {
        Array.Clear(state);
        open.Clear();
        trail.Clear();
    }

    void OpenCell(int index, int from, float key)
    {
        (state[index], parent[index], estimate[index]) = (Open, from, key);
        open.Add(index);
    }

    /// <summary>Looks at a cell for the flood: true when it is admitted and the flood goes on from it.</summary>
    bool Touch(int index, Func<GridPos, bool> canEnter, List<GridPos> reached, List<GridPos>? blocked)
    {
        state[index] = Closed;
        var cell = CellAt(index);
        if (canEnter(cell))
        {
            reached.Add(cell);
            return true;
        }

        blocked?.Add(cell);
        return false;
    }

    bool Trace(int goal, List<GridPos> path)
    {
        for (var index = goal; index >= 0; index = parent[index]) path.Add(CellAt(index));
        path.Reverse();
        return true;
    }
}
