/*
 * Checks the rules of the umbrella game without a scene: reading the level table, dealing cars and
 * people, choosing the next car, resorting the queues and playing on a settled board. The tests
 * call the rule classes directly with small hand-made inputs and a seeded Dice, so each expected
 * list can be worked out on paper. Many of the results depend on order, not just on content, and a
 * change that only reorders them still breaks a test. SettledBoard, used last, puts several of
 * these rules together.
 */
using Tambor.Kit;
using Tambor.RainByCarScene;
using static Tambor.Dev.SettledBoard;
using StreetData = Tambor.RainByCarScene.DataMgr;

namespace Tambor.Tests.MiniGames.Umbrellas;

public sealed class UmbrellaRulesTests
{
    /// <summary>
    /// Builds a row with both ids at 1. Percentages and colour counts become two parallel lists, so
    /// entry i of each belongs to segment i.
    /// </summary>
    static LevelDataInfo Row(int cars, params (int Percent, int Colours)[] segments) =>
        new(1, 1, cars, [.. segments.Select(s => s.Percent)], [.. segments.Select(s => s.Colours)]);

    /// <summary>
    /// The rounding is part of the rule: 30 % of 10 cars gives 2, not 3, and the last segment gets
    /// 8, while 70 % gives the full 7. Exact or integer arithmetic would deal other levels.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 2)]
    [InlineData(10, 60, 5)]
    [InlineData(10, 70, 7)]
    [InlineData(10, 50, 5)]
    [InlineData(20, 40, 7)]
    [InlineData(20, 35, 7)]
    public void A_segments_share_of_the_cars_is_rounded_down_in_single_precision_and_the_last_takes_the_rest(int cars, int percent, int first)
    {
        Assert.Equal([first, cars - first], LevelDeal.SegmentCars(Row(cars, (percent, 2), (percent, 3))));
        // A lone segment is also the last one, so it takes all the cars whatever its percentage
        // says.
        Assert.Equal([cars], LevelDeal.SegmentCars(Row(cars, (percent, 2))));
    }

    [Fact]
    public void Each_cars_three_people_are_dealt_round_robin_and_the_segments_keep_their_order()
    {
        // The first segment's 30 % of 10 cars comes to 2 cars in one colour. So the first two cars
        // match, and so do the first 2 × 3 = 6 people.
        var (cars, people) = LevelDeal.RandomLevelTypeList(Row(10, (30, 1), (70, 2)), [0, 1, 2, 3], new Dice(5));

        Assert.Equal(10, cars.Count);
        foreach (var colour in cars.Distinct()) Assert.Equal(3 * cars.Count(c => c == colour), people.Count(p => p == colour));
        Assert.Equal(cars[0], cars[1]);
        Assert.All(people[..6], colour => Assert.Equal(cars[0], colour));

        var queues = LevelDeal.InitPeopleTypePairs(people, [0, 1, 2, 3]);
        // 30 people over 4 queues leave 2 over, which go to the first two queues. Person i stands
        // in queue i % 4 at place i / 4, so person 5 is in queue 1 at place 1.
        Assert.Equal([8, 8, 7, 7], queues.Values.Select(list => list.Count));
        Assert.Equal(people[5], queues[1][1]);
        // Without people the map has no queues at all, not two empty ones.
        Assert.Equal(0, LevelDeal.InitPeopleTypePairs([], [0, 1]).Count);
    }

    [Fact]
    public void The_games_shuffle_always_swaps_a_pair_and_leaves_a_single_entry()
    {
        // With two entries a swap has one possible result, so this holds for any seed; a shuffle
        // that may leave an entry in place would sometimes fail.
        Assert.Equal([2, 1], LevelDeal.Shuffle([1, 2], new Dice(3)));
        Assert.Equal([7], LevelDeal.Shuffle([7], new Dice(3)));
    }

