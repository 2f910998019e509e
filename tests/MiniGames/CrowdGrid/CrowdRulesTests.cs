/*
 * Checks the crowd grid's rules by calling them directly: boarding, taps, full slots, the vehicle
 * line, the tutorial and the plain path searches. The boarding and slot cases start from one red
 * vehicle and change it through with-expressions, which copy the record and leave the shared one
 * as it was. The tutorial case plays a real CrowdPlay to its loss, and the search case draws its
 * own small grid. xUnit makes a new instance of the class for each case, so each one gets its own
 * headless player and disposes of it afterwards.
 */
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.Tests.MiniGames.CrowdGrid;

/// <summary>Boarding, the slots' end and the vehicle line, as the board, the station, the slots and the planner all use them.</summary>
public sealed class CrowdRulesTests : IDisposable
{
    readonly Player run = Headless.Bare();

    public void Dispose() => run.Dispose();

    // A red vehicle of three seats, one of them held for a special passenger.
    static readonly Seats Red = new(Colour: 1, Capacity: 3, Taken: 0, SpecialSeats: 1, SpecialTaken: 0, IsMoving: false);

    /// <summary>
    /// Two refusals come from the special seat and not from a lack of room. With 2 of 3 seats
    /// taken, the one left is the held seat, so an ordinary person is turned away; with
    /// SpecialTaken equal to SpecialSeats, a special person is turned away though two seats are
    /// free.
    /// </summary>
    public static TheoryData<string, Seats?, int, bool, bool> Boardings => new()
    {
        { "an ordinary person of its colour", Red, 1, false, true },
        { "a special person while its special seat is free", Red, 1, true, true },
        { "another colour", Red, 2, false, false },
        { "a vehicle on the move", Red with { IsMoving = true }, 1, false, false },
        { "no vehicle at the station", null, 1, false, false },
        { "the last free seat, held for a special passenger", Red with { Taken = 2 }, 1, false, false },
        { "a special person once the special seat is taken", Red with { Taken = 1, SpecialTaken = 1 }, 1, true, false },
        { "a special person where no seat is held", Red with { SpecialSeats = 0 }, 1, true, false },
        { "a full vehicle", Red with { Taken = 3, SpecialTaken = 1 }, 1, true, false },
    };

    /// <summary>
    /// The name of the case serves only as the failure message, so a broken row can be told from
    /// the others.
    /// </summary>
    [Theory, MemberData(nameof(Boardings))]
    public void The_vehicle_at_the_station_takes_only_its_colour_into_a_seat_that_is_not_held_back(
        string who, Seats? atStation, int colour, bool special, bool boards) =>
        Assert.True(Boarding.CanBoard(atStation, colour, special) == boards, who);

    /// <summary>
    /// Room is judged before movement: at 5 of 5 even a person who can move gets None, while the
    /// same 5 waiting with 7 usable slots lets him walk out.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 5, TapAnswer.WalksOut)]
    [InlineData(false, 4, 5, TapAnswer.Refused)]
    [InlineData(true, 5, 5, TapAnswer.None)]
    [InlineData(false, 7, 7, TapAnswer.None)]
    [InlineData(true, 5, 7, TapAnswer.WalksOut)]
    public void A_tap_with_every_usable_slot_taken_does_nothing_and_otherwise_walks_out_a_free_person_and_refuses_a_closed_in_one(
        bool canMove, int waiting, int usable, TapAnswer answer) => Assert.Equal(answer, TapRule.Of(canMove, waiting, usable));

    /// <summary>
    /// Until the revive is used it is what gets offered. After that the number of usable slots
    /// decides: 7 and 9 still lead to an offer, 11 is the end.
    /// </summary>
    [Theory]
    [InlineData(false, 5, Blockage.OfferRevive)]
    [InlineData(true, 7, Blockage.OfferMoreSlots)]
    [InlineData(true, 9, Blockage.OfferMoreSlots)]
    [InlineData(true, 11, Blockage.Lose)]
    public void Full_slots_offer_a_revive_once_then_two_more_slots_and_lose_at_eleven(bool hasRevived, int usable, Blockage then) =>
        Assert.Equal(then, SlotRules.AtBlockage(hasRevived, usable));

