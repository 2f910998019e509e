using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Tarsk;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// A level played on plain data with no travel time: each tap settles before the next, with the five first slots and no
/// props. It puts together the rules that the board, the station and the slots call as their walks end: the fill, the
/// level data, the doors' queues, boarding, the vehicle line and the slots' end test. Colours are the level data's numbers.
/// </summary>
public sealed class CrowdPlay
{
    /// <summary>Seats of a vehicle.</summary>
    public const int Capacity = 3;

    public int Rows { get; }

    public int Cols { get; }

    /// <summary>The tutorial has all its vehicles from the start, and no level data.</summary>
    public bool IsTutorial { get; init; }

    public LevelDataMap Data { get; private set; } = new();

    /// <summary>The level data's doors, none in the tutorial.</summary>
    public IReadOnlyList<DoorQueue> Doors => Data.doors;

    /// <summary>The board's grid, by row and then column; each node holds its <see cref="PlayCell"/>.</summary>
    public List<List<MapNode>> Nodes { get; } = [];

    public MapMoveFind Fill { get; } = new();

    /// <summary>The vehicles, by colour, that stand at the station or wait to come.</summary>
    public VehicleLine<Vehicle> Line { get; } = new();

    /// <summary>Seats promised in the vehicle at the boarding place.</summary>
    public int Seated { get; set; }

    /// <summary>The colours of the people in the slots, in slot order.</summary>
    public List<int> Waiting { get; } = [];

    public bool IsWon { get; private set; }

    public bool IsLost { get; private set; }

    public CrowdPlay(int rows = GridMap.Size, int cols = GridMap.Size)
    {
        (Rows, Cols) = (rows, cols);
        for (var r = 0; r < Rows; r++)
        {
            var row = new List<MapNode>(Cols);
            for (var c = 0; c < Cols; c++) row.Add(new MapNode(new(r, c), new PlayCell()));
            Nodes.Add(row);
        }

        Fill.Unlocked = node => At(node.mapPos).CanMove = true;
    }

    /// <summary>The cell on (row, column).</summary>
    public PlayCell At(GridPos cell) => (PlayCell)Nodes[cell.X][cell.Y].GetInterComponent;

    /// <summary>A template built as the board builds it, from <paramref name="dice"/>.</summary>
    public static CrowdPlay Build(LevelTemplate template, Dice dice)
    {
        var play = new CrowdPlay();
        var item = template.Instantiate(dice);
        play.Data.Init(item, 0, dice);
        if (item.GetLevelMapData is { } layout) BoardLayout.MarkObstacles(play.Nodes, layout);
        foreach (var cell in play.Data.gridMap.People()) play.At(new(cell.Y, cell.X)).Colour = cell.C;
        foreach (var door in play.Doors) BoardLayout.MarkDoor(play.Nodes, door);
        play.FreeExitRow();
        play.SetVehicles(play.Data.GetBus().Take(Capacity));
        play.Refill();
        return play;
    }

    /// <summary>The tutorial's nine people, row by row, as they stand while its guide shows the way.</summary>
    public static readonly int[] GuideColours = [3, 2, 1, 2, 3, 1, 2, 1, 3];

    /// <summary>
    /// The tutorial's vehicles, all there from the start: a pass over the colours, lowest first, gives one vehicle of each
    /// colour that still has a load of people, and passes go on while any has.
    /// </summary>
    public static List<int> TutorialVehicles(IEnumerable<(int Colour, int People)> counts)
    {
        var loads = counts.OrderBy(count => count.Colour)
            .Select(count => (count.Colour, Loads: count.People / Capacity)).ToList();
        var passes = loads.Select(load => load.Loads).DefaultIfEmpty().Max();

        // Pass k gives a vehicle to each colour that has more than k loads.
        return [.. Enumerable.Range(0, passes)
            .SelectMany(pass => loads.Where(load => load.Loads > pass).Select(load => load.Colour))];
    }

    /// <summary>The tutorial as its board lays it out: nine people, and its vehicles from the start.</summary>
    public static CrowdPlay Tutorial(IReadOnlyList<int> colours)
    {
        var play = new CrowdPlay(3, 3) { IsTutorial = true };
        for (var i = 0; i < colours.Count; i++) play.At(new(i / 3, i % 3)).Colour = colours[i];
        play.FreeExitRow();
        play.SetVehicles(TutorialVehicles(colours.CountBy(colour => colour).Select(count => (count.Key, count.Value))));
        return play;
    }

    /// <summary>The vehicles in line, the one at the boarding place first.</summary>
    public void SetVehicles(IEnumerable<int> colours)
    {
        Line.Clear();
        foreach (var colour in colours) Line.Queue.Add(new Vehicle(colour));
        Line.Fill();
    }