    /// <summary>
    /// With ten rows, levels 1 to 10 play their own row. After that rows 2 to 10 repeat every nine
    /// levels: 11 gives 2, 19 gives 10 and 20 gives 2 again. A level below 1 plays row 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(11, 2)]
    [InlineData(19, 10)]
    [InlineData(20, 2)]
    [InlineData(-3, 1)]
    public void Levels_past_the_table_cycle_through_its_rows_from_the_second(int level, int tid)
    {
        var rows = Enumerable.Range(1, 10).ToDictionary(id => id, id => new LevelDataInfo(id, id, 3, [100], [1]));
        Assert.Equal(tid, LevelRows.LevelID(level, rows));
    }

    [Fact]
    public void A_table_skips_its_headers_and_blank_lines_with_a_carriage_return_and_reports_every_broken_row()
    {
        // The first two lines look like sound rows but belong to the headers, so they must not
        // reach the table. The last row breaks two rules and is reported for both, and broken rows
        // keep their place among the keys.
        var (table, problems) = StreetData.Read(nameof(LevelData), "1,1,9,\"[100,1]\"\r\n2,2,9,\"[100,1]\"\r\nx\r\n\r\n1,1,6,\"[100,2]\"\r\n\r\n2,3,9,\"[60,2][60,0]\"\r\n4,4,1,\"[100,9]\"\r\n", colours: 7, queues: 4);

        Assert.Equal([1, 2, 4], table.Pairs.Keys.Order());
        Assert.Contains("TID 3 is missing", problems);
        Assert.Contains("row 2 plays TID 3, which is not there", problems);
        Assert.Contains("row 4 asks for a colour count outside 1 to 7", problems);
        Assert.Contains("row 4 has too few cars for 4 queues", problems);
        Assert.Empty(StreetData.Read(nameof(LevelData), Shipped, 7, 4).Problems);
    }

    static string Shipped => ContentFolder.Of<UmbrellasGame>().Text("LevelData.csv");

    [Fact]
    public void A_map_reads_in_slot_order_and_a_new_entry_takes_the_slot_freed_last()
    {
        // Slots read 0, 1, 2, 3 at first. Removing 1 and then 3 frees their slots; 5 takes the one
        // freed last (3's) and 6 takes 1's, giving 0, 6, 2, 5. Then 7 takes the slot of 0. The
        // copy keeps the same layout and changes on its own.
        var map = new SlotMap<string>();
        foreach (var key in new[] { 0, 1, 2, 3 }) map.Add(key, $"{key}");
        map.Remove(1);
        map.Remove(3);
        map.Add(5, "5");
        map.Add(6, "6");
        var copy = map.Select(value => value + "!");
        map.Remove(0);
        map.Add(7, "7");
        copy.Remove(0);
        copy.Add(7, "7!");

        Assert.Equal([7, 6, 2, 5], map.Keys);
        Assert.Equal([7, 6, 2, 5], copy.Keys);
    }

    [Fact]
    public void The_next_car_serves_a_colour_in_the_zone_without_a_free_seat_and_after_an_unlock_the_biggest_group_waiting()
    {
        // The parked car of colour 1 still has free seats, so colour 1 needs no car. In the cells
        // wait one person of colour 4 and two of colour 3, which is why the choice after an unlock
        // differs: 3 is the larger group.
        var parked = new[] { new SeatCar(1) { seatPointer = 1, Arrived = 1 } };
        var grid = new SlotMap<Rider>();
        foreach (var (cell, colour) in new[] { (0, 4), (1, 3), (2, 3) }) grid.Add(cell, new Rider(colour));

        Assert.Equal(4, CarChoice.GetCurSceneUnShowType(parked, [1, 3, 4], [2, 4, 3, 1], grid, CarChoice.Normal));
        Assert.Equal(3, CarChoice.GetCurSceneUnShowType(parked, [1, 3, 4], [2, 4, 3, 1], grid, CarChoice.AfterUnlock));
        // The only colour in the zone already has a seat, so the choice falls to 2, the head of
        // the cars to come.
        Assert.Equal(2, CarChoice.GetCurSceneUnShowType(parked, [1], [2, 4, 3, 1], grid, CarChoice.Normal));
    }