    /// <summary>
    /// The arguments are whether somebody is still walking, the slots filled, the slots usable and
    /// the vehicle at the station. A missing vehicle counts as blocked too, but a full or moving
    /// one holds the verdict back.
    /// </summary>
    [Fact]
    public void Slots_are_blocked_only_once_nobody_walks_to_one_and_the_vehicle_stands_with_a_free_seat()
    {
        Assert.True(SlotRules.IsBlocked(false, 5, 5, Red));
        Assert.True(SlotRules.IsBlocked(false, 5, 5, null));
        Assert.False(SlotRules.IsBlocked(true, 5, 5, Red));
        Assert.False(SlotRules.IsBlocked(false, 4, 5, Red));
        Assert.False(SlotRules.IsBlocked(false, 5, 5, Red with { Taken = 3 }));
        Assert.False(SlotRules.IsBlocked(false, 5, 5, Red with { IsMoving = true }));
    }

    [Fact]
    public void A_person_takes_the_first_free_slot_within_the_usable_ones()
    {
        // Eleven flags stand for the most slots there can be, and only the first usable ones are
        // searched. Once slot 1 is taken, 5 usable slots give -1 although slot 6 is free; 7 usable
        // ones reach it.
        bool[] taken = [true, false, true, true, true, true, false, false, false, false, false];

        Assert.Equal(1, SlotRules.FirstFree(taken, 5));
        taken[1] = true;
        Assert.Equal(-1, SlotRules.FirstFree(taken, 5));
        Assert.Equal(6, SlotRules.FirstFree(taken, 7));
    }

    [Fact]
    public void The_level_is_won_when_a_vehicle_leaves_and_none_waits_behind_it()
    {
        var line = new VehicleLine<string>();
        line.Queue.AddRange(["red", "blue", "green"]);
        // Fill has to follow the queueing, as it draws the first vehicles from the queue.
        line.Fill();

        // Leave returns true only when no vehicle follows. It brings the next one up itself, since
        // blue is current before MoveUp runs; MoveUp then refills Next from the queue.
        Assert.False(line.Leave());
        Assert.Equal("blue", line.Current);
        line.MoveUp();
        Assert.Equal("green", line.Next);
        Assert.False(line.Leave());
        line.MoveUp();
        Assert.Null(line.Next);
        Assert.True(line.Leave());
        Assert.Null(line.Current);
    }

    [Fact]
    public void Five_people_whom_the_first_vehicle_does_not_take_lose_the_tutorial_and_its_own_colour_never_waits()
    {
        var play = CrowdPlay.Tutorial(CrowdPlay.GuideColours);
        // The cast to a nullable position makes FirstOrDefault give null when no such cell is
        // left. Without it the default would be the valid cell (0, 0) and the loop could not tell
        // that it had run out.
        while (!play.IsOver && play.Tappable().Where(cell => play.ColourAt(cell) != play.Current).Cast<GridPos?>().FirstOrDefault() is { } cell)
            play.Tap(cell);

        Assert.True(play.IsLost);
        Assert.Equal(5, play.Waiting.Count);
        Assert.DoesNotContain(play.Current, play.Waiting);
        Assert.Throws<InvalidOperationException>(() => play.Tap(play.Tappable().First()));
    }

    [Fact]
    public void The_plain_searches_go_round_a_blocked_cell_and_fail_where_it_walls_them_in()
    {
        var grid = new List<List<MapNode>>();
        string[] rows = ["...", ".#.", ".#."];
        // Positions here are row first, then column. The wall fills the middle column in rows 1
        // and 2, so the only way leads over row 0: two steps up, two across and two down, seven
        // cells with both ends.
        for (var r = 0; r < rows.Length; r++)
            grid.Add([.. rows[r].Select((mark, c) => new MapNode(new(r, c), new Ground(mark == '#')))]);
        var (finder, walk) = (new PathFinder(), new List<GridPos>());

        Assert.True(finder.TryIAStar(grid, new(2, 0), new(2, 2), walk));
        Assert.Equal([new(2, 0), new(1, 0), new(0, 0), new(0, 1), new(0, 2), new(1, 2), new(2, 2)], walk);
        // The list still holds the former walk, so a count of 7 also shows that a search replaces
        // what it finds there.
        Assert.True(finder.TryIFindPath(grid, new(2, 0), new(2, 2), walk));
        Assert.Equal(7, walk.Count);

        // Closing (0, 1) cuts the grid in two. A failed search must leave the list empty, so that
        // no caller follows the old walk.
        grid[0][1] = new MapNode(new(0, 1), new Ground(true));
        Assert.False(finder.TryIAStar(grid, new(2, 0), new(2, 2), walk));
        Assert.Empty(walk);
        Assert.False(finder.TryIFindPath(grid, new(2, 0), new(2, 2)));
        Assert.Contains(new GridPos(0, 1), finder._obstacles);
    }

    sealed class Ground(bool blocked) : ICell
    {
        public bool isObstacle { get; set; } = blocked;

        public bool IsTroop { get; set; }

        public bool HasPerson => false;
    }
}
