/*
 * Checks the swipe game from its layout file up to the running scene. Layout tests break the
 * shipped picture and follow the fault through LevelCheck into the log. Rule tests push tiles
 * about on a bare Board, where a Sides value tells which colour each side takes. Scene tests get a
 * player from Entered and swipe, drag or click until MEGridMgr, the log or the save shows the
 * result.
 */
using Tambor.MoveEliminate;
using Tambor.StandIns;

namespace Tambor.Tests.MiniGames.SwipeTiles;

public class SwipeTilesTests
{
    static readonly MoveDir[] Directions = Enum.GetValues<MoveDir>();

    [Theory]
    [InlineData(".......23.......32.......", ".......53.......32.......", "has a tile of colour '5' at 7,23, which no side takes")]
    [InlineData(".......23.......32.......\n", "", "is 25 by 24 cells, not 25 by 25")]
    [InlineData(".......23.......32.......", ".......23.......32......", "cannot be read: butterfly.txt, line 2: the row is not as wide as the first of its picture.")]
    public void The_shipped_layout_broken_is_named_by_the_check_and_each_level_skipped_with_one_log_line(string shipped, string broken, string problem)
    {
        var text = ContentFolder.Of<SwipeTilesGame>().Text("butterfly.txt");
        // A ragged picture does not make ReadAll throw here: the fault travels with the picture,
        // and the check reports it as unreadable.
        var layout = TextPicture.ReadAll("butterfly.txt", text.Replace(shipped, broken, StringComparison.Ordinal), titled: false)[0];

        Assert.Empty(LevelCheck.Problems(SwipeArt.Mosaic));
        Assert.Equal([$"the layout {problem}"], LevelCheck.Problems(layout));

        // Every level plays the one layout, so each is skipped in turn until the game goes home.
        using var player = Entered();
        MEGridMgr.Instance.mosaic = layout;
        // The layout must be swapped before the level is picked, because picking is what checks
        // it.
        MEGridMgr.Instance.PickLevel(1);

        var skipped = player.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        Assert.Equal($"Swipe Out level 1: the layout {problem}; the level is skipped.", skipped[0]);
        Assert.All(skipped.Select((line, i) => (line, level: i + 1)), entry => Assert.StartsWith($"Swipe Out level {entry.level}: ", entry.line));
        Assert.True(MEGridMgr.Instance.IsLeaving);
    }

    // Each line is written from the side that is swiped towards, whose colour is 1.
    [Theory]
    [InlineData("..1.1.2.1..3", "213")]
    [InlineData("1..1...1", "")]
    [InlineData(".2..1", "21")]
    [InlineData("2..1.3", "2..1.3")]
    public void A_swipe_takes_the_leading_tiles_of_its_colour_and_packs_the_rest(string before, string after)
    {
        // Traced for "..1.1.2.1..3": the two leading 1s go, the 2 stops the taking, and 2, 1 and 3
        // close up against the side. In "2..1.3" the first tile is not of the side's colour, so
        // nothing is taken and the gaps stay too.
        foreach (var dir in Directions)
        {
            var board = new Board(GridInfo.Of(TextPicture.ReadAll("a line", before, titled: false)[0]).Select(tile =>
                new GridInfo(Cell(dir, tile.X).X, Cell(dir, tile.X).Y, tile.Color)));

            board.Push(dir, sideColor: 1);

            // An empty cell reads as 0 and becomes '.', colours 1 to 4 become their digits, and
            // the line is read from the side outwards.
            var line = Enumerable.Range(0, Board.Size).Select(k => ".1234"[board[Cell(dir, k).X, Cell(dir, k).Y]]);
            Assert.Equal(after, string.Concat(line).TrimEnd('.'));
            Assert.Equal(after.Count(char.IsDigit), board.Count);
        }

        // Turns a distance k from the side swiped towards into a cell, so one text serves all four
        // directions. Y grows upwards, so distance 0 from the upper side is the highest row.
        static (int X, int Y) Cell(MoveDir dir, int k) => dir switch
        {
            MoveDir.Up => (7, Board.Size - 1 - k),
            MoveDir.Down => (7, k),
            MoveDir.Right => (Board.Size - 1 - k, 7),
            _ => (k, 7),
        };
    }

