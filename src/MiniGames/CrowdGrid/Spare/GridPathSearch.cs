/*
 * Spreads outward from the start over neighbouring cells, noting which cell each was reached from,
 * then follows those links back from the end to fill the path. Only the map's dimensions are read,
 * not its cell values.
 */
using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>A second grid search, kept from a prototype: best first by distance from the start. Nothing calls it.</summary>
public sealed class GridPathSearch : Component
{
    public static readonly GridPos[] offsets = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];

    public readonly List<GridPos> path = [];
    public bool isObstacle;

    public bool TryIAStar(IReadOnlyList<IReadOnlyList<int>> map, GridPos start, GridPos end)
    {
        var open = new List<GridPos> { start };
        // Doubles as the visited set, so no cell is queued twice; the start links to itself.
        var cameFrom = new Dictionary<GridPos, GridPos> { [start] = start };
        while (open.Count > 0)
        {
            open.Sort((a, b) => start.Manhattan(a).CompareTo(start.Manhattan(b)));
            var at = open[0];
            open.RemoveAt(0);
            if (at == end)
            {
                path.Clear();
                // The links run backwards, hence the inserts at the front; when start equals end,
                // the path is one cell.
                for (var step = end; step != start; step = cameFrom[step]) path.Insert(0, step);
                path.Insert(0, start);
                return true;
            }

            // While set, nothing spreads, so only a start equal to the end succeeds.
            if (isObstacle) continue;
            foreach (var offset in offsets)
            {
                var next = at + offset;
                if (next.X < 0 || next.Y < 0 || next.X >= map.Count || next.Y >= map[0].Count || cameFrom.ContainsKey(next)) continue;
                cameFrom[next] = at;
                open.Add(next);
            }
        }

        Log.Info($"未找到路径,Start = {start},End = {end}");
        return false;
    }
}
