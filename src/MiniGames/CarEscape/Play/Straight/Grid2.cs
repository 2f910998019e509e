namespace Tambor.DOZI;

/// <summary>
/// Builds the straight-line mode's boards: a diamond of unit cells filled with random pairs, each pair a car facing along its
/// long side. The vertical cars of a column all face one way, and so do the horizontal cars of a row, for as long as this
/// generator lives.
/// </summary>
public sealed class Grid2 : Component
{
    /// <summary>The single-precision factor of the diamond's rows.</summary>
    const float RowFactor = 0.52532196f;

    /// <summary>Below this draw a car that would fit is left out.</summary>
    const float LeaveOut = 0.01f;

    /// <summary>One cell.</summary>
    public sealed class Point(int x, int y)
    {
        public int x { get; } = x;

        public int y { get; } = y;

        public bool isActive { get; set; }
    }

    /// <summary>One car: its two cells, and whether it faces from the second to the first.</summary>
    public sealed record CarData(Point p1, Point p2, bool isForward)
    {
        public Vector3 Position => new((p1.x + p2.x) / 2f, 0, (p1.y + p2.y) / 2f);

        public Vector3 GetDir => new(p1.x - p2.x, 0, p1.y - p2.y);
    }

    public List<List<Point>> grids { get; } = [];

    public Dictionary<int, bool> Xdir { get; } = [];

    public Dictionary<int, bool> ydir { get; } = [];

    public int width { get; set; } = 10;

    public int height { get; set; } = 20;

    public int limitLength { get; private set; }

    public int limitTopLength { get; private set; }

    /// <summary>The last build's cars, refilled in place by every build.</summary>
    public List<CarData> carDatas { get; } = [];

    static float Draw() => Rng.Shared.Value;

    /// <summary>A new field, filled row by row; the same list of cars is returned each time.</summary>
    public List<CarData> Init()
    {
        grids.Clear();
        carDatas.Clear();
        var (a, b) = (width * RowFactor, height * RowFactor);
        limitLength = (int)a;
        var total = (int)(a + b);
        limitTopLength = total - limitLength;
        var (start, length) = (0, 1);
        for (var row = 0; row < total + 2; row++)
        {
            grids.Add([.. Enumerable.Range(start, Math.Max(length, 0)).Select(column => new Point(column, row))]);
            if (row <= limitLength) (start, length) = (start - 1, length + 2);
            else if (row < limitTopLength) start++;
            else (start, length) = (start + 1, length - 2);
        }

        for (var y = 0; y < grids.Count; y++)
        {
            foreach (var cell in grids[y]) CreateCar(y, cell);
        }

        Log.Info("棋盘构建完成");
        return carDatas;
    }

    void CreateCar(int y, Point point)
    {
        if (point.isActive) return;
        if (Draw() > 0.5f)
        {
            if (GetUpPoint(y + 1, point.x, out var up)) RandomCreateCar(point, up, GetRandomXDir(point.x));
        }
        else if (GetUpPoint(y, point.x + 1, out var right))
        {
            RandomCreateCar(point, right, GetRandomYDir(point.y));
        }
    }

    public bool GetUpPoint(int y, int x, out Point point)
    {
        point = (y < grids.Count ? grids[y].FirstOrDefault(cell => cell.x == x) : null)!;
        return point is not null;
    }

    void RandomCreateCar(Point p1, Point p2, bool isForward)
    {
        if (!p2.isActive && Draw() > LeaveOut) CreateCar(p1, p2, isForward);
    }

    void CreateCar(Point p1, Point p2, bool isForward)
    {
        (p1.isActive, p2.isActive) = (true, true);
        carDatas.Add(new CarData(p1, p2, isForward));
    }

    bool GetRandomXDir(int x) => Facing(Xdir, x);

    bool GetRandomYDir(int y) => Facing(ydir, y);

    /// <summary>The way that a column's or a row's cars face, drawn the first time it is asked for.</summary>
    static bool Facing(Dictionary<int, bool> facings, int line)
    {
        if (!facings.TryGetValue(line, out var facing)) facings[line] = facing = Draw() > 0.5f;
        return facing;
    }

    /// <summary>Nothing.</summary>
    public void NullCar(int x, int y)
    {
    }
}
