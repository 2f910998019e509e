using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// A level in play: the groups, vehicles and obstacles as pieces on the grid, the seats taken and the walks left of the
/// budget. A walk boards a vehicle of the group's colour; a full vehicle leaves unless something stands in its way out, and
/// then as soon as that has gone. The level is won when the last vehicle has gone. The scene decides every walk, boarding,
/// departure and the win here; the proof plays the same calls with no travel time.
/// </summary>
public sealed class BoardState : IPathBoard
{
    /// <summary>The walks of a budget of −1, which shows no counter.</summary>
    public const int UncountedWalks = 998;

    readonly LevelPlan plan;
    readonly GridBodies bodies;
    readonly GridSearch search;
    readonly Dictionary<int, int> groupColours;
    readonly int[] vehicleBodies;
    readonly int[] seatsTaken;
    readonly bool[] leaving;
    readonly bool leavesAtOnce;
    int budget;

    /// <summary>
    /// The level as its plan deals it. <paramref name="leavesAtOnce"/> takes a vehicle off the grid as soon as it may go;
    /// otherwise it keeps its cells, leaving, until <see cref="Left"/> says that it has driven or flown off them.
    /// </summary>
    public BoardState(LevelPlan plan, bool leavesAtOnce = true)
    {
        (this.plan, this.leavesAtOnce) = (plan, leavesAtOnce);
        budget = plan.MoveIndex < 0 ? UncountedWalks : plan.MoveIndex;
        bodies = new GridBodies(plan.Rows, plan.Cols);
        search = new GridSearch(plan.Rows, plan.Cols);
        foreach (var (cell, _) in plan.Obstacles) bodies.Block(cell);
        vehicleBodies = [.. plan.Vehicles.Select(vehicle => bodies.Add([.. vehicle.Cells]))];
        seatsTaken = new int[plan.Vehicles.Length];
        leaving = new bool[plan.Vehicles.Length];
        groupColours = plan.Groups.ToDictionary(group => bodies.Add(group.Cell), group => group.Colour);
    }

    BoardState(BoardState other, bool leavesAtOnce)
    {
        (plan, search, MovesSpent, budget, this.leavesAtOnce) = (other.plan, other.search, other.MovesSpent, other.budget, leavesAtOnce);
        bodies = new GridBodies(other.bodies);
        groupColours = new Dictionary<int, int>(other.groupColours);
        vehicleBodies = [.. other.vehicleBodies];
        seatsTaken = [.. other.seatsTaken];
        leaving = [.. other.leaving];
        if (!leavesAtOnce) return;
        for (var i = 0; i < vehicleBodies.Length; i++)
        {
            if (leaving[i] && vehicleBodies[i] != 0) (leaving[i], vehicleBodies[i]) = (false, RemoveBody(vehicleBodies[i]));
        }

        Depart();
    }

    public LevelPlan Plan => plan;

    public int Rows => plan.Rows;

    public int Cols => plan.Cols;

    /// <summary>The walks made; a teleport is none.</summary>
    public int MovesSpent { get; private set; }

    public int MovesLeft => budget - MovesSpent;

    /// <summary>The vehicle that the last walk boarded, by its place in the plan, or null.</summary>
    public int? LastBoarded { get; private set; }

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

    public BoardState Copy() => new(this, leavesAtOnce);

    /// <summary>A copy on which a full vehicle leaves as soon as it may, also one that is leaving in play: a search's board.</summary>
    public BoardState Settled() => new(this, leavesAtOnce: true);

    int RemoveBody(int body)
    {
        bodies.Remove(body);
        return 0;
    }

    /// <summary>Five more walks, or as many as a revive gives.</summary>
    public void Revive(int moves) => budget += moves;

    /// <summary>
    /// The path of a walk, or of a teleport, from the group on <paramref name="from"/> to <paramref name="to"/> as the board
    /// stands: false, with an empty path, when there is none.
    /// </summary>
    public bool FindPath(GridPos from, GridPos to, bool isThroughSwitch, List<GridPos> path) =>
        PathRules.FindPath(this, search, from, to, isThroughSwitch, path) && path.Count > 0;

    /// <summary>
    /// Walks the group on <paramref name="from"/> to <paramref name="to"/> by the search's path, for one move, or leaps it
    /// there by a teleport, for none: false, with nothing spent, when there is no group there, no walk left or no path.
    /// </summary>
    public bool Walk(GridPos from, GridPos to, List<GridPos> path, bool isThroughSwitch = false)
    {
        LastBoarded = null;
        var group = bodies.OwnerAt(from);
        if (!groupColours.TryGetValue(group, out var colour) || (!isThroughSwitch && MovesLeft <= 0)) return false;
        if (!FindPath(from, to, isThroughSwitch, path)) return false;
        if (!isThroughSwitch) MovesSpent++;
        if (VehicleAt(to) is { } vehicle && plan.Vehicles[vehicle].Color == colour)
        {
            bodies.Remove(group);
            groupColours.Remove(group);
            LastBoarded = vehicle;
            if (++seatsTaken[vehicle] == plan.Vehicles[vehicle].Seats) Depart();
        }
        else bodies.TryShift(group, to - from);
        return true;
    }

    /// <summary>The rules have let the full vehicle go: nothing stands in its way out.</summary>
    public bool IsLeaving(int vehicle) => leaving[vehicle];

    /// <summary>The leaving vehicle is off its cells; whatever it held up may go in turn.</summary>
    public void Left(int vehicle)
    {
        if (!leaving[vehicle] || vehicleBodies[vehicle] == 0) return;
        bodies.Remove(vehicleBodies[vehicle]);
        vehicleBodies[vehicle] = 0;
        Depart();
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
                if (vehicleBodies[i] == 0 || leaving[i] || seatsTaken[i] < plan.Vehicles[i].Seats || !CanLeave(i)) continue;
                leaving[i] = true;
                if (!leavesAtOnce) continue;
                bodies.Remove(vehicleBodies[i]);
                (vehicleBodies[i], left) = (0, true);
            }
        }
    }
}
