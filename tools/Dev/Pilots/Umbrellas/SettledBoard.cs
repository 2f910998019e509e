using System.Text;
using Tambor.Kit;
using Tambor.RainByCarScene;

namespace Tambor.Dev;

/// <summary>
/// The level as it stands whenever the player waits for everyone to arrive and every full car to leave: what a tap leads to
/// once the scene settles again. It makes no decision of its own: it calls the game's rules (the deal, the routing of a
/// tap, the choice of the next car, the tick's verdict) in the order in which the scene's walks, drives and ticks bring
/// them about, with no travel time, so that a search can play ahead on it and the proof replay taps on it.
/// </summary>
public sealed class SettledBoard
{
    public required int Cells { get; init; }

    public SlotMap<List<int>> Pending { get; init; } = new();

    public SlotMap<List<Rider>> Shown { get; init; } = new();

    public SlotMap<Rider> Grid { get; init; } = new();

    /// <summary>Cars on the scene, in the order they were brought in.</summary>
    public List<SeatCar> Cars { get; init; } = [];

    /// <summary>Open spot id to its car.</summary>
    public SlotMap<SeatCar> SpotCars { get; init; } = new();

    /// <summary>The open spots' ids, in the order they were opened.</summary>
    public SlotMap<int> OpenSpots { get; init; } = new();

    public List<int> ToCome { get; init; } = [];

    public List<int> Vip { get; init; } = [];

    public List<int> ShowTypes { get; init; } = [];

    readonly Queue<SeatCar> full = new();

    public bool IsWon => Verdict == LevelTick.Verdict.Win;

    /// <summary>The grid is full: the level stops for a revive, which a player who watches no advert refuses.</summary>
    public bool IsLost => Verdict == LevelTick.Verdict.WaitRevival;

    /// <summary>The tick's verdict on the settled board, whose cars are all parked.</summary>
    LevelTick.Verdict Verdict => LevelTick.PlayStep(Grid.Count, Cells, Cars, ToCome.Count);

    /// <summary>A level as the scene starts it: the queues filled, then a car for each of the first open spots.</summary>
    public static SettledBoard Deal(LevelDataInfo row, IReadOnlyList<int> colourTypes, int queues, int cells, int openSpots, Dice dice)
    {
        var (cars, people) = LevelDeal.RandomLevelTypeList(row, [.. colourTypes], dice);
        var board = new SettledBoard { Cells = cells, Pending = LevelDeal.InitPeopleTypePairs(people, [.. Enumerable.Range(0, queues)]), ToCome = cars };
        foreach (var id in board.Pending.Keys) board.Shown.Add(id, []);
        for (var pass = 0; pass < Queues.Shown; pass++)
            foreach (var id in board.Pending.Keys) board.ShowOneMore(id);
        for (var spot = 0; spot < openSpots; spot++) board.OpenSpots.Add(spot, spot);

        // The first car is called before anyone reaches the zone, the second once the fronts are there.
        board.BringIn(CarChoice.Normal);
        board.NoteZone();
        for (var spot = 1; spot < openSpots; spot++) board.BringIn(CarChoice.Normal);
        board.Settle();
        return board;
    }

    /// <summary>Every tap that would do something, as (queue id, place in the queue).</summary>
    public IEnumerable<(int Queue, int Index)> Moves()
    {
        var hasCell = Routing.FreeCell(Cells, Grid) >= 0;
        foreach (var (id, shown) in Shown.Entries)
        {
            for (var i = 0; i < Math.Min(Queues.ZoneSlots, shown.Count); i++)
                if (hasCell || Routing.CarFor(Cars, shown[i].type) >= 0) yield return (id, i);
        }
    }

    /// <summary>The person goes to a parked car of its colour, or the first free cell; false when neither has room.</summary>
    public bool Tap(int queue, int index)
    {
        var person = Shown[queue][index];
        var car = Routing.CarFor(Cars, person.type);
        if (car >= 0) Cars[car].seatPointer++;
        else if (Routing.FreeCell(Cells, Grid) is var cell and >= 0) Grid.Add(cell, person);
        else return false;

        Shown[queue].RemoveAt(index);
        ShowOneMore(queue);
        NoteZone();
        if (car >= 0) Seat(Cars[car]);
        Settle();
        return true;
    }

