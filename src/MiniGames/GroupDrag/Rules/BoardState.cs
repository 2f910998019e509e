using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// A level in play on paper: the groups, vehicles and obstacles as pieces on the grid, the seats taken and the moves spent.
/// A walk boards a vehicle of the group's colour; a full vehicle leaves at once unless something stands in its way out, and
/// then as soon as that has gone. The level is won when the last vehicle has gone.
/// </summary>
public sealed class BoardState : IPathBoard
{
    readonly LevelPlan plan;
    readonly GridBodies bodies;
    readonly GridSearch search;
    readonly Dictionary<int, int> groupColours;
    readonly int[] vehicleBodies;
    readonly int[] seatsTaken;

    public BoardState(LevelPlan plan)
    {
        this.plan = plan;
        bodies = new GridBodies(plan.Rows, plan.Cols);
        search = new GridSearch(plan.Rows, plan.Cols);
        foreach (var (cell, _) in plan.Obstacles) bodies.Block(cell);
        vehicleBodies = [.. plan.Vehicles.Select(vehicle => bodies.Add([.. vehicle.Cells]))];
        seatsTaken = new int[plan.Vehicles.Length];
        groupColours = plan.Groups.ToDictionary(group => bodies.Add(group.Cell), group => group.Colour);
    }

    BoardState(BoardState other)
    {
        (plan, search, MovesSpent) = (other.plan, other.search, other.MovesSpent);
        bodies = new GridBodies(other.bodies);
        groupColours = new Dictionary<int, int>(other.groupColours);
        vehicleBodies = [.. other.vehicleBodies];
        seatsTaken = [.. other.seatsTaken];
    }

    public LevelPlan Plan => plan;

    public int Rows => plan.Rows;

    public int Cols => plan.Cols;

    public int MovesSpent { get; private set; }

    public bool IsWon => Array.TrueForAll(vehicleBodies, body => body == 0);

    /// <summary>The seats still free in the vehicles on the board: each takes a walk at least.</summary>
    public int SeatsLeft
    {
        get
        {
            var left = 0;
            for (var i = 0; i < vehicleBodies.Length; i++) left += vehicleBodies[i] == 0 ? 0 : plan.Vehicles[i].Seats - seatsTaken[i];
            return left;
        }
    }

    /// <summary>Each group on the board: its cell and colour.</summary>
    public IEnumerable<(GridPos Cell, int Colour)> Groups =>
        groupColours.Select(group => (bodies.CellsOf(group.Key)[0], group.Value));

    /// <summary>The vehicles still on the board, by their place in the plan.</summary>
    public IEnumerable<int> VehiclesLeft => Enumerable.Range(0, vehicleBodies.Length).Where(i => vehicleBodies[i] != 0);

    public BoardState Copy() => new(this);

    /// <summary>
    /// Walks the group on <paramref name="from"/> to <paramref name="to"/> by the search's path, for one move: false, with
    /// nothing spent, when there is no group there or no path.
    /// </summary>
    public bool Walk(GridPos from, GridPos to, List<GridPos> path)
    {
        var group = bodies.OwnerAt(from);
        if (!groupColours.TryGetValue(group, out var colour)) return false;
        if (!PathRules.FindPath(this, search, from, to, isThroughSwitch: false, path) || path.Count == 0) return false;
        MovesSpent++;
        if (VehicleAt(to) is { } vehicle && plan.Vehicles[vehicle].Color == colour)
        {
            bodies.Remove(group);
            groupColours.Remove(group);
            if (++seatsTaken[vehicle] == plan.Vehicles[vehicle].Seats) Depart();
        }
        else bodies.TryShift(group, to - from);
        return true;
    }

    /// <summary>The same board, groups of one colour being alike: equal for boards that play alike.</summary>
    public string Key()
    {
        var groups = Groups.Select(group => (group.Colour, group.Cell.X, group.Cell.Y)).Order();
        return $"{string.Join(',', seatsTaken)}|{string.Join(',', vehicleBodies.Select(body => body == 0 ? 0 : 1))}|{string.Join(';', groups)}";
    }

    public E_GridViewType KindAt(GridPos cell) => bodies.OwnerAt(cell) switch
    {
        GridBodies.Wall => E_GridViewType.UnWalkable,
        GridBodies.Free => E_GridViewType.None,
        var owner => groupColours.ContainsKey(owner) ? E_GridViewType.People : E_GridViewType.Vehicle,
    };

    public int OccupantAt(GridPos cell) => Math.Max(bodies.OwnerAt(cell), 0);

    public bool IsGroup(int occupant) => groupColours.ContainsKey(occupant);

    public int ColourOf(int occupant) =>
        groupColours.TryGetValue(occupant, out var colour) ? colour : plan.Vehicles[Array.IndexOf(vehicleBodies, occupant)].Color;

    public bool HasFreeSeat(int occupant)
    {
        var vehicle = Array.IndexOf(vehicleBodies, occupant);
        return vehicle >= 0 && seatsTaken[vehicle] < plan.Vehicles[vehicle].Seats;
    }

    public Vector3 PositionOf(GridPos cell) => plan.Centre(cell);

    /// <summary>The vehicle that covers the cell, by its place in the plan.</summary>
    public int? VehicleAt(GridPos cell)
    {
        var owner = bodies.OwnerAt(cell);
        var vehicle = owner > 0 ? Array.IndexOf(vehicleBodies, owner) : -1;
        return vehicle >= 0 ? vehicle : null;
    }

    /// <summary>A plane flies over all; a car drives out only when nothing stands ahead of it.</summary>
    bool CanLeave(int vehicle) => plan.Vehicles[vehicle].Type == E_VehicleType.Plane
        || bodies.Probe(vehicleBodies[vehicle], plan.Vehicles[vehicle].Heading.ToDir4(), Math.Max(Rows, Cols)).IsClear;

    // Whatever is full goes, in turn, for as long as one going clears the way of another.
    void Depart()
    {
        for (var left = true; left;)
        {
            left = false;
            for (var i = 0; i < vehicleBodies.Length; i++)
            {
                if (vehicleBodies[i] == 0 || seatsTaken[i] < plan.Vehicles[i].Seats) continue;
                if (!CanLeave(i)) continue;
                bodies.Remove(vehicleBodies[i]);
                (vehicleBodies[i], left) = (0, true);
            }
        }
    }
}
