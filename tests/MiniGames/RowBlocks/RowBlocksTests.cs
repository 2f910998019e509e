/*
 * Plays the block rows game headless through presses, drags and clicks, then reads the outcome
 * from the blocks' nodes, the score text and the game's singletons. Each test starts with Enter,
 * which builds a save at the wanted level and walks in from the hub. A test that needs an exact
 * board then calls Lay, which replaces the dealt blocks. RowBlocksPilot.Settle runs before
 * positions are compared with the rules, so that the board is at rest.
 */
using Tambor.StandIns;
using Tambor.SBMGM;

namespace Tambor.Tests.MiniGames.RowBlocks;

/// <summary>The board, its drags, its outcomes and its screens, played in the game by the finger.</summary>
public sealed class RowBlocksTests : IDisposable
{
    /// <summary>
    /// Right for level 1 only, since levels 2 and 3 have wells 12 cells wide.
    /// </summary>
    const int Narrow = RowWell.NarrowWidth;

    Player game = null!;

    /// <summary>
    /// Set by the first Lay, so that later calls add to the board instead of clearing it. xUnit
    /// makes a new instance for each test case, so it starts false every time.
    /// </summary>
    bool laid;

    static RowBlockGenerator Generator => RowBlockGenerator.Instance;

    static UIManger Screens => UIManger.Instance;

    /// <summary>
    /// The field is still null if a test fails before Enter has assigned it, hence the null check.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(1, "Well8x17", "0/100")]
    [InlineData(2, "Well12x17", "0/120")]
    [InlineData(3, "Well12x15", "0/140")]
    public void Each_level_has_its_well_banner_and_target(int level, string well, string score)
    {
        Enter(level);

        Assert.Equal(well, GameSaveManger.Instance.CurrentLevel!.Name);
        Assert.True(game.Reads($"全新玩法-解压方块-第{level}关"));
        Assert.Equal(score, Screens.totalScoreText.Text);
        Assert.Equal(level == 1, game.Sees("Hint"));
    }

    [Fact]
    public void A_drag_on_screen_leaves_the_board_as_the_rules_do()
    {
        Enter(1);
        for (var move = 0; move < 3; move++)
        {
            // Read afresh for each move, so that the row raised by the second move is part of what
            // the third starts from.
            var board = RowBlocksPilot.Board(Narrow);
            var plan = RowPlanner.Plan(board, Narrow)!.Value;
            // The rules play the plan on a copy while the finger plays it in the scene, so both
            // start from the same board.
            var expected = new List<RowBlock>(board);
            RowRules.Drag(expected, board.IndexOf(plan.Block), plan.Target2, Narrow);
            RowRules.Resolve(expected, Narrow);

            RowBlocksPilot.Drag(game, plan, Narrow);
            RowBlocksPilot.Settle(game);

            // The second move raises the board over a new row, which the rules cannot know.
            if (move == 1) continue;
            Assert.Equal(expected.OrderBy(Key), RowBlocksPilot.Board(Narrow).OrderBy(Key));
        }
    }

    [Fact]
    public void Dragging_back_toward_a_block_that_fell_into_the_place_left_is_stopped_by_it()
    {
        Enter(1);
        // The two-cell block covers x from -2 to 0 on the bottom row, and the single one stands on
        // its right half, from -1 to 0.
        var (under, over) = (Lay(2, -1, 0), Lay(1, -0.5f, 1));
        RowBlocksPilot.Settle(game);

        // Right by two cells: the block on top falls into the place left; then back by one and a half, still right of the
        // point where the finger went down.
        var from = Camera.Main.WorldToScreen(under.Position);
        // One cell's width on screen, found by projecting two points a unit apart, so that drags
        // can be given in cells.
        var cell = Camera.Main.WorldToScreen(under.Position + Vector3.UnitX) - from;
        game.Press(from);
        for (var frame = 1; frame <= 20; frame++) game.MoveTo(from + cell * (2 * frame / 20f));
        // Gives the upper block time to fall while the finger is still down, before the drag turns
        // back.
        game.Run(1);
        for (var frame = 1; frame <= 20; frame++) game.MoveTo(from + cell * (2 - 1.5f * frame / 20f));
        game.Run(1);
        game.Release();
        RowBlocksPilot.Settle(game);

        // The finger ends half a cell right of its start, which asks for centre -0.5. The fallen
        // block's right edge is at 0, so the two-cell block stays with its left edge there, at
        // centre 1.
        Assert.Equal((1, 0), (under.Position.X, under.Position.Y));
        Assert.Equal((-0.5f, 0), (over.Position.X, over.Position.Y));
    }

