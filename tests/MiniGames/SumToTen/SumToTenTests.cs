/*
 * Checks the make-ten game at three depths: the level table as text, the wall's rules without a
 * scene, and the live scene under a headless player. Table tests feed LevelData.Init text that
 * opens with Header, then read its rows or the problems LevelCheck finds. Rule tests build a
 * TenWall by hand or let WallRun.Play turn a table into timed moves. Scene tests start from Enter,
 * which returns with the ready panel up and the level in play, and several drop the moves of
 * WallRun there, so that scene and rules can be held against each other.
 */
using Tambor.Kit;
using Tambor.TileNumberAdditionScene;
using static Tambor.Dev.KitPilot;
using static Tambor.Dev.SumToTenPilot;

namespace Tambor.Tests.MiniGames.SumToTen;

using LevelData = Tambor.TileNumberAdditionScene.LevelData;
using LevelMgr = Tambor.TileNumberAdditionScene.LevelMgr;
using UI_GamePanel = Tambor.TileNumberAdditionScene.UI_GamePanel;

public sealed class SumToTenTests
{
    /// <summary>
    /// Three heading lines come before the data, so once the text is split at '\n' the row with TID
    /// n stands at index 3 + n - 1. Broken counts on the same three lines in the shipped table.
    /// </summary>
    const string Header = "TID,Numbers\nint,int[]\n行号,数字\n";

    /// <summary>Seconds a pair at which the wall wins.</summary>
    const float SlowPace = 6;

    readonly Dev.SumToTenPilot pilot = new();

    [Fact]
    public void The_shipped_table_is_sound_and_a_player_at_any_human_pace_survives_the_ten_minutes_but_a_slow_one_does_not()
    {
        var table = ContentTable();
        Assert.Empty(LevelCheck.Problems(table));
        // Lines take the table's rows in turn and start over at its end. With more rows than the
        // ready lines plus one line for each FrameTimer of the countdown, a full game does not
        // come round to the first row again.
        Assert.True(table.Pairs.Count > WallShape.ReadyLines + WallShape.CountdownDuration / WallShape.FrameTimer);

        var run = WallRun.Play(table.Rows);
        Assert.Null(run.LostAt);
        // Surviving is not enough: the tallest column has to stay more than a whole tile below the
        // top, so a small change to the table or the timing does not tip the run into a loss.
        Assert.True(run.Margin > WallShape.TileSize, $"The tallest column came within {run.Margin} of the top.");
        Assert.All(Dev.Levels.WallTableVerb.Paces, pace => Assert.Null(WallRun.Play(table.Rows, pace).LostAt));
        Assert.NotNull(WallRun.Play(table.Rows, SlowPace).LostAt);
    }

    [Fact]
    public void A_player_of_uneven_pace_who_drops_beside_the_covered_tiles_survives_too()
    {
        var rows = Rows();
        // The seed fixes each uneven run, so a loss can be played again from the seed that the
        // message names.
        for (var seed = 0; seed < 20; seed++)
            Assert.True(WallRun.PlayUnevenly(rows, WallRun.HumanPace, new Dice(seed)).LostAt is null, $"Lost on seed {seed}.");
    }

    /// <summary>
    /// A field that is no number reads as 0, and so does the empty one after a trailing comma:
    /// "2,5,6,7,8," gives 5 6 7 8 0. A blank line is passed over. A key that is no number or comes
    /// twice ends the reading, so in the third case row 3 is not read either, and asking for the
    /// absent row 2 gives an empty array.
    /// </summary>
    [Theory]
    [InlineData("1,1,2,3,4\n2,5,6,7,8,\n", 2, new[] { 5, 6, 7, 8, 0 })]
    [InlineData("1,1,2,3,4\n\n2,x,6,7,8\n", 2, new[] { 0, 6, 7, 8 })]
    [InlineData("1,1,2,3,4\nx,5,6,7,8\n3,1,1,1,1\n", 1, new int[0])]
    [InlineData("1,1,2,3,4\n1,5,6,7,8\n", 1, new int[0])]
    public void A_table_reads_numbers_leniently_and_stops_at_a_bad_or_repeated_key_keeping_the_rows_before(
        string rows, int count, int[] second)
    {
        using var run = new Runtime(new RuntimeOptions());
        var table = new LevelData();
        // The text ends in '\n', so Split leaves an empty last string; the expected counts hold
        // only if that string makes no row.
        table.Init((Header + rows).Split('\n'));
        Assert.Equal(count, table.Pairs.Count);
        Assert.Equal([1, 2, 3, 4], table.GetRowArray(1));
        Assert.Equal(second, table.GetRowArray(2));
    }

