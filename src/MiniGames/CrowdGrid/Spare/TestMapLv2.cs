using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// An early test board for the idea of the vehicle queue: it fills a grid at random and counts ring by ring until two
/// vehicles' worth is reached. Its rings are the grid kit's walk. Nothing in the game makes it.
/// </summary>
public sealed class TestMapLv2 : Component
{
    static readonly GridPos[] Obstacles = [new(1, 3), new(1, 4), new(2, 4), new(5, 2), new(6, 2), new(6, 3), new(3, 0)];
    static readonly GridPos DoorCell = new(3, 1);

    /// <summary>Along the exit row both ways, and up from it into the board.</summary>
    static readonly GridPos[] Steps = [new(-1, 0), new(1, 0), new(0, -1)];

    readonly GridSearch search = new(GridMap.Size, GridMap.Size);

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
        for (var c = 0; c < colorArry.Length; c++) colours.AddRange(Enumerable.Repeat(c + 1, colorArry[c]));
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
        var first = true;
        search.Rings(Roots, Steps, IsRoad, ring =>
        {
            CountColours(ring);
            if (!first) Log.Info($"{string.Join(',', arry)} {ring.Count}----");
            first = false;
            return IsCheackArry(2);
        });

        for (var c = 0; c < arry.Length; c++)
            if (arry[c] > 2) Log.Info($"创建大巴{c + 1}");
    }

    public bool IsCheackArry(int target) => arry.Sum(count => count > 2 ? count / 3 : 0) >= target;

    /// <summary>Counts the roots and their road neighbours once. Nothing calls it.</summary>
    public void CreateBus()
    {
        var walked = 0;
        search.Rings(Roots, Steps, IsRoad, ring =>
        {
            CountColours(ring);
            return ++walked == 2;
        });
        Log.Info(string.Join(',', arry));
    }

    GridPos[] Roots => [.. gridMap.canMoveCellList.Select(cell => new GridPos(cell.X, cell.Y))];

    void CountColours(IEnumerable<GridPos> ring)
    {
        foreach (var at in ring)
        {
            if (gridMap.GetGrid(at.X, at.Y).C is > 0 and var colour) arry[colour - 1]++;
        }
    }

    bool IsRoad(GridPos at) => gridMap.GetGrid(at.X, at.Y).cellType == GridMap.CellType.Road;
}