    [Fact]
    public void A_drag_into_the_wall_counts_as_a_move_and_a_press_without_one_does_not()
    {
        Enter(1);
        // The well's eight cells run from -4 to 4, so a single block at -3.5 already touches the
        // left wall.
        var block = Lay(1, -3.5f, 0);
        RowBlocksPilot.Settle(game);
        var at = Camera.Main.WorldToScreen(block.Position);

        game.Tap(at);
        RowBlocksPilot.Settle(game);
        Assert.Equal(0, Generator.clickCount);

        // The press before left the block marked as let go; this drag still counts once.
        game.Drag(at, at - new Vector2(150, 0));
        RowBlocksPilot.Settle(game);
        Assert.Equal((1, -3.5f), (Generator.clickCount, block.Position.X));
    }

    [Fact]
    public void A_block_that_lands_while_held_stays_until_it_is_taken_again()
    {
        Enter(1);
        // The four-cell block covers x from -4 to 0, so the single block on its last cell loses
        // its support once its left edge reaches 0, at centre 0.5.
        Lay(4, -2, 0);
        var held = Lay(1, -0.5f, 1);
        RowBlocksPilot.Settle(game);
        var from = Camera.Main.WorldToScreen(held.Position);
        var cell = Camera.Main.WorldToScreen(held.Position + Vector3.UnitX) - from;

        game.Press(from);
        for (var frame = 1; frame <= 30; frame++) game.MoveTo(from + cell * (3 * frame / 30f));
        game.Run(1);
        var landed = held.Position;
        for (var frame = 1; frame <= 20; frame++) game.MoveTo(from + cell * (3 - 3 * frame / 20f));
        game.Run(1);
        // The finger is back where it went down, yet the block has not moved since it landed on
        // the bottom row.
        Assert.Equal((0, landed), (landed.Y, held.Position));

        // Let go, it stands on the half unit nearest to where it fell.
        game.Release();
        game.Run(0.2f);
        Assert.Equal(new Vector3(0.5f, 0, 0), held.Position);
    }

    [Fact]
    public void A_loss_greys_the_board_and_offers_the_video_and_giving_up_shows_the_fail_panel()
    {
        Enter(1);
        // Some score before the loss, so that "0/100" after the restart shows that it was dropped.
        Screens.OnAddScore([20]);
        var block = Generator.listCube[0];
        // Lifting a block by the well's whole height takes it past the top without playing on to a
        // real loss.
        block.Position += Vector3.UnitY * RowScene.First.Rows;
        game.Run(0.1f);
        Assert.False(GameSaveManger.Instance.isGameStart);
        Assert.All(Generator.listCube, cube => Assert.Equal(RowArt.Greyed, cube.Get<MeshView>().Material));

        game.WaitUntil(() => game.Sees("ADPanel"));
        Assert.Equal(0, Time.Scale);
        game.Click("btn_GiveUp");
        Assert.True(game.Sees("FailPanel"));
        Assert.False(game.Sees("ADPanel"));

        game.Click("RestartButton");
        RowBlocksPilot.Settle(game);
        Assert.Equal((1f, true, "0/100"), (Time.Scale, GameSaveManger.Instance.isGameStart, Screens.totalScoreText.Text));
    }

