namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The level's grid as the generator sees it: a colour number a cell, addressed (X column, Y row), with row 7 beside the
/// station. <see cref="canMoveCellList"/> holds the roots from which the generator measures what the crowd can reach.
/// </summary>
public sealed class GridMap
{
    public const int Size = 8;

    public readonly Cell[,] cells;
    public readonly List<Cell> canMoveCellList = [];
    public readonly int width;
    public readonly int height;

    public GridMap()
        : this(Size, Size)
    {
    }

    public GridMap(int width, int height)
    {
        (this.width, this.height) = (width, height);
        cells = new Cell[height, width];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                cells[y, x] = new Cell(x, y);
    }

    /// <summary>What stands on a cell: nothing, a person who may walk, or a door's first person.</summary>
    public enum CellType
    {
        Obstacle = 0,
        Road = 1,
        Queue = 2,
    }

    /// <summary>One cell. <see cref="mark"/> is 1 once its person has been counted toward a vehicle.</summary>
    public sealed class Cell(int x, int y)
    {
        public int X { get; } = x;

        public int Y { get; } = y;

        public int C { get; set; }

        public int mark;
        public int special;
        public CellType cellType = CellType.Road;

        public Cell Clone() => new(X, Y) { C = C, mark = mark, special = special, cellType = cellType };
    }

    public Cell GetGrid(int x, int y) => cells[y, x];

    /// <summary>The road cells that hold a person, row by row from row 0, each row from column 0.</summary>
    public IEnumerable<Cell> People()
    {
        foreach (var cell in cells)
            if (cell is { cellType: CellType.Road, C: > 0 }) yield return cell;
    }

    public void MarkObstacleGrid(int x, int y) => cells[y, x].cellType = CellType.Obstacle;

    public void MarkRoadGrid(int x, int y) => cells[y, x].cellType = CellType.Road;

    public void MarkQueueGrid(int x, int y) => cells[y, x].cellType = CellType.Queue;

    public void MarkGridColor(int x, int y, int c) => cells[y, x].C = c;

    public void SetSpecialGirdValue(int x, int y, int special) => cells[y, x].special = special;

    public int GetSpecialGirdValue(int x, int y) => cells[y, x].special;

    public void SetGridToMoveList(int x, int y) => canMoveCellList.Add(cells[y, x]);

    /// <summary>The person of (x, y) has left: a counted cell empties, and a road cell opens its neighbours to the search.</summary>
    public void ReomveGridColor(int x, int y)
    {
        var cell = cells[y, x];
        if (cell.mark == 1) cell.C = 0;
        if (cell.cellType != CellType.Road) return;
        if (y > 0) AddRoad(x, y - 1);
        if (x > 0) AddRoad(x - 1, y);
        if (x < width - 1) AddRoad(x + 1, y);
    }

    /// <summary>A deep copy, roots included, for a search that plays ahead.</summary>
    public GridMap Clone()
    {
        var copy = new GridMap(width, height);
        foreach (var cell in cells) copy.cells[cell.Y, cell.X] = cell.Clone();
        foreach (var cell in canMoveCellList) copy.canMoveCellList.Add(copy.cells[cell.Y, cell.X]);
        return copy;
    }

    void AddRoad(int x, int y)
    {
        if (cells[y, x].cellType == CellType.Road) canMoveCellList.Add(cells[y, x]);
    }
}
