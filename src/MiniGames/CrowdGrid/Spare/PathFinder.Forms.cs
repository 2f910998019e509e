using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>The path finder's forms that nothing in the game reaches: the wrappers, the walking routine and the empty searches.</summary>
public sealed partial class PathFinder
{
    /// <summary>The way test by its other name. Nothing calls it: the board asks <see cref="IsMovable"/>.</summary>
    public bool TryFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end) => TryIFindPath(grid, start, end);

    /// <summary>The walk planner by its other name. Nothing calls it: the board asks <see cref="GetMovablePos"/>.</summary>
    public bool TryFindPath(IReadOnlyList<List<MapNode>> grid, GridPos start, GridPos end, out Stack<GridPos>? trace) =>
        TryIFindPath(grid, start, end, out trace);

    /// <summary>
    /// The route to a cell by the way test's key, which the person then walks along the board; the routine ends a frame
    /// later either way. Nothing starts it.
    /// </summary>
    public async Routine IAStar(MapComponent board, MoveComponent person, GridPos start, GridPos end, Action? callback)
    {
        List<GridPos> walk = [];
        if (TryIFindPath(board.map, start, end, walk)) board.Walk(person, walk, callback);
        await board.NextFrame();
    }

    /// <summary>An empty search. Nothing calls it.</summary>
    public void BreadFirst()
    {
    }

    /// <summary>An empty search. Nothing calls it.</summary>
    public void Dijkstra()
    {
    }

    /// <summary>An empty search. Nothing calls it.</summary>
    public void Astar()
    {
    }
}