    [Fact]
    public void A_watched_video_plays_the_level_again_with_the_score_kept_and_a_refused_one_leaves_the_offer()
    {
        Enter(1);
        Screens.OnAddScore([20]);
        Generator.listCube[0].Position += Vector3.UnitY * RowScene.First.Rows;
        game.WaitUntil(() => game.Sees("ADPanel"));

        game.Click("awardADs");
        Assert.Contains("PlayRewardAD--点击上报：解压方块", game.Log.Lines);
        game.Click(VideoCard.CloseButton);
        game.Run(1);
        Assert.True(game.Sees("ADPanel"));

        game.Click("awardADs");
        // The wait allows two seconds beyond the video's own length for the offer to close.
        game.WaitUntil(() => !game.Sees("ADPanel"), VideoCard.Seconds + 2);
        RowBlocksPilot.Settle(game);
        // The 20 points survive here, unlike in a restart after giving up, which goes back to 0.
        Assert.Equal((1f, 0, "20/100"), (Time.Scale, Screens.count, Screens.totalScoreText.Text));
    }

    [Fact]
    public void A_win_stands_when_a_block_reaches_the_top_in_the_second_before_its_panel()
    {
        Enter(1);
        // Level 1's target is 100, so this one award wins it.
        Screens.OnAddScore([100]);
        game.Run(0.3f);
        Generator.listCube[0].Position += Vector3.UnitY * RowScene.First.Rows;
        game.Run(0.2f);
        // Half a second after the win, the block above the top has not ended the game, and the win
        // panel is still to come.
        Assert.Equal((true, 0), (GameSaveManger.Instance.isGameStart, Screens.count));
        game.Run(2);
        Assert.True(game.Sees("WinPanel"));
        Assert.False(game.Sees("ADPanel"));

        game.Click("WinButton");
        game.Run(2);
        Assert.False(game.Sees("ADPanel") || game.Sees("WinPanel"));
        Assert.Equal((2, "0/120"), (SBMGM.SBMGM.Instance.CurrentLevel, Screens.totalScoreText.Text));
    }

    [Fact]
    public void The_colour_switch_says_its_state_and_turns_the_blocks_plain_until_the_next_drop()
    {
        Enter(1);
        Assert.True(game.Reads("Colour change: on"));
        game.Click("ChangeBut");
        Assert.True(game.Reads("关闭颜色变换") && game.Reads("Colour change: off"));
        Assert.All(Generator.listCube, cube => Assert.Equal(RowArt.Plain, cube.Get<MeshView>().Material));

        game.Click("ChangeBut");
        Assert.True(game.Reads("开启颜色变换") && game.Reads("Colour change: on"));
        // Turning the switch back on does not repaint the blocks already on the board, so they are
        // still plain.
        Assert.All(Generator.listCube, cube => Assert.Equal(RowArt.Plain, cube.Get<MeshView>().Material));

        game.Click("TitleBut");
        Assert.False(game.Sees("ChangeBut"));
    }

    /// <summary>
    /// The level goes into the save before the player is made, so the game opens at it by its own
    /// loading. Call it once a test: Dispose ends only the player assigned last.
    /// </summary>
    void Enter(int level)
    {
        var save = new KeyValueStore();
        save.SetInt(RowBlocksGame.HostId, 1);
        save.SetInt(SBMGM.SBMGM.LevelKey, level);
        game = Headless.Home(save);
        HubWay.Enter(game, RowBlocksGame.HostId);
        RowBlocksPilot.Settle(game);
    }

    /// <summary>Clears the board the first time, then lays a block of the first level's kinds, centred at x on row y.</summary>
    Node Lay(int length, float x, int row)
    {
        if (!laid)
        {
            // A dealt block is both a node in the scene and an entry in the generator's list, so
            // both are emptied here, and a laid block is added to both below.
            foreach (var cube in Generator.listCube) cube.Destroy();
            Generator.listCube.Clear();
            laid = true;
        }

        // Prefabs are kept in order of length from 1, so length 4 is at index 3. As x is the
        // centre, an odd length needs a half, such as -0.5, and an even one a whole number to
        // stand on whole cells.
        var block = Generator.Node.Add(Generator.BlockPrefabs[length - 1]().At(x, row));
        Generator.listCube.Add(block);
        return block;
    }

    static (int, int) Key(RowBlock block) => (block.Row, block.Left2);
}