    [Fact]
    public void A_table_read_again_on_a_second_visit_finds_no_key_twice_and_its_lines_take_its_rows_in_turn()
    {
        var table = new LevelData();
        var text = (Header + "1,1,9,1,9\n2,2,8,2,8\n3,3,7,3,7\n4,4,6,4,6\n").Split('\n');
        Assert.True(table.Init(text));
        // The second Init on the same object has to start from an empty table. If the keys of the
        // first reading stayed, key 1 would count as repeated and the reading would stop there.
        Assert.True(table.Init(text));
        Assert.Equal(4, table.Pairs.Count);
        Assert.Equal([1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3], Enumerable.Range(0, 11).Select(line => WallRun.RowOf(table.Rows, line)[0]));
    }

    /// <summary>
    /// The second case opens with 2, 3 and 4 at places 1 to 3 of row 4, whose largest sum is 7. The
    /// last two cases put 4 and 6 there, so that a pair exists and the fault lies elsewhere: in the
    /// 0, or in the short row 2.
    /// </summary>
    [Theory]
    [InlineData("1,1,2,3\n", "The first row has 3 numbers.")]
    [InlineData("1,1,2,3,4\n2,1,2,3,4\n3,1,2,3,4\n4,1,2,3,4\n", "The first open tiles hold no pair that makes ten.")]
    [InlineData("1,1,2,3,4\n2,1,2,3,4\n3,1,2,3,4\n4,1,4,6,0\n", "Row 4 holds a number outside 1 to 9.")]
    [InlineData("1,1,2,3,4\n2,1,2,3\n3,1,2,3,4\n4,1,4,6,1\n", "Row 2 has 3 numbers, not 4.")]
    public void A_table_that_cannot_be_played_says_why(string rows, string problem)
    {
        var table = new LevelData();
        table.Init((Header + rows).Split('\n'));
        Assert.Contains(problem, LevelCheck.Problems(table));
    }

