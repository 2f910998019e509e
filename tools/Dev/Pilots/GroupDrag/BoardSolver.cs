using Tambor.ClickByCarScene;
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>
/// Finds, by a full search, a series of walks that wins a level within its budget and without adverts, or proves that
/// there is none. Every seat needs a walk, which bounds the search; each walk is the game's own, on its board's rules.
/// </summary>
public static class BoardSolver
{
    /// <summary>The fewest walks that win the level within its budget, or null.</summary>
    public static List<(GridPos From, GridPos To)>? Solve(LevelPlan plan)
    {
        var budget = new BoardState(plan).MovesLeft;
        for (var walks = new BoardState(plan).SeatsLeft; walks <= budget; walks++)
        {
            if (Solve(plan, walks) is { } moves) return moves;
        }

        return null;
    }

    /// <summary>Walks that win the level within the budget given, or null.</summary>
    public static List<(GridPos From, GridPos To)>? Solve(LevelPlan plan, int budget) => Solve(new BoardState(plan), budget);

    /// <summary>The fewest walks that win from a board in play within the walks it has left, or null.</summary>
    public static List<(GridPos From, GridPos To)>? SolveFrom(BoardState board)
    {
        for (var walks = board.SeatsLeft; walks <= board.MovesLeft; walks++)
        {
            if (Solve(board, walks) is { } moves) return moves;
        }

        return null;
    }

    static List<(GridPos From, GridPos To)>? Solve(BoardState board, int budget)
    {
        var (moves, seen, path) = (new List<(GridPos, GridPos)>(), new Dictionary<string, int>(), new List<GridPos>());
        return Search(board.Copy(), budget, moves, seen, path) ? moves : null;
    }

    static bool Search(BoardState board, int movesLeft, List<(GridPos, GridPos)> moves, Dictionary<string, int> seen, List<GridPos> path)
    {
        if (board.IsWon) return true;
        if (board.SeatsLeft > movesLeft) return false;
        var key = board.Key();
        if (seen.TryGetValue(key, out var best) && best >= movesLeft) return false;
        seen[key] = movesLeft;
        foreach (var (from, to) in Candidates(board))
        {
            var next = board.Copy();
            if (!next.Walk(from, to, path)) continue;
            moves.Add((from, to));
            if (Search(next, movesLeft - 1, moves, seen, path)) return true;
            moves.RemoveAt(moves.Count - 1);
        }

        return false;
    }

    /// <summary>Boarding first, then every free cell that a group can reach, nearest first.</summary>
    static IEnumerable<(GridPos From, GridPos To)> Candidates(BoardState board)
    {
        var groups = board.Groups.ToList();
        var reached = groups.Select(group => (group.Cell, group.Colour, Cells: Reach(board, group.Cell))).ToList();
        foreach (var (cell, colour, cells) in reached)
        {
            foreach (var vehicle in board.VehiclesLeft)
            {
                var plan = board.Plan.Vehicles[vehicle];
                if (plan.Color != colour) continue;
                var door = plan.Cells.FirstOrDefault(seat => cells.Any(free => free.Manhattan(seat) == 1) || cell.Manhattan(seat) == 1, new GridPos(-1, -1));
                if (door.X >= 0) yield return (cell, door);
            }
        }

        foreach (var (cell, _, cells) in reached)
        {
            foreach (var free in cells) yield return (cell, free);
        }
    }

    /// <summary>The free cells that a walk from the cell can reach, nearest first.</summary>
    static List<GridPos> Reach(BoardState board, GridPos from)
    {
        var (reached, queue) = (new List<GridPos>(), new Queue<GridPos>([from]));
        var seen = new HashSet<GridPos> { from };
        while (queue.TryDequeue(out var cell))
        {
            foreach (var dir in (ReadOnlySpan<Dir4>)[Dir4.Left, Dir4.Up, Dir4.Right, Dir4.Down])
            {
                var next = cell.Step(dir);
                if (next.X < 0 || next.Y < 0 || next.X >= board.Rows || next.Y >= board.Cols) continue;
                if (board.KindAt(next) != E_GridViewType.None || !seen.Add(next)) continue;
                reached.Add(next);
                queue.Enqueue(next);
            }
        }

        return reached;
    }
}
