using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;
using Tambor.ZuzozArOvEdu.Tarsk;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.Dev;

/// <summary>
/// The crowd grid played with no travel time, on the game's own generator, doors, reachability fill and seat rules: each tap
/// settles before the next, as the pilot plays it, with five waiting slots and no props.
/// </summary>
public sealed class CrowdSim
{
    public const int Slots = 5, Seats = 3;

    public int Rows { get; }

    public int Cols { get; }

    /// <summary>The tutorial has all its vehicles from the start, and no level data.</summary>
    public bool IsTutorial { get; init; }

    public LevelDataMap Data { get; set; } = new();

    public List<DoorQueue> Doors { get; set; } = [];

    public SimCell[,] Cells { get; }

    public List<List<MapNode>> Nodes { get; } = [];

    public MapMoveFind Fill { get; } = new();

    /// <summary>The vehicles made so far, by colour number: the one at the station first.</summary>
    public List<int> Vehicles { get; } = [];

    public int Seated { get; set; }

    /// <summary>The colour numbers of the people in the slots, in slot order.</summary>
    public List<int> Waiting { get; } = [];

    public bool IsWon { get; private set; }

    public bool IsLost { get; private set; }

    public CrowdSim(int rows = GridMap.Size, int cols = GridMap.Size)
    {
        (Rows, Cols) = (rows, cols);
        Cells = new SimCell[rows, cols];
        for (var r = 0; r < Rows; r++)
        {
            var row = new List<MapNode>();
            for (var c = 0; c < Cols; c++)
            {
                Cells[r, c] = new SimCell();
                row.Add(new MapNode(new(r, c), Cells[r, c]));
            }

            Nodes.Add(row);
        }

        Fill.Unlocked = node => Cells[node.mapPos.X, node.mapPos.Y].CanMove = true;
    }

    /// <summary>A template built as the board builds it, from <paramref name="dice"/>.</summary>
    public static CrowdSim Build(LevelTemplate template, Dice dice)
    {
        var sim = new CrowdSim();
        var item = template.Instantiate(dice);
        sim.Data.Init(item, 0, dice);
        sim.Doors = item.DoorQueues;
        foreach (var point in template.obstaclePoints)
        {
            sim.Cells[point.Y, point.X].isObstacle = true;
            sim.Nodes[point.Y][point.X].mark = -1;
        }

        for (var r = 0; r < sim.Rows; r++)
            for (var c = 0; c < sim.Cols; c++)
                if (sim.Data.gridMap.GetGrid(c, r) is { cellType: GridMap.CellType.Road, C: > 0 } cell)
                    sim.Cells[r, c].Colour = cell.C;
        for (var c = 0; c < sim.Cols; c++)
            if (sim.Cells[sim.Rows - 1, c].HasPerson) sim.Cells[sim.Rows - 1, c].CanMove = true;
        foreach (var door in sim.Doors) sim.Cells[door.TP.Y, door.TP.X].IsTroop = true;
        sim.Fill.Init(sim.Nodes);
        var bus = sim.Data.GetBus();
        for (var i = 0; i < Math.Min(3, bus.Count); i++) sim.Vehicles.Add(bus[i]);
        sim.Refill();
        return sim;
    }

    /// <summary>The tutorial as its board lays it out: nine people, and a vehicle of each colour in colour order.</summary>
    public static CrowdSim Tutorial(IReadOnlyList<int> colours, IReadOnlyList<int> vehicles)
    {
        var sim = new CrowdSim(3, 3) { IsTutorial = true };
        for (var i = 0; i < colours.Count; i++) sim.Cells[i / 3, i % 3].Colour = colours[i];
        for (var c = 0; c < 3; c++) sim.Cells[2, c].CanMove = true;
        sim.Fill.Init(sim.Nodes);
        sim.Vehicles.AddRange(vehicles);
        return sim;
    }