    /// <summary>
    /// Each key picks a branch of Broken, paired with the problem that this break must cause. "no
    /// pair to open with" has no case label of its own and lands in the default branch, as a
    /// misspelt key would.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "a number beyond the tiles", "Row 5 holds a number outside 1 to 9." },
        { "a line wider than the well", "The first row has 7 numbers, more tiles than a line holds side by side." },
        { "a line short of a tile", "Row 6 has 5 numbers, not 6." },
        { "no pair to open with", "The first open tiles hold no pair that makes ten." },
    };

    /// <summary>The shipped table's text, broken in one way.</summary>
    static string[] Broken(string how)
    {
        var lines = ContentFolder.Of<SumToTenGame>().Text(LevelData.File).Split('\n');
        static string Row(int tid, string numbers) => $"{tid},{numbers}";
        switch (how)
        {
            // Six numbers keep the row at its full width, so the 12 is what the check has to
            // object to.
            case "a number beyond the tiles":
                lines[3 + 4] = Row(5, "12,2,1,6,5,2");
                break;
            // The first row sets the width that other rows are measured against, so a seventh
            // number here is judged against the well and not against a neighbour.
            case "a line wider than the well":
                lines[3] += ",5";
                break;
            case "a line short of a tile":
                lines[3 + 5] = Row(6, "4,4,9,8,5");
                break;
            // Row 4 gives the wall its first open tiles. Six ones keep the width and the range
            // right, but any two of them make 2.
            default:
                lines[3 + 3] = Row(4, "1,1,1,1,1,1");
                break;
        }

        return lines;
    }

    [Theory, MemberData(nameof(Breaks))]
    public void The_shipped_table_broken_is_named_by_its_check_and_the_scene_refuses_it_with_a_line_a_level(string how, string problem)
    {
        var table = new LevelData();
        table.Init(Broken(how));
        Assert.Contains(problem, LevelCheck.Problems(table));

        using var game = Enter();
        // The broken table goes in after Enter, because Enter waits for a level in play, which a
        // refused table would not give. Replay then makes the scene begin the level again from the
        // swapped table.
        TileNumberAdditionScene.DataMgr.Instance.levelData = table;
        Level.Replay();
        // Refused levels follow one another until the game goes home, so the log is complete only
        // after this wait.
        WayHome.Await(game);
        var skipped = game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, skipped.Count);
        Assert.StartsWith($"Make ten level 1: {problem}", skipped[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Neighbours_in_a_column_or_at_one_height_that_make_ten_clear_and_what_stood_on_them_drops()
    {
        // Read up each column: 9 1 5 and 5 8 9.
        var wall = new TenWall(2);
        wall.AddLine(0, [5, 9]);
        wall.AddLine(1, [1, 8]);
        wall.AddLine(2, [9, 5]);
        // New tiles start covered, and a covered tile cannot be matched; without this the refusals
        // below would prove nothing about place or sum.
        foreach (var tile in wall.Tiles) tile.Covered = false;
        WallTile At(int position, int level) => wall.At(position, level)!;

        Assert.True(wall.CanMatch(At(0, 0), At(0, 1)));
        Assert.False(wall.CanMatch(At(0, 1), At(1, 2)), "Diagonal.");
        Assert.False(wall.CanMatch(At(0, 2), At(1, 0)), "Too far apart.");
        Assert.False(wall.CanMatch(At(0, 1), At(1, 1)), "1 and 8 make 9.");
        At(0, 1).Covered = true;
        Assert.False(wall.CanMatch(At(0, 0), At(0, 1)), "A covered tile cannot be taken.");

        At(0, 1).Covered = false;
        wall.Match(At(0, 0), At(0, 1));
        Assert.Equal((1, 3, 0), (wall.Height(0), wall.Height(1), At(0, 0).Line));
        Assert.True(wall.CanMatch(At(0, 0), At(1, 0)), "The 5 that dropped lies beside the other 5.");
    }

    [Fact]
    public void A_drop_opens_the_3_by_3_block_round_the_tile_dropped_on_and_nothing_beyond()
    {
        var wall = new TenWall(5);
        for (var line = 0; line < 5; line++) wall.AddLine(line, [5, 5, 5, 5, 5]);
        var (start, end) = (wall.At(2, 2)!, wall.At(3, 2)!);
        (start.Covered, end.Covered) = (false, false);
        wall.Match(start, end);
        var open = wall.Tiles.Where(tile => !tile.Covered).Select(tile => (tile.Position, tile.Line)).Order().ToArray();

        // Round the end tile (place 3 of line 2): places 2 to 4 of lines 1 and 3, and place 4 of line 2.
        Assert.Equal([(2, 1), (2, 3), (3, 1), (3, 3), (4, 1), (4, 2), (4, 3)], open);
    }

    /// <summary>
    /// Part seconds are cut off, not rounded, so 599.5 shows 09:59, and anything below zero is held
    /// at 00:00.
    /// </summary>
    [Theory]
    [InlineData(600, "10:00")]
    [InlineData(599.5f, "09:59")]
    [InlineData(61, "01:01")]
    [InlineData(0, "00:00")]
    [InlineData(-0.5f, "00:00")]
    [InlineData(-61, "00:00")]
    public void The_clock_shows_minutes_and_seconds_and_never_a_negative_time(float secondsLeft, string shown) =>
        Assert.Equal(shown, UI_GamePanel.Clock(secondsLeft));

    /// <summary>
    /// The step is the longer of the two offsets without its sign. The second case rules out the
    /// straight distance, which is 1.577 to three places and not 1.576.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1.5f, 1.5f)]
    [InlineData(1.576f, -0.05f, 1.576f)]
    [InlineData(0, -1.5f, 1.5f)]
    public void A_pair_a_little_askew_still_opens_a_block_of_its_own_spacing(float dx, float dy, float step) =>
        Assert.Equal(step, GridComponentSystem.Step(Vector2.Zero, new Vector2(dx, dy)), 3);

    [Fact]
    public void The_scene_keeps_to_the_rules_wall_tile_for_tile_through_the_first_drops()
    {
        using var game = Enter();
        var run = WallRun.Play(Rows());
        game.Click("BtnStart");
        const int Drops = 20;
        foreach (var move in run.Moves.Take(Drops))
        {
            // The drops are made at the times of the rules' run, counted from the level's
            // startTime. An earlier or later drop could meet a wall with a different number of
            // lines.
            game.WaitUntil(() => Time.Elapsed - Level.startTime >= move.Seconds);
            Drop(game, Tile(game, move.StartLine, move.StartPosition), Tile(game, move.EndLine, move.EndPosition));
        }

        // The last pair needs time to close in and the tiles above it to fall before the score and
        // heights are read.
        game.Run(1);
        Assert.Equal(Drops * LevelMgr.ScorePerPair, Level.score);
        Assert.True(game.Reads($"{Drops * LevelMgr.ScorePerPair}"));

        // The same drops on the rules' own wall, with its lines as they stand now.
        var rules = new TenWall(Rows()[0].Length);
        var replay = WallRun.Play(Rows());
        Assert.Equal(run.Moves, replay.Moves);
        var lines = Level.col;
        var rows = Rows();
        for (var line = 0; line < lines; line++) rules.AddLine(line, WallRun.RowOf(rows, line));
        // AddLine brings tiles in covered, so the opening tiles are uncovered by hand, as the
        // scene has them when play begins.
        for (var position = WallShape.FirstOpenFrom; position <= WallShape.FirstOpenTo; position++)
            rules.Find(WallShape.FirstOpenLine, position)!.Covered = false;
        foreach (var move in run.Moves.Take(Drops))
            rules.Match(rules.Find(move.StartLine, move.StartPosition)!, rules.Find(move.EndLine, move.EndPosition)!);

        // LineY is measured from gridParent, which climbs as the game goes on. Adding its present
        // height gives the world height of the newest line, which is level 0, and each level above
        // adds one TileSize.
        var floor = Level.gridParent.Position.Y + WallShape.LineY(lines - 1);
        foreach (var tile in rules.Tiles)
        {
            var grid = Tile(game, tile.Line, tile.Position);
            Assert.Equal((tile.Line, tile.Covered), (grid.col, grid.HideNum));
            Assert.Equal(floor + WallShape.TileSize * rules.Level(tile), grid.Node.Position.Y, 2);
        }

        // The loop looks up the rules' tiles in the scene and so would not notice a tile that the
        // scene has too many; the equal totals rule that out.
        Assert.Equal(rules.Tiles.Count(), Level.grids.Sum(line => line.row.Count));
    }

    [Fact]
    public void With_the_newest_line_cleared_the_next_comes_at_the_foot_of_the_wall_not_inside_it()
    {
        using var game = Enter();
        game.Click("BtnStart");
        // Matched tiles leave the row's list, so the loop works on a copy.
        var newest = Level.grids[^1].row.ToArray();
        // Neighbours are made 3 and 7 and uncovered, so that the line can be cleared whatever the
        // table put there. Going two at a time empties it because a shipped row has an even number
        // of tiles, six.
        for (var i = 0; i + 1 < newest.Length; i += 2)
        {
            (newest[i].num, newest[i + 1].num, newest[i].HideNum, newest[i + 1].HideNum) = (3, 7, false, false);
            KitHub<E_GameEvent>.Instance.EventTrigger(E_GameEvent.TriggerGrid, newest[i], newest[i + 1]);
        }

        Assert.Empty(Level.grids[^1].row);
        game.WaitUntil(() => Level.col == WallShape.ReadyLines + 1, WallShape.FrameTimer + 1);
        game.Run(1);
        var added = Level.grids[^1].row;
        Assert.Equal(Rows()[0].Length, added.Count);
        // The local height leaves out the climb of the wall, so it can be compared with LineY at
        // any moment.
        Assert.All(added, tile => Assert.Equal(WallShape.LineY(WallShape.ReadyLines), tile.Node.LocalPosition.Y, 3));

        // The line before the cleared one has dropped into its place, right on top of the new one.
        Assert.All(Level.grids[^3].row, tile => Assert.Equal(WallShape.LineY(WallShape.ReadyLines - 1), tile.Node.LocalPosition.Y, 3));
    }

    /// <summary>
    /// A negative line offset is a tile higher up, as line numbers grow downwards. The refused
    /// cases are a diagonal, a gap of one place in the line and a gap of one line in the column.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(-1, 1, false)]
    [InlineData(0, 2, false)]
    [InlineData(-2, 0, false)]
    public void Five_on_five_clears_beside_above_or_below_and_nowhere_else(int lines, int places, bool clears)
    {
        using var game = Enter();
        // Both tiles are set to 5 and uncovered, so sum and cover are in order and the outcome
        // hangs on their places alone.
        var (start, end) = (Tile(game, WallShape.FirstOpenLine, 1), Tile(game, WallShape.FirstOpenLine + lines, 1 + places));
        (start.num, end.num, start.HideNum, end.HideNum) = (5, 5, false, false);
        KitHub<E_GameEvent>.Instance.EventTrigger(E_GameEvent.TriggerGrid, start, end);
        Assert.Equal(clears ? LevelMgr.ScorePerPair : 0, Level.score);
    }

    [Fact]
    public void Of_the_tiles_that_the_finger_passes_over_the_last_is_where_the_number_drops()
    {
        using var game = Enter();
        game.Click("BtnStart");
        var first = WallRun.Play(Rows()).Moves[0];
        var (start, end) = (Tile(game, first.StartLine, first.StartPosition), Tile(game, first.EndLine, first.EndPosition));
        // Single requires that exactly one open tile is left over, which holds while the first
        // move pairs two of the three open tiles of this line.
        var other = Level.grids[WallShape.FirstOpenLine].row.Single(tile => !tile.HideNum && tile != start && tile != end);
        // The slide ends on a covered tile in the line above. It must not become the target, so
        // the number still drops on the last open tile passed.
        var covered = Level.grids[WallShape.FirstOpenLine - 1].row[first.EndPosition];

        Slide(start, other, end, covered);
        Assert.Equal(LevelMgr.ScorePerPair, Level.score);

        void Slide(params GridComponent[] path)
        {
            game.Press(Camera.Main.WorldToScreen(path[0].Node.Position));
            foreach (var tile in path[1..])
            {
                game.MoveTo(Camera.Main.WorldToScreen(tile.Node.Position));
                game.Step(2);
            }

            game.Release();
        }
    }

    [Fact]
    public void A_matched_pair_cannot_be_taken_again_while_it_closes_in()
    {
        using var game = Enter();
        game.Click("BtnStart");
        var first = WallRun.Play(Rows()).Moves[0];
        var (start, end) = (Tile(game, first.StartLine, first.StartPosition), Tile(game, first.EndLine, first.EndPosition));
        Drop(game, start, end);
        // Both tiles are asked, since the second call is skipped only if the first returns true.
        // They must refuse while they still move, or the drop below would score the pair again.
        Assert.False(start.MouseTriggerEnter() || end.MouseTriggerEnter());
        Drop(game, start, end);
        game.Run(1);
        Assert.Equal(LevelMgr.ScorePerPair, Level.score);
    }

    [Fact]
    public void An_idle_wall_reaches_the_top_and_loses_once_and_a_win_after_it_changes_nothing()
    {
        using var game = Enter();
        Assert.False(game.Sees("lvText"), "The level's pill stands empty under the ready panel.");
        game.Click("BtnStart");
        var started = Time.Elapsed;
        Assert.True(game.Sees("lvText"));
        // The whole countdown is just the limit of the wait; the range below then demands a loss
        // after 70 to 85 seconds, long before the clock runs out.
        game.WaitUntil(() => Level.isOver, WallShape.CountdownDuration);
        Assert.InRange(Time.Elapsed - started, 70, 85);
        game.WaitUntil(() => game.Sees(LosePanel));

        // The level is already lost, so neither call may change its state, show the win panel or
        // raise the saved level.
        Level.GameWin();
        Level.GameFail();
        game.Run(0.5f);
        Assert.False(game.Sees(WinPanel));
        Assert.Equal((E_KitLevelState.Fail, 1), (Level.State, game.Save.GetInt(ConstMiniSetting.LevelCount, 1)));
    }

    [Fact]
    public void A_win_is_saved_at_once_stands_against_the_top_and_the_next_game_shows_the_new_level()
    {
        using var game = Enter();
        game.Click("BtnStart");
        Assert.True(game.Reads("Lv1"));
        game.Run(2);
        Level.GameWin();
        // The reverse order: the win comes first, and the failure after it must not replace it or
        // its panel.
        Level.GameFail();
        game.Run(0.5f);
        Assert.True(game.Sees(WinPanel) && !game.Sees(LosePanel));
        // The fallback is 0, so a win that was not saved would read 0 here and could not pass for
        // a stored level.
        Assert.Equal(2, game.Save.GetInt(ConstMiniSetting.LevelCount, 0));

        pilot.Next(game);
        game.WaitUntil(() => game.Sees("UI_ReadyPanel"));
        Assert.Equal((0, 0f, 10), (Level.score, Level.curTimer, Level.col));
        game.Click("BtnStart");
        Assert.True(game.Reads("Lv2") && game.Reads("0"));
    }

    [Fact]
    public void Time_on_the_ready_panel_counts_and_only_the_three_middle_tiles_of_the_fourth_line_show()
    {
        using var game = Enter();
        // An open tile outside the first open line turns into -1, so a stray one breaks the
        // comparison instead of slipping through by its place.
        Assert.Equal([1, 2, 3], Level.grids.SelectMany(line => line.row).Where(tile => !tile.HideNum)
            .Select(tile => (tile.col, tile.row)).Order().Select(tile => tile.col == WallShape.FirstOpenLine ? tile.row : -1));
        game.Run(30);
        game.Click("BtnStart");
        game.Run(0.1f);
        // Thirty seconds on the ready panel and a tenth more leave just under 9:30. Either reading
        // passes, since steps of time need not add up exactly.
        Assert.True(game.Reads("09:29") || game.Reads("09:30"));
    }

    [Fact]
    public void The_home_button_opens_the_overlay_over_a_game_that_goes_on_and_its_way_back_leaves_once()
    {
        using var game = Enter();
        game.Click("BtnStart");
        var height = Level.gridParent.Position.Y;
        game.Click("BtnHome");
        game.Run(2);
        // The wall has climbed while the overlay was open, which shows that the overlay does not
        // pause the game.
        Assert.True(Level.gridParent.Position.Y > height);
        game.Click("btn_RePlay");
        Assert.NotNull(Scenes.Find<LevelMgr>());
        game.Click("BtnHome");
        game.Click("btn_BackMain");
        game.WaitUntil(() => Scenes.Find<LevelMgr>() is null);
        Assert.Equal(0, KitHub<E_GameEvent>.Instance.ListenerCount);
    }

    [Theory]
    [InlineData("ready")]
    [InlineData("won")]
    [InlineData("lost")]
    public void Every_other_way_out_reaches_the_main_scene_with_the_games_hub_emptied(string exit)
    {
        using var game = Enter();
        var exits = 0;
        // Counts the events that leave this game, told by a false first argument and the game's
        // key; entering and other games add nothing.
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, (enter, name) => exits += !enter && name == TileNumberAddition.Key ? 1 : 0);
        if (exit != "ready")
        {
            game.Click("BtnStart");
            if (exit == "won") Level.GameWin();
            else Level.GameFail();
            game.WaitUntil(() => game.Sees(exit == "won" ? WinPanel : LosePanel));
        }

        game.Click("btn_BackMain");
        game.WaitUntil(() => exits > 0);
        // A further second after the first exit gives a second one time to arrive, and it would
        // make the count 2.
        game.Run(1);
        Assert.Equal((1, 0, true), (exits, KitHub<E_GameEvent>.Instance.ListenerCount, UIManager.IsShown(E_UIPanel.UI_MainPanel)));
    }

    /// <summary>
    /// The new store holds no progress, so play starts at level 1. The caller owns the returned
    /// player and disposes it.
    /// </summary>
    Player Enter()
    {
        var game = Headless.Home(new KeyValueStore());
        pilot.Enter(game);
        game.WaitUntil(() => game.Sees("UI_ReadyPanel") && Level.State == E_KitLevelState.Play);
        return game;
    }
}
