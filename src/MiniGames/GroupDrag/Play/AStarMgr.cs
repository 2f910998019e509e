using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// The level's cells by their place, and the path search over them: the rules' A* on the level's board as it stands. It
/// also draws a drag's preview.
/// </summary>
public sealed class AStarMgr : SceneSingleton<AStarMgr>
{
    const float ViewHeight = 0.2f;

    public readonly Dictionary<Vector3, GridComponent> Pairs = [];

    readonly List<GridPos> found = [];
    GridComponent[,] cells = new GridComponent[0, 0];

    public int Rows => cells.GetLength(0);

    public int Cols => cells.GetLength(1);

    public void Init(List<GridComponent> gridList)
    {
        Dispose();
        var (rows, cols) = (gridList.Max(cell => cell.node.rowID) + 1, gridList.Max(cell => cell.node.colID) + 1);
        if (rows != Rows || cols != Cols) cells = new GridComponent[rows, cols];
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
        if (LevelMgr.Instance.Current?.Board is not { } board || Pairs.Count == 0) return null;
        return board.FindPath(startGrid.node.Cell, targetGrid.node.Cell, isThroughSwitch, found) ? [.. found.Select(At)] : null;
    }
}