    /// <summary>
    /// A play that stands as a board stands, for a search to play ahead from: its cells, whose people
    /// <paramref name="personOf"/> gives by colour and whether each may walk out, the fill's marks and frontier, a copy of
    /// the level data (none in the tutorial), the vehicles in line, the seats promised and the colours in the slots.
    /// </summary>
    public static CrowdPlay Of(IReadOnlyList<List<MapNode>> board, IEnumerable<MapNode> frontier,
        Func<MapNode, (int Colour, bool CanMove)> personOf, LevelDataMap? data, IEnumerable<int> vehicles, int seated,
        IEnumerable<int> waiting)
    {
        var play = new CrowdPlay(board.Count, board[0].Count) { IsTutorial = data is null, Seated = seated };
        if (data is not null) play.Data = data.Clone();
        foreach (var row in board)
        {
            foreach (var node in row)
            {
                var copy = play.Nodes[node.mapPos.X][node.mapPos.Y];
                var (from, to) = (node.GetInterComponent, (PlayCell)copy.GetInterComponent);
                (to.isObstacle, to.IsTroop, copy.mark) = (from.isObstacle, from.IsTroop, node.mark);
                (to.Colour, to.CanMove) = personOf(node);
            }
        }

        play.Fill.Init(play.Nodes);
        play.Fill.list.Clear();
        foreach (var node in frontier) play.Fill.list.Add(play.Nodes[node.mapPos.X][node.mapPos.Y]);
        play.SetVehicles(vehicles);
        play.Waiting.AddRange(waiting);
        return play;
    }

    // The exit row's people may walk out at once, and the fill starts from that row.
    void FreeExitRow()
    {
        foreach (var node in BoardLayout.ExitRowPeople(Nodes)) At(node.mapPos).CanMove = true;
        Fill.Init(Nodes);
    }

    /// <summary>The colour of the vehicle at the boarding place, 0 when none stands there.</summary>
    public int Current => Line.Current?.Colour ?? 0;

    /// <summary>The vehicles still to come after the one at the boarding place, in order.</summary>
    public IEnumerable<int> Upcoming()
    {
        if (Line.Current is { } current) yield return current.Colour;
        if (Line.Next is { } next) yield return next.Colour;
        foreach (var vehicle in Line.Queue) yield return vehicle.Colour;
    }

    public bool IsOver => IsWon || IsLost;

    Seats? AtStation => Line.Current is { } vehicle ? new Seats(vehicle.Colour, Capacity, Seated, 0, 0, false) : null;

    /// <summary>The people who may be tapped now, by (row, column).</summary>
    public IEnumerable<GridPos> Tappable()
    {
        for (var r = Rows - 1; r >= 0; r--)
        {
            foreach (var node in Nodes[r])
                if (node.GetInterComponent is PlayCell { HasPerson: true, CanMove: true }) yield return node.mapPos;
        }
    }

    public int ColourAt(GridPos cell) => At(cell).Colour;

    /// <summary>The person on (row, column) may be tapped: there is one, free to walk out, and a slot for him should he not board.</summary>
    public bool CanTap(GridPos cell) =>
        !IsOver && cell.X >= 0 && cell.X < Rows && cell.Y >= 0 && cell.Y < Cols && At(cell) is { HasPerson: true } person
        && TapRule.Of(person.CanMove, Waiting.Count, SlotRules.FirstSlots) == TapAnswer.WalksOut;

    /// <summary>Taps the person on (row, column): he boards or takes a slot, and everything settles.</summary>
    public void Tap(GridPos cell)
    {
        var (r, c) = (cell.X, cell.Y);
        if (!CanTap(cell)) throw new InvalidOperationException($"({r}, {c}) cannot be tapped.");
        var person = At(cell);
        var colour = person.Colour;
        (person.Colour, person.CanMove) = (0, false);
        if (Boarding.CanBoard(AtStation, colour, special: false)) Seated++;
        else Waiting.Add(colour);
        Fill.UpdateGridState();
        if (!IsTutorial) Data.PersonLeft(c, r);
        Refill();
        if (Seated == Capacity) DriveOff();
        if (!IsWon && SlotRules.IsBlocked(false, Waiting.Count, SlotRules.FirstSlots, AtStation)) IsLost = true;
    }

    public CrowdPlay Clone()
    {
        var copy = Of(Nodes, Fill.list, node => node.GetInterComponent is PlayCell cell ? (cell.Colour, cell.CanMove) : default,
            IsTutorial ? null : Data, Upcoming(), Seated, Waiting);
        (copy.IsWon, copy.IsLost) = (IsWon, IsLost);
        return copy;
    }

    // The full vehicle leaves, the next is made, the waiting one moves up and the slots board it in their order.
    void DriveOff()
    {
        while (Seated == Capacity && !IsOver)
        {
            if (!IsTutorial && Data.OnBusLeft() is { } made) Line.Queue.Add(new Vehicle(made));
            Seated = 0;
            if (Line.Leave())
            {
                IsWon = true;
                return;
            }

            Line.MoveUp();
            for (var i = 0; i < Waiting.Count; i++)
            {
                if (!Boarding.CanBoard(AtStation, Waiting[i], special: false)) continue;
                Waiting.RemoveAt(i--);
                Seated++;
            }
        }
    }

    // Every door whose cell is empty sends its next person, who may walk out when his cell touches open ground.
    void Refill()
    {
        foreach (var door in Doors)
        {
            var cell = At(new(door.TP.Y, door.TP.X));
            if (cell.HasPerson || door.IsEmpty) continue;
            cell.Colour = door.StepOut();
            if (door.IsEmpty) cell.IsTroop = false;
            cell.CanMove = MapMoveFind.IsCanShowOutline(Nodes, door.TP.Y, door.TP.X);
        }
    }

    /// <summary>One vehicle of the line.</summary>
    public sealed record Vehicle(int Colour);

    /// <summary>A cell of the plain board: a colour, 0 for nobody.</summary>
    public sealed class PlayCell : ICell
    {
        public int Colour;
        public bool CanMove;

        public bool isObstacle { get; set; }

        public bool IsTroop { get; set; }

        public bool HasPerson => Colour > 0;
    }
}
