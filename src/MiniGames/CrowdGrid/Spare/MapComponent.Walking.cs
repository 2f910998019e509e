using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// The board's own walking and the searches around it, which nothing in the game reaches: a tapped person walks the
/// planner's walk to the exit row (<see cref="MoveComponent.MoveOut"/>), and these walk a person to any cell or place.
/// </summary>
public sealed partial class MapComponent
{
    /// <summary>How far the ray that looks for an obstacle between two places reaches.</summary>
    const float ObstacleReach = 100;

    /// <summary>The cells' layer, which the obstacle ray sees.</summary>
    static readonly Layer CellLayer = new(9);

    /// <summary>Walks the person cell by cell along <paramref name="walk"/>; nothing to walk arrives at once.</summary>
    public void Walk(MoveComponent person, List<GridPos> walk, Action? callback)
    {
        if (walk.Count == 0) callback?.Invoke();
        else person.StartMoving(0, walk, callback, playerMoveDuration);
    }

    /// <summary>The route to a cell by the cells nearest the start first, walked at once; false when there is none.</summary>
    public bool TryAstar(MoveComponent person, InterComponent cell, Action? callback)
    {
        List<GridPos> walk = [];
        if (!pathFinder.TryIAStar(map, person.MapPos, cell.MapPos, walk)) return false;
        Walk(person, walk, callback);
        return true;
    }

    /// <summary>Walks the person to a cell, if a way leads there; false without a cell.</summary>
    public bool TryDoMove(MoveComponent person, InterComponent? cell, Action? callback) => cell is not null && TryAstar(person, cell, callback);

    public bool TryMoveToGrid(MoveComponent person, InterComponent? cell, Action? callback) => TryDoMove(person, cell, callback);

    /// <summary>Starts the walking routine towards a cell.</summary>
    public void DoMove(MoveComponent person, InterComponent cell, Action? callback) =>
        Run(pathFinder.IAStar(this, person, person.MapPos, cell.MapPos, callback));

    /// <summary>Walks the person to the cell nearest a place.</summary>
    public void MoveToPos(MoveComponent person, Vector3 position, Action? callback)
    {
        if (GetNearestInterComponent(position) is { } cell) DoMove(person, cell, callback);
    }

    /// <summary>Walks the person to the cell nearest a place by way of the cell nearest a corner.</summary>
    public bool CustomMoveAtPath(MoveComponent person, Vector3 corner, Vector3 position, Action? callback) =>
        MoveAtPath(person, [corner, position], callback);

    /// <summary>Walks the person to the cell nearest a place by way of the cells nearest two corners.</summary>
    public bool ChefMoveAtPath(MoveComponent person, Vector3 first, Vector3 second, Vector3 position, Action? callback) =>
        MoveAtPath(person, [first, second, position], callback);

    /// <summary>Puts the person over the anchor of the cell nearest a place, at his own height.</summary>
    public void SetPos(MoveComponent person, Vector3 position)
    {
        if (GetNearestInterComponent(position) is not { } cell) return;
        person.Node.Position = cell.Node.Position.WithY(person.Node.Position.Y);
        person.MapPos = cell.MapPos;
    }

    /// <summary>The route over free cells from the person to a cell, both included; null when there is none.</summary>
    public List<GridPos>? TryGetPos(MoveComponent person, InterComponent cell)
    {
        List<GridPos> walk = [];
        return pathFinder.TryIFindPath(map, person.MapPos, cell.MapPos, walk) ? walk : null;
    }

    /// <summary>The planner's walk from the person to the row of the cell nearest a place, start on top.</summary>
    public bool TryMoveToTarget(MoveComponent person, Vector3 position, out Stack<GridPos>? trace)
    {
        trace = null;
        return GetNearestInterComponent(position) is { } cell && pathFinder.TryIFindPath(map, person.MapPos, cell.MapPos, out trace);
    }

    /// <summary>The way test from the person to a cell, which also says where he starts and where he ends.</summary>
    public bool TryFindPath(MoveComponent person, InterComponent cell, Action? callback) =>
        pathFinder.TryIFindPath(map, GetStartAndEnd(person, cell).Start, cell.MapPos);

    /// <summary>The planner's walk from the person to the row of a cell.</summary>
    public bool TryFindInterPath(MoveComponent person, InterComponent cell, out Stack<GridPos>? trace) =>
        pathFinder.TryIFindPath(map, person.MapPos, cell.MapPos, out trace);

    public static (GridPos Start, GridPos End) GetStartAndEnd(MoveComponent person, InterComponent cell) => (person.MapPos, cell.MapPos);

    /// <summary>The empty cell that a ray from one place towards another meets first, if it meets one.</summary>
    public static InterComponent? FindObstacles(Vector3 from, Vector3 to) =>
        Physics.Raycast(new Ray(from, to - from), out var hit, ObstacleReach, CellLayer) && hit.Node.Children.Count == 0
            ? hit.Node.Find<InterComponent>()
            : null;

    /// <summary>
    /// The cell nearest a place. Given a person, the free cell nearest the exit row, then nearest his column, that the way
    /// test reaches from him instead; none left says so in the log. Only the first form is called, to place a person.
    /// </summary>
    public InterComponent? GetNearestInterComponent(Vector3 position, bool showObs = false, MoveComponent? person = null)
    {
        if (person is null) return InterPoints.MinBy(cell => Vector3.Distance(cell.Node.Position, position));
        var reachable = InterPoints.Where(cell => cell.playerMoveComponent is null && !cell.isObstacle)
            .OrderByDescending(cell => cell.MapPos.X).ThenBy(cell => Math.Abs(cell.MapPos.Y - person.MapPos.Y))
            .FirstOrDefault(cell => pathFinder.TryIFindPath(map, person.MapPos, cell.MapPos));
        if (reachable is null) Log.Error("Error happened,No Path Can Use");
        return reachable;
    }

    bool MoveAtPath(MoveComponent person, Vector3[] places, Action? callback)
    {
        List<GridPos> walk = [];
        var from = person.MapPos;
        foreach (var place in places)
        {
            List<GridPos> leg = [];
            if (GetNearestInterComponent(place) is not { } cell || !pathFinder.TryIFindPath(map, from, cell.MapPos, leg)) return false;
            walk.AddRange(walk.Count == 0 ? leg : leg.Skip(1));
            from = cell.MapPos;
        }

        Walk(person, walk, callback);
        return true;
    }
}
