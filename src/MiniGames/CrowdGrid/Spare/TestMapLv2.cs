using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// An early test board for the idea of the vehicle queue: it fills a grid at random and counts ring by ring until two
/// vehicles' worth is reached. Nothing in the game makes it.
/// </summary>
public sealed class TestMapLv2 : Component
{
    static readonly GridPos[] Obstacles = [new(1, 3), new(1, 4), new(2, 4), new(5, 2), new(6, 2), new(6, 3), new(3, 0)];
    static readonly GridPos DoorCell = new(3, 1);

    public GridMap gridMap = new();
    public int[] colorArry = [7, 6, 6, 6, 6];
    public int[] arry = new int[5];
    public int curBus;
    readonly List<int> colours = [];

    protected override void OnStart()
    {
        gridMap = new GridMap();
        foreach (var point in Obstacles) gridMap.MarkObstacleGrid(point.X, point.Y);
        gridMap.MarkQueueGrid(DoorCell.X, DoorCell.Y);
        colours.Clear();
        for (var c = 0; c < colorArry.Length; c++)
            for (var k = 0; k < colorArry[c]; k++) colours.Add(c + 1);
        foreach (var cell in gridMap.cells)
        {
            if (cell.cellType == GridMap.CellType.Obstacle || colours.Count == 0) continue;
            var at = Rng.Range(0, colours.Count);
            cell.C = colours[at];
            colours.RemoveAt(at);
        }

        for (var x = 0; x < gridMap.width; x++) gridMap.SetGridToMoveList(x, gridMap.height - 1);
        InitBus();
    }

    /// <summary>Counts the roots, then ring after ring of road, until two vehicles' worth is counted.</summary>
    public void InitBus()
    {
        Array.Clear(arry);
        var ring = gridMap.canMoveCellList.ToList();
        var seen = new HashSet<GridMap.Cell>(ring);
        Count(ring);
        while (ring.Count > 0 && !IsCheackArry(2))
        {
            ring = [.. ring.SelectMany(Neighbours).Where(seen.Add)];
            Count(ring);
            Log.Info($"{string.Join(',', arry)} {ring.Count}----");
        }

        for (var c = 0; c < arry.Length; c++)
            if (arry[c] > 2) Log.Info($"创建大巴{c + 1}");
    }

    public bool IsCheackArry(int target) => arry.Sum(count => count > 2 ? count / 3 : 0) >= target;

    /// <summary>Counts the roots and their road neighbours once. Nothing calls it.</summary>
    public void CreateBus()
    {
        var near = gridMap.canMoveCellList.Concat(gridMap.canMoveCellList.SelectMany(Neighbours)).Distinct().ToList();
        Count(near);
        Log.Info(string.Join(',', arry));
    }

    void Count(List<GridMap.Cell> ring)
    {
        foreach (var cell in ring)
            if (cell.C > 0) arry[cell.C - 1]++;
    }

    IEnumerable<GridMap.Cell> Neighbours(GridMap.Cell cell)
    {
        if (cell.X > 0) yield return gridMap.GetGrid(cell.X - 1, cell.Y);
        if (cell.X < gridMap.width - 1) yield return gridMap.GetGrid(cell.X + 1, cell.Y);
        if (cell.Y > 0 && gridMap.GetGrid(cell.X, cell.Y - 1).cellType == GridMap.CellType.Road) yield return gridMap.GetGrid(cell.X, cell.Y - 1);
    }
}