    [Fact]
    public void The_layout_can_be_won_after_any_swipes_and_any_turns_of_the_frame()
    {
        var colors = SwipeArt.Layout.Select(tile => tile.Color).ToHashSet();
        // Of two sides facing each other, at least one has a colour that no tile of the layout
        // wears, so tiles are not drawn out at both ends of a line.
        Assert.False(colors.IsSupersetOf([Sides.First.Up, Sides.First.Down]));
        Assert.False(colors.IsSupersetOf([Sides.First.Left, Sides.First.Right]));

        var dice = new Dice(1);
        for (var game = 0; game < 200; game++)
        {
            var (board, sides) = (new Board(SwipeArt.Layout), Sides.First);
            // Game n begins with n random actions, from the untouched layout up to 199, about one
            // in ten of them a turn of the frame.
            for (var action = 0; action < game; action++)
            {
                var dir = dice.Pick(Directions);
                if (dice.Chance(0.1f)) sides = sides.Turned();
                else board.Push(dir, sides[dir]);
            }

            // From here the frame stands still. Each round pushes towards the sides whose colour
            // the layout uses and must remove at least one tile, which also keeps this loop from
            // running for ever.
            while (board.Count > 0)
            {
                var before = board.Count;
                foreach (var dir in Directions.Where(dir => colors.Contains(sides[dir]))) board.Push(dir, sides[dir]);
                Assert.True(board.Count < before, $"Game {game} is stuck with {before} tiles.");
            }
        }
    }

    [Fact]
    public void Swiping_on_after_the_last_tile_wins_once_and_spares_the_next_level()
    {
        using var player = Entered();
        for (var i = 0; !player.Sees("WinPanel"); i++) SwipeTilesPilot.Swipe(player, i % 2 == 0 ? MoveDir.Up : MoveDir.Left);
        Assert.False(Sight.Live<ColorGrid>().Any());

        player.Click("NextLevelBtn");
        // Swipes may have gone on until the win panel came up. The three seconds let any late
        // effect of them show, and then the level must still be 2 with a full set of tiles.
        player.Run(3);

        Assert.Equal(2, player.Save.GetInt("MiniGame_MoveEliminate/Level"));
        Assert.True(player.Reads("LV.2"));
        Assert.Equal(SwipeArt.Layout.Count, Sight.Live<ColorGrid>().Count());
        new SwipeTilesPilot().Win(player);
    }

    [Fact]
    public void A_long_drag_swipes_again_only_when_the_board_is_unlocked()
    {
        using var player = Entered();

        player.Drag(new Vector2(500, 500), new Vector2(530, 1400), seconds: 0.9f);

        // The finger climbs 900 with a drift of 30, so both swipes read as Up. Exactly two in 0.9
        // seconds means that the lock held back the rest of the drag.
        Assert.Equal(2, player.Log.Lines.Count(line => line == "移动方向Up"));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_turns_the_frame_and_the_turn_carries_over()
    {
        using var player = Entered();
        player.Click("Func1");
        player.Click(VideoCard.CloseButton);
        // Waits as long as the video that is watched to its end below, so a turn that came late in
        // spite of the closing would be seen.
        player.Run(5);
        Assert.Equal(Sides.First, MEGridMgr.Instance.Sides);

        player.Click("Func1");
        player.Run(5);
        new SwipeTilesPilot().Win(player);
        player.Click("NextLevelBtn");

        Assert.Equal(new Sides(Up: 4, Down: 3, Right: 1, Left: 2), MEGridMgr.Instance.Sides);
        var frame = player.Visible("Bg")!;
        // The frame's own upward direction has to point left in the world, a quarter turn; 0.99 of
        // a unit length leaves room for rounding.
        Assert.True(frame.ToWorld(Vector3.Up).X < frame.Position.X - 0.99f, "The upper side should now be on the left.");
    }

    static Player Entered()
    {
        var player = Headless.Home();
        HubWay.Enter(player, SwipeTilesGame.HostId);
        return player;
    }
}
