namespace Tambor.ZuzozArOvEdu.Tarsk;

/// <summary>
/// Fills a level's board with coloured people and keeps the queue of vehicle colours: a vehicle is queued only once enough
/// people of its colour can be reached, measured ring by ring outward from the exit row. The queue grows as people leave.
/// </summary>
public sealed class LevelDataMap
{
    const int ColourCount = 6;
    const int FirstVehicles = 3;
    const int StartRings = 11;
    const int LaterRings = 101;
    const float SpecialChance = 0.2f;

    public GridMap gridMap = new();
    public int[] arry = new int[ColourCount];
    public List<Queue<int>>? arryQueue;
    public Dictionary<int, Queue<int>>? _busDict;
    public List<int> bus = [];
    public ColorNum colorNum = new([], new Dice(0));
    public int busCapacity;
    public bool _isReadListAll;
    public List<DoorQueue> doors = [];
    public List<GridMap.Cell> listSpecialCells = [];
    public int[] cacheArry = new int[ColourCount];
    public bool isCacheArry;
    public List<GridMap.Cell> _excludeCells = [];

    /// <summary>Builds the level: obstacles and door cells, people drawn column by column, the doors' queues, the first vehicles.</summary>
    public void Init(ILevelItem level2Item, int specialNums, Dice dice)
    {
        gridMap = new GridMap();
        busCapacity = level2Item.busCapacity;
        arryQueue ??= [.. Enumerable.Range(0, ColourCount).Select(_ => new Queue<int>())];
        foreach (var queue in arryQueue) queue.Clear();
        Array.Clear(arry);

        // Flags of vehicles that a former level queued and never made would seat special people in ordinary seats.
        _busDict ??= Enumerable.Range(1, ColourCount).ToDictionary(colour => colour, _ => new Queue<int>());
        foreach (var queue in _busDict.Values) queue.Clear();

        if (level2Item.GetLevelMapData is { } mapData)
        {
            foreach (var point in mapData.obstaclePoints) gridMap.MarkObstacleGrid(point.X, point.Y);
            foreach (var point in mapData.specialPoints) gridMap.MarkQueueGrid(point.X, point.Y);
        }

        doors = [.. level2Item.Doors];
        listSpecialCells = [.. doors.Select(door => gridMap.GetGrid(door.TP.X, door.TP.Y))];

        colorNum = level2Item.colorNum;
        isCacheArry = busCapacity > 3;
        if (isCacheArry)
        {
            for (var i = 0; i < ColourCount; i++)
            {
                Log.Info($"{i} : 大巴生产 {colorNum.arry[i] / busCapacity}辆");
                cacheArry[i] = 0;
            }
        }

        for (var x = 0; x < gridMap.width; x++)
        {
            for (var y = 0; y < gridMap.height; y++)
            {
                var cell = gridMap.GetGrid(x, y);
                if (cell.cellType != GridMap.CellType.Road) continue;
                var colour = colorNum.GetNum();
                if (colour == -1) continue;
                cell.C = colour;
                if (specialNums <= 0 || dice.Value >= SpecialChance) continue;
                cell.special = 1;
                specialNums--;
            }
        }

        foreach (var door in doors) door.Init(this);
        for (var x = 0; x < gridMap.width; x++) gridMap.SetGridToMoveList(x, gridMap.height - 1);
        InitBus(FirstVehicles);
        _isReadListAll = false;
    }

    /// <summary>The vehicle-colour queue, extended from the board as it stands now; complete once the read-all pass has run.</summary>
    public List<int> GetBus()
    {
        if (IsShort) SearchRings(LaterRings, FirstVehicles);
        if (IsShort) ReadListAll();
        return bus;
    }

    // Fewer than the three vehicles that the station shows, and the read-all pass has not yet counted everyone.
    bool IsShort => bus.Count < FirstVehicles && !_isReadListAll;

    /// <summary>The vehicle at the station has driven off.</summary>
    public void RemoveTopBus()
    {
        if (bus.Count > 0) bus.RemoveAt(0);
    }

    /// <summary>
    /// A vehicle has driven off: the queue drops it, and the colour of the vehicle that now stands third is made, if the
    /// queue has one.
    /// </summary>
    public int? OnBusLeft()
    {
        RemoveTopBus();
        var queue = GetBus();
        return queue.Count > FirstVehicles - 1 ? queue[FirstVehicles - 1] : null;
    }

    /// <summary>A tapped person has left his cell at column <paramref name="x"/>, row <paramref name="y"/>: he is counted, and the ground beside him opens to the vehicle search.</summary>
    public void PersonLeft(int x, int y)
    {
        OnMoveOutPeople(x, y);
        gridMap.ReomveGridColor(x, y);
    }

    /// <summary>How many of the next vehicle of colour <paramref name="c"/> seats are held for special people.</summary>
    public int GetSpecialNums(int c)
    {
        var queue = GetBusDict(c);
        var (seats, special) = (isCacheArry ? busCapacity - 1 : busCapacity, 0);
        for (var i = 0; i < seats && queue.TryDequeue(out var flag); i++)
            if (flag > 0) special++;
        return special;
    }

    public Queue<int> GetBusDict(int c) => _busDict![c];

    /// <summary>The person on (x, y) has started to leave the board.</summary>
    public void OnMoveOutPeople(int x, int y)
    {
        var cell = gridMap.GetGrid(x, y);
        if (cell.cellType == GridMap.CellType.Obstacle) return;
        if (cell.mark != 1)
        {
            Count(cell);
            cell.special = 0;
        }

        gridMap.ReomveGridColor(x, y);
    }