    /// <summary>Takes up the fill's frontier and marks as the board has them, by (row, column).</summary>
    public void SetFill(IEnumerable<GridPos> frontier, Func<GridPos, int> markOf)
    {
        Fill.Init(Nodes);
        Fill.list.Clear();
        foreach (var cell in frontier) Fill.list.Add(Nodes[cell.X][cell.Y]);
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Cols; c++)
                Nodes[r][c].mark = markOf(new GridPos(r, c));
    }

    public int Current => Vehicles.Count > 0 ? Vehicles[0] : 0;

    public bool IsOver => IsWon || IsLost;

    /// <summary>The people who may be tapped now, by (row, column).</summary>
    public IEnumerable<GridPos> Tappable()
    {
        for (var r = Rows - 1; r >= 0; r--)
            for (var c = 0; c < Cols; c++)
                if (Cells[r, c] is { HasPerson: true, CanMove: true }) yield return new(r, c);
    }

    public int ColourAt(GridPos cell) => Cells[cell.X, cell.Y].Colour;

    /// <summary>Taps the person on (row, column); he boards or takes a slot, and everything settles.</summary>
    public void Tap(GridPos cell)
    {
        var (r, c) = (cell.X, cell.Y);
        var person = Cells[r, c];
        if (IsOver || !person.HasPerson || !person.CanMove || Waiting.Count >= Slots)
            throw new InvalidOperationException($"({r}, {c}) cannot be tapped.");
        var colour = person.Colour;
        (person.Colour, person.CanMove) = (0, false);
        var boards = colour == Current && Seated < Seats;
        if (boards) Seated++;
        else Waiting.Add(colour);
        Fill.UpdateGridState();
        if (!IsTutorial)
        {
            Data.OnMoveOutPeople(c, r);
            Data.gridMap.ReomveGridColor(c, r);
        }

        Refill();
        if (Seated == Seats) DriveOff();
        if (!IsWon && Seated < Seats && Waiting.Count >= Slots) IsLost = true;
    }

    public CrowdSim Clone()
    {
        var copy = new CrowdSim(Rows, Cols) { Data = Data.Clone(out var doors), Seated = Seated, IsWon = IsWon, IsLost = IsLost, IsTutorial = IsTutorial };
        copy.Doors = doors;
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Cols; c++)
            {
                copy.Cells[r, c].CopyFrom(Cells[r, c]);
                copy.Nodes[r][c].mark = Nodes[r][c].mark;
            }
        }

        copy.Fill.Init(copy.Nodes);
        copy.Fill.list.Clear();
        foreach (var node in Fill.list) copy.Fill.list.Add(copy.Nodes[node.mapPos.X][node.mapPos.Y]);
        copy.Vehicles.AddRange(Vehicles);
        copy.Waiting.AddRange(Waiting);
        return copy;
    }

    void DriveOff()
    {
        while (Seated == Seats && !IsOver)
        {
            Vehicles.RemoveAt(0);
            Seated = 0;
            if (!IsTutorial)
            {
                Data.RemoveTopBus();
                var bus = Data.GetBus();
                if (bus.Count > 2) Vehicles.Add(bus[2]);
            }

            if (Vehicles.Count == 0)
            {
                IsWon = true;
                return;
            }

            for (var i = 0; i < Waiting.Count && Seated < Seats;)
            {
                if (Waiting[i] != Current)
                {
                    i++;
                    continue;
                }

                Waiting.RemoveAt(i);
                Seated++;
            }
        }
    }

    // Every door whose cell is empty sends its next person, who may walk out when his cell touches open ground.
    void Refill()
    {
        foreach (var door in Doors)
        {
            var cell = Cells[door.TP.Y, door.TP.X];
            if (cell.HasPerson || door.IsEmpty) continue;
            cell.Colour = door.StepOut();
            if (door.IsEmpty) cell.IsTroop = false;
            cell.CanMove = CanShowOutline(door.TP.Y, door.TP.X);
        }
    }

    bool CanShowOutline(int r, int c)
    {
        if (Nodes[r][c].mark == 0) return false;
        return Open(r + 1, c) || Open(r, c - 1) || Open(r, c + 1) || Open(r - 1, c);

        bool Open(int nr, int nc) => nr >= 0 && nc >= 0 && nr < Rows && nc < Cols && ((ICell)Cells[nr, nc]).IsCanPass;
    }

    /// <summary>A cell as the sim keeps it: a colour number, 0 for nobody.</summary>
    public sealed class SimCell : ICell
    {
        public int Colour;
        public bool CanMove;

        public bool isObstacle { get; set; }

        public bool IsTroop { get; set; }

        public bool HasPerson => Colour > 0;

        public void CopyFrom(SimCell other) =>
            (Colour, CanMove, isObstacle, IsTroop) = (other.Colour, other.CanMove, other.isObstacle, other.IsTroop);
    }
}