    [Fact]
    public void Three_people_that_the_vip_car_took_cancel_their_car_and_fewer_ride_in_it()
    {
        // The three 2s fill a whole car, so one car of colour 2 is struck from the list. The next
        // car is 5 with one seat taken by the single 5, which leaves one car to come and no credit
        // open.
        List<int> toCome = [2, 5, 2], vip = [2, 2, 2, 5];
        var colour = CarChoice.GetCurCarTypeAndPeopleOnSeat(Array.Empty<SeatCar>(), [], toCome, vip, new SlotMap<Rider>(), CarChoice.Normal, out var seated);

        Assert.Equal((5, 1), (colour, seated));
        Assert.Equal([2], toCome);
        Assert.Empty(vip);
    }

    [Fact]
    public void One_that_the_vip_car_took_rides_in_the_last_car_of_its_colour_when_that_car_is_already_on_its_way()
    {
        // No car of colour 4 is still to come in the first call, so the credit goes to the car at
        // index 1. In the second call one is to come, and -1 leaves the credit for it.
        var cars = new[] { new SeatCar(3) { seatPointer = 3 }, new SeatCar(4) { seatPointer = 1 } };
        Assert.Equal(1, CarChoice.VipCreditTo(cars, [3], 4));
        Assert.Equal(-1, CarChoice.VipCreditTo(cars, [4], 4));
    }

    [Fact]
    public void A_resort_keeps_every_queues_length_and_colours_even_when_a_later_queue_is_long_or_a_car_wants_a_colour_that_is_gone()
    {
        List<int>[] queues = [[1, 2], [3, 1], [4, 4, 2, 3, 1, 2, 4]];
        var pool = Resort.Gather(queues);
        Assert.Equal(queues.SelectMany(q => q).Order(), pool.Order());
        Assert.Equal([2, 3, 4], pool[..3]);

        // A copy goes in, so the pool stays whole for the comparison. No 6 exists, so that car
        // gets nobody; the other gets its one 4, and the cars to come, 1 and 2, get three people
        // each.
        var order = Resort.InGameToRefreshAllTypes([.. pool], [(6, 3), (4, 1)], [1, 2], new Dice(9));
        Assert.Equal(pool.Order(), order.Order());
        Assert.Equal([4, 1, 1, 1, 2, 2, 2], order[..7]);

        // Dealing goes round the queues and passes over full ones, so queue 0 gets entries 0 and
        // 3, and the long third queue ends up with the rest.
        var dealt = Resort.DealBack(order, [2, 2, 7]);
        Assert.Equal([2, 2, 7], dealt.Select(q => q.Count));
        Assert.Equal([order[0], order[3]], dealt[0]);
    }

    [Fact]
    public void A_settled_board_seats_a_tapped_person_in_a_parked_car_of_its_colour_and_sends_the_rest_to_the_cells()
    {
        var board = new SettledBoard { Cells = 2, ToCome = [2] };
        board.Pending.Add(0, [9]);
        board.Shown.Add(0, [new(1), new(1), new(1), new(5)]);
        board.OpenSpots.Add(0, 0);
        var car = new SeatCar(1);
        board.SpotCars.Add(0, car);
        board.Cars.Add(car);

        // The second tap takes somebody from behind the front, so a person need not be first in
        // the queue.
        Assert.True(board.Tap(0, 0));
        Assert.True(board.Tap(0, 1));
        Assert.Equal((2, 0), (car.Arrived, board.Grid.Count));
        // This third passenger fills the car of colour 1; it leaves, and the car of colour 2 takes
        // its spot. The 5 and the pending 9 then match no car, fill both cells and lose the board.
        Assert.True(board.Tap(0, 0));
        Assert.Equal(2, Assert.Single(board.Cars).type);
        Assert.True(board.Tap(0, 0));
        Assert.True(board.Tap(0, 0));
        Assert.True(board.IsLost);
        Assert.Equal([5, 9], board.Grid.Values.Select(rider => rider.type));
    }
}
