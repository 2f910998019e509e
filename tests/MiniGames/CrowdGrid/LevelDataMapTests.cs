/*
 * Tests how the generator turns the people of a level into a queue of vehicles while doors let
 * more of them in. Each case builds a small level through Item, calls Init with seeded dice so
 * that the run repeats, and then reads the queue in bus and the leftovers in arry. Counted joins
 * the two into one number of people, which the door cases compare before and after somebody leaves
 * a door. Init must come before any of these reads.
 */
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;
using Tambor.ZuzozArOvEdu.Tarsk;

namespace Tambor.Tests.MiniGames.CrowdGrid;

/// <summary>The generator's vehicle queue, its count of each person, and the doors' part in it.</summary>
public sealed class LevelDataMapTests : IDisposable
{
    readonly Player run = Headless.Bare();

    public void Dispose() => run.Dispose();

    /// <summary>A template of one colour on the cells it leaves open, with doors of the given lengths.</summary>
    sealed class Item(int[] colours, IReadOnlyList<GridPos> obstacles, params (GridPos Tp, int Count)[] doors) : ILevelItem
    {
        public IReadOnlyList<DoorQueue> Doors { get; } = [.. doors.Select(door => new DoorQueue(door.Tp, door.Count))];

        public int busCapacity { get; init; } = 3;

        public ColorNum colorNum { get; } = new(colours, new Dice(1));

        public LevelMapData? GetLevelMapData => new(0, new(8, 8), obstacles, [.. Doors.Select(queue => queue.TP)]);
    }

    /// <summary>
    /// People already turned into vehicles plus those still too few for one. Filling a vehicle
    /// moves people from one term to the other, so the sum changes only when somebody new is
    /// counted.
    /// </summary>
    static int Counted(LevelDataMap data) => data.bus.Count * data.busCapacity + data.arry.Sum();

    [Fact]
    public void An_exit_row_that_fills_three_vehicles_queues_them_without_searching_a_ring()
    {
        var data = new LevelDataMap();
        // The exit row alone gives 8 people of one colour, which at a capacity of 2 makes four
        // vehicles and leaves nobody over. Row 6 must therefore stay unmarked.
        data.Init(new Item([64, 0, 0, 0, 0, 0], []) { busCapacity = 2 }, 0, new Dice(1));

        Assert.Equal([1, 1, 1, 1], data.bus);
        Assert.Equal(0, data.arry[0]);
        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal(1, data.gridMap.GetGrid(x, 7).mark));
        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal(0, data.gridMap.GetGrid(x, 6).mark));
    }

    [Fact]
    public void Each_person_who_leaves_a_counter_door_is_reported_once_and_the_first_not_at_all()
    {
        var data = new LevelDataMap();
        // The door takes one of the 64 cells, so 63 people stand on the board and 10 wait in the
        // door.
        var item = new Item([0, 0, 10 + 63, 0, 0, 0], [], (new(0, 3), 10));
        data.Init(item, 0, new Dice(1));
        var door = item.Doors[0];
        var before = Counted(data);

        // The first step out leaves the count as it was; the nine after it add one each, hence
        // before + 9 for ten people.
        door.StepOut();
        Assert.Equal(before, Counted(data));
        for (var i = 0; i < 9; i++) door.StepOut();
        Assert.Equal(before + 9, Counted(data));
    }

    [Fact]
    public void A_read_all_pass_at_build_time_counts_a_doors_first_person_once()
    {
        // Obstacles leave the exit row short of three vehicles, so the build itself runs the read-all pass.
        GridPos[] walls = [.. Enumerable.Range(0, 8).Select(x => new GridPos(x, 6)), new(1, 7), new(2, 7), new(3, 7), new(4, 7), new(5, 7), new(6, 7), new(7, 7)];
        var data = new LevelDataMap();
        var item = new Item([0, 3 * 25, 0, 0, 0, 0], walls, (new(0, 2), 5), (new(7, 3), 7));
        // 64 cells less 15 walls and 2 doors, plus the 12 people in the doors, make 59. That gives
        // 19 vehicles of three with 2 people left in arry, and 19 * 3 + 2 is 59 again.
        var people = 64 - walls.Length - 2 + 12;
        item.colorNum.arry[1] = people;
        data.Init(item, 0, new Dice(1));

        var bus = data.GetBus();

        Assert.True(data._isReadListAll);
        Assert.Equal(people, Counted(data));
        Assert.Equal(people / 3, bus.Count);
    }

    [Fact]
    public void A_new_level_forgets_the_special_seats_of_vehicles_a_former_level_queued_and_never_made()
    {
        var data = new LevelDataMap();
        data.Init(new Item([63, 0, 0, 0, 0, 0], []), 6, new Dice(3));
        Assert.NotEmpty(data.GetBusDict(1));

        // Init runs on the same instance on purpose: flags left from the first level would show up
        // as extra entries or as values other than 0. Each queued vehicle accounts for three
        // flags, one a seat.
        data.Init(new Item([63, 0, 0, 0, 0, 0], []), 0, new Dice(3));

        Assert.Equal(3 * data.bus.Count, data.GetBusDict(1).Count);
        Assert.All(data.GetBusDict(1), flag => Assert.Equal(0, flag));
    }

    [Fact]
    public void A_fill_request_takes_a_person_from_the_middle_of_a_queue_and_reports_him_once()
    {
        var data = new LevelDataMap();
        var item = new Item([25, 25, 23, 0, 0, 0], [], (new(0, 3), 10));
        data.Init(item, 0, new Dice(5));
        var door = item.Doors[0];
        var code = door.people[4];
        var (before, length) = (Counted(data), door.people.Count);

        // Arguments are evaluated from left to right, so IndexOf sees the queue before TakeFly
        // shortens it. It is asked for instead of 4 because the same colour may stand further
        // forward.
        Assert.Equal(door.people.IndexOf(code), door.TakeFly(code));
        Assert.Equal(before + 1, Counted(data));
        Assert.Equal(length - 1, door.people.Count);
        // Nobody in the queue has code 9, and the answer is then -1.
        Assert.Equal(-1, door.TakeFly(9));
    }
}
