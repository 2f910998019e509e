using Tambor.SBMGM;

namespace Tambor.Tests.MiniGames.RowBlocks;

/// <summary>The dealing of rows, the board's rules over plain blocks, and the board's events.</summary>
public class RowRulesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dealt_row_never_fills_the_middle_and_keeps_long_blocks_off_the_outer_cells(bool narrow)
    {
        var width = narrow ? RowWell.NarrowWidth : RowWell.WideWidth;
        for (var seed = 0; seed < 500; seed++)
        {
            var row = RowDeal.Row([1, 2, 3, 4], width, new Dice(seed));
            Assert.InRange(row.Count, 1, RowDeal.BlocksPerRow);
            var cells = row.SelectMany(block => Enumerable.Range(block.Left2 / 2, block.Length)).ToList();
            Assert.Equal(cells.Count, cells.Distinct().Count());
            Assert.All(row, block => Assert.Equal(0, block.Left2 % 2));

            // The middle eight cells are those from 0 to 7 in the narrow well and from 2 to 9 in the wide one.
            var middle = narrow ? 0 : 2;
            Assert.True(cells.Count(cell => cell >= middle && cell < middle + 8) < 8, $"Seed {seed} filled the middle.");
            Assert.All(row.Where(block => block.Length > 1), block =>
                Assert.InRange(block.Left2 / 2, middle, middle + 8 - block.Length));
        }
    }

    [Fact]
    public void A_template_without_a_block_uses_up_its_try_and_is_reported()
    {
        var placed = new List<float>();
        using var game = Headless.Bare();
        RowDeal.Row([null, null, null], narrow: true, new Dice(3), (_, x) => placed.Add(x));

        Assert.Empty(placed);
        Assert.Equal(3, game.Log.Errors.Count(line => line == "Prefab must have a BlockInfo component!"));
    }

    [Theory]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.25f, 0)]
    [InlineData(0.75f, 1)]
    [InlineData(1.25f, 1)]
    [InlineData(-0.25f, 0)]
    public void Positions_snap_to_the_nearest_half_and_a_tie_to_the_even_one(float v, float snapped) =>
        Assert.Equal(snapped, BoardLayers.RoundToNearestHalf(v));

    [Theory]
    // A block slides until the block beside it, in the direction it moves, stops it.
    [InlineData("2@0r0 1@6r0", 0, 8, "2@2r0 1@6r0")]
    // It drops into a gap below it wide enough to take it, and the drag ends there.
    [InlineData("4@0r0 1@10r0 1@0r1", 2, 10, "4@0r0 1@10r0 1@8r0")]
    // What stood on it falls once it has slid away.
    [InlineData("2@0r0 1@0r1", 0, 8, "2@8r0 1@0r0")]
    // A block dropped into the last gap fills its row, which clears, and what stood above falls in its place.
    [InlineData("4@0r0 3@10r0 1@6r1 2@0r1", 2, 8, "2@0r0")]
    // A blocked drag moves nothing.
    [InlineData("2@0r0 2@4r0", 0, 6, "2@0r0 2@4r0")]
    public void A_drag_slides_a_block_until_something_stops_it_and_the_board_settles(
        string board, int index, int target2, string after)
    {
        var blocks = Parse(board);
        RowRules.Drag(blocks, index, target2, RowWell.NarrowWidth);
        RowRules.Resolve(blocks, RowWell.NarrowWidth);

        Assert.Equal(Parse(after).OrderBy(Key), blocks.OrderBy(Key));
    }

    [Fact]
    public void Every_second_move_raises_the_board_over_a_new_row_and_the_level_is_won_at_its_score()
    {
        var play = new RowPlay(RowScene.First, 1, RowScene.FirstLengths, new Dice(5));
        var top = RowRules.Top(play.Blocks);
        var blocked = play.Blocks.FindIndex(block => block.Left2 == 0);
        if (blocked < 0) blocked = 0;

        play.Move(blocked, 0);
        Assert.Equal((1, top), (play.Moves, RowRules.Top(play.Blocks)));
        play.Move(blocked, 0);
        Assert.Equal(0, play.Moves);
        Assert.True(RowRules.Top(play.Blocks) >= top);
        Assert.Equal(100, play.Target);
        Assert.Equal(120, RowWell.TargetScore(2));
    }

    [Fact]
    public void A_listener_registered_twice_hears_once_and_the_last_to_leave_takes_the_event_with_it()
    {
        var dispatcher = new EventDispatcher();
        var heard = new Listener();
        dispatcher.Regist(EventDef.EVENT_ADD_SCORE, heard.Hear);
        dispatcher.Regist(EventDef.EVENT_ADD_SCORE, heard.Hear);
        dispatcher.DispatchEvent(EventDef.EVENT_ADD_SCORE, 10);
        Assert.Equal(10, heard.Total);

        dispatcher.UnRegist(EventDef.EVENT_ADD_SCORE, heard.Hear);
        Assert.False(dispatcher.Has(EventDef.EVENT_ADD_SCORE));
        dispatcher.DispatchEvent(EventDef.EVENT_ADD_SCORE, 10);
        Assert.Equal(10, heard.Total);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear()
    {
        var dispatcher = new EventDispatcher();
        var (first, second) = (new Listener(), new Listener());
        dispatcher.Regist(EventDef.EVENT_ADD_SCORE, first.Hear);
        dispatcher.Regist(EventDef.EVENT_ADD_SCORE, second.Hear);
        using var game = Headless.Bare();

        dispatcher.DispatchEvent(EventDef.EVENT_ADD_SCORE, "ten");
        dispatcher.DispatchEvent(EventDef.EVENT_ADD_SCORE, 10);

        Assert.Equal(2, game.Log.Errors.Count(line => line.StartsWith("DispatchEvent Error, Event:EVENT_ADD_SCORE, Error:", StringComparison.Ordinal)));
        Assert.Equal((10, 10), (first.Total, second.Total));
    }

    /// <summary>Blocks written as "length@left-edge-in-half-cells r row".</summary>
    static List<RowBlock> Parse(string board) =>
    [
        .. board.Split(' ').Select(item =>
        {
            var parts = item.Split('@', 'r');
            return new RowBlock(int.Parse(parts[2]), int.Parse(parts[1]), int.Parse(parts[0]));
        }),
    ];

    static (int, int) Key(RowBlock block) => (block.Row, block.Left2);

    sealed class Listener
    {
        public int Total { get; private set; }

        public void Hear(object[] args) => Total += (int)args[0];
    }
}