    /// <summary>A door's first person, written on its target cell.</summary>
    public void AddOneToQueueGrid(int c, int x, int y)
    {
        var cell = gridMap.GetGrid(x, y);
        if (cell.cellType != GridMap.CellType.Queue)
        {
            Log.Error($"数据添加错误{x},{y}");
            return;
        }

        cell.C = c;
    }

    public void AddOneToArry(int c) => AddColorToArry(c, 0);

    /// <summary>Counts one person toward the vehicles of his colour, and queues a vehicle when enough are counted.</summary>
    public void AddColorToArry(int c, int special)
    {
        var i = c - 1;
        arry[i]++;
        arryQueue![i].Enqueue(special);

        // In early-vehicle mode a vehicle is queued one person short, and the next person of its colour settles the debt.
        if (isCacheArry && cacheArry[i] != 0)
        {
            cacheArry[i]--;
            arry[i]--;
        }
        else if (arry[i] >= busCapacity)
        {
            arry[i] -= busCapacity;
            ConvertBusData(c, busCapacity);
        }
        else if (isCacheArry && arry[i] == busCapacity - 1)
        {
            arry[i] = 0;
            cacheArry[i] = 1;
            ConvertBusData(c, busCapacity - 1);
        }
    }

    /// <summary>One draw from the bag. Nothing calls it.</summary>
    public int GetColorId() => colorNum.GetNum();

    /// <summary>A deep copy with copies of the doors, for a search that plays ahead.</summary>
    public LevelDataMap Clone()
    {
        var copy = new LevelDataMap
        {
            gridMap = gridMap.Clone(),
            arry = [.. arry],
            arryQueue = arryQueue?.Select(queue => new Queue<int>(queue)).ToList(),
            _busDict = _busDict?.ToDictionary(pair => pair.Key, pair => new Queue<int>(pair.Value)),
            bus = [.. bus],
            busCapacity = busCapacity,
            _isReadListAll = _isReadListAll,
            cacheArry = [.. cacheArry],
            isCacheArry = isCacheArry,
        };
        copy.doors = [.. doors.Select(door => door.Clone(copy))];
        copy.listSpecialCells = [.. listSpecialCells.Select(cell => copy.gridMap.GetGrid(cell.X, cell.Y))];
        return copy;
    }

    void ConvertBusData(int c, int n)
    {
        var from = arryQueue![c - 1];
        var to = GetBusDict(c);
        for (var k = 0; k < n && from.TryDequeue(out var flag); k++) to.Enqueue(flag);
        bus.Add(c);
    }

    void InitBus(int startFindCount)
    {
        Array.Clear(arry);
        bus.Clear();
        SearchRings(StartRings, startFindCount);
    }

    // Counts the roots, then ring after ring outward from them, until enough vehicles are queued or the rings run out.
    void SearchRings(int times, int wanted)
    {
        var ring = gridMap.canMoveCellList;
        CountAll(ring);
        _excludeCells.Clear();
        for (var i = 0; i < times && ring.Count > 0 && bus.Count < wanted; i++)
        {
            ring = FindCell(ring, _excludeCells);
            CountAll(ring);
            ring.RemoveAll(IsBlockedDoor);
        }
    }

    // Left, right and up only: the search moves away from the exit row or sideways, never back toward it.
    List<GridMap.Cell> FindCell(List<GridMap.Cell> ring, List<GridMap.Cell> exclude)
    {
        var found = new List<GridMap.Cell>();
        foreach (var cell in ring)
        {
            if (cell.X >= 1) Take(cell.X - 1, cell.Y);
            if (cell.X + 1 < gridMap.width) Take(cell.X + 1, cell.Y);
            if (cell.Y >= 1) Take(cell.X, cell.Y - 1);
        }

        return found;

        void Take(int x, int y)
        {
            var next = gridMap.GetGrid(x, y);
            if (next.cellType == GridMap.CellType.Obstacle || found.Contains(next) || ring.Contains(next) || exclude.Contains(next))
                return;
            found.Add(next);
            exclude.Add(next);
        }
    }

    // A door cell with people queued behind it is counted, but not searched through.
    bool IsBlockedDoor(GridMap.Cell cell)
    {
        var at = listSpecialCells.IndexOf(cell);
        return at >= 0 && doors[at].people.Count > 0;
    }

    void CountAll(List<GridMap.Cell> cells) => cells.ForEach(Count);

    void Count(GridMap.Cell cell)
    {
        if (cell.C <= 0 || cell.mark == 1 || cell.cellType == GridMap.CellType.Obstacle) return;
        cell.mark = 1;
        AddColorToArry(cell.C, cell.special);
    }

    // Every person not yet counted: the doors' queues round-robin, one a door a pass, then the rest of the board.
    void ReadListAll()
    {
        _isReadListAll = true;
        Log.Info($"清点人数{doors.Count}");
        bool more;
        do
        {
            more = false;
            foreach (var door in doors)
            {
                if (door.people.Count == 0) continue;

                // A first person who has not stepped out is on the grid already, and is counted there.
                if (door.mark == -1) door.mark = door._isFirst ? 1 : 0;
                if (door.mark < door.people.Count)
                {
                    AddColorToArry(door.people[door.mark], 0);
                    door.mark++;
                }

                more |= door.mark < door.people.Count;
            }
        }
        while (more);

        // Row by row, each row from column 0.
        foreach (var cell in gridMap.cells) Count(cell);

        for (var i = 0; i < ColourCount; i++)
            if (arry[i] > 0) Log.Error($"人数核验不上,颜色{i + 1}剩余数量{arry[i]}");
    }
}
