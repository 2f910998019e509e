using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The path search over the level's cells, as they stand now: the rules' A* on what the occupants have marked. It also
/// draws a drag's preview.
/// </summary>
public sealed class AStarMgr : SceneSingleton<AStarMgr>, IPathBoard
{
    const float ViewHeight = 0.2f;

    public readonly Dictionary<Vector3, GridComponent> Pairs = [];

    readonly Dictionary<int, BarrierComponent> occupants = [];
    readonly List<GridPos> found = [];
    GridComponent[,] cells = new GridComponent[0, 0];
    GridSearch? search;

    public int Rows => cells.GetLength(0);

    public int Cols => cells.GetLength(1);

    public void Init(List<GridComponent> gridList)
    {
        Dispose();
        var (rows, cols) = (gridList.Max(cell => cell.node.rowID) + 1, gridList.Max(cell => cell.node.colID) + 1);
        if (rows != Rows || cols != Cols) (cells, search) = (new GridComponent[rows, cols], new GridSearch(rows, cols));
        foreach (var cell in gridList)
        {
            Pairs[cell.node.pos] = cell;
            cells[cell.node.rowID, cell.node.colID] = cell;
        }
    }

    public void Dispose()
    {
        ClearView();
        Pairs.Clear();
    }

    public void ClearView()
    {
        foreach (var cell in Pairs.Values) GridComponentSystem.Refresh(cell);
        DrawLineMgr.Instance.ClearViewLine();
    }

    public GridComponent? GetGridAtPos(Vector3 pos) => Pairs.GetValueOrDefault(pos);

    /// <summary>A designer's look-up table from the cells under the scene's "Grid" node; nothing in play calls it.</summary>
    public void TestGetGrid()
    {
        Pairs.Clear();
        if (Scenes.Active.Root.Search("Grid") is not { } grid) return;
        foreach (var child in grid.Children)
        {
            if (child.Find<GridComponent>() is { } cell) Pairs[cell.node.pos] = cell;
        }
    }

    public GridComponent At(GridPos cell) => cells[cell.X, cell.Y];

    /// <summary>The preview of a drag: the line from the target back to the start, or the target's error mark.</summary>
    public void DrawLine(GridComponent startGrid, GridComponent targetGrid)
    {
        var path = FindPath(startGrid, targetGrid, LevelMgr.Instance.isThroughSwitch);
        if (path is not { Count: > 0 })
        {
            GridComponentSystem.ShowError(targetGrid);
            return;
        }

        ClearView();
        var points = new List<Vector3>(path.Count + 1);
        for (var i = path.Count - 1; i >= 0; i--) points.Add(path[i].node.pos with { Y = ViewHeight });
        points.Add(startGrid.node.pos with { Y = ViewHeight });
        DrawLineMgr.Instance.DrawView([.. points]);
    }

    /// <summary>The cells from the one after the start to the target, in walking order; null when there is no path.</summary>
    public List<GridComponent>? FindPath(GridComponent startGrid, GridComponent targetGrid, bool isThroughSwitch)
    {
        if (search is null) return null;
        occupants.Clear();
        foreach (var cell in Pairs.Values)
        {
            if (cell.barrier is { } occupant) occupants[occupant.Id] = occupant;
        }

        if (!PathRules.FindPath(this, search, startGrid.node.Cell, targetGrid.node.Cell, isThroughSwitch, found)) return null;
        return [.. found.Select(At)];
    }

    public E_GridViewType KindAt(GridPos cell) => At(cell).e_Type;

    public int OccupantAt(GridPos cell) => At(cell).barrier?.Id ?? 0;

    public bool IsGroup(int occupant) => occupants[occupant].Node.Find<PeopleEntities>() is not null;

    public int ColourOf(int occupant) =>
        occupants[occupant].Node.Find<PeopleEntities>()?.t_Type ?? occupants[occupant].Node.Find<Vehicle>()?.t_Type ?? -1;

    public bool HasFreeSeat(int occupant) => occupants[occupant].Node.Find<Vehicle>()?.CheckCanToSeat() ?? false;

    public Vector3 PositionOf(GridPos cell) => At(cell).node.pos;
}