    public SettledBoard Clone()
    {
        var cars = Cars.ToDictionary(car => car, car => car.Copy());
        var board = new SettledBoard
        {
            Cells = Cells,
            Pending = Pending.Select(list => list.ToList()),
            Shown = Shown.Select(list => list.ToList()),
            Grid = Grid.Select(rider => rider),
            Cars = [.. Cars.Select(car => cars[car])],
            SpotCars = SpotCars.Select(car => cars[car]),
            OpenSpots = OpenSpots.Select(spot => spot),
            ToCome = [.. ToCome],
            Vip = [.. Vip],
            ShowTypes = [.. ShowTypes],
        };
        return board;
    }

    /// <summary>Tells states apart for a search; boards with the same key play on alike.</summary>
    public string Key()
    {
        var key = new StringBuilder();
        foreach (var (id, shown) in Shown.Entries)
        {
            key.Append(id).Append(':');
            foreach (var rider in shown) key.Append((char)('a' + rider.type));
            key.Append('/').Append(Pending[id].Count).Append(';');
        }

        foreach (var (cell, rider) in Grid.Entries) key.Append(cell).Append((char)('a' + rider.type));
        key.Append('|');
        foreach (var car in Cars) key.Append((char)('a' + car.type)).Append(car.seatPointer);
        key.Append('|').Append(ToCome.Count).Append('|');
        foreach (var colour in ShowTypes) key.Append((char)('a' + colour));
        return key.ToString();
    }

    void ShowOneMore(int queue)
    {
        if (Pending[queue] is not [var next, ..] || Shown[queue].Count >= Queues.Shown) return;
        Pending[queue].RemoveAt(0);
        Shown[queue].Add(new Rider(next));
    }

    void NoteZone()
    {
        foreach (var shown in Shown.Values)
        {
            for (var i = 0; i < Math.Min(Queues.ZoneSlots, shown.Count); i++)
                if (!ShowTypes.Contains(shown[i].type)) ShowTypes.Add(shown[i].type);
        }
    }

    void BringIn(int normal)
    {
        if (ToCome.Count == 0 || SpotCars.Count >= OpenSpots.Count) return;
        var spot = OpenSpots.KeyOf(id => !SpotCars.ContainsKey(id));
        var colour = CarChoice.GetCurCarTypeAndPeopleOnSeat(Cars, ShowTypes, ToCome, Vip, Grid, normal, out var seated);
        if (colour < 0) return;
        var car = new SeatCar(colour) { seatPointer = seated, Arrived = seated };
        SpotCars.Add(spot, car);
        Cars.Add(car);
        var boarding = Routing.FromGrid(Grid, colour, car.SeatCount - car.seatPointer);
        foreach (var cell in boarding)
        {
            Grid.Remove(cell);
            car.seatPointer++;
        }

        foreach (var _ in boarding) Seat(car);
    }

    void Seat(SeatCar car)
    {
        if (++car.Arrived == car.SeatCount) full.Enqueue(car);
    }

    // Full cars leave one a tick, in the order they filled, and the next car takes the spot and boards from the grid before
    // the tick after, since it parks in less than a tick.
    void Settle()
    {
        while (full.TryDequeue(out var car))
        {
            SpotCars.Remove(SpotCars.KeyOf(parked => parked == car));
            Cars.Remove(car);
            BringIn(CarChoice.Normal);
        }
    }

    /// <summary>A person on the settled board.</summary>
    public sealed record Rider(int type) : IRider;

    /// <summary>A parked car on the settled board.</summary>
    public sealed class SeatCar(int colour) : ISeatCar
    {
        public int type => colour;

        public bool isCanByCar => true;

        public int seatPointer { get; set; }

        public int SeatCount => LevelDeal.carMult;

        public int Arrived { get; set; }

        public SeatCar Copy() => new(colour) { seatPointer = seatPointer, Arrived = Arrived };
    }
}
