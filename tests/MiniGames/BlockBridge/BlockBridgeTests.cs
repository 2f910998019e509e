/*
 * Tests the block bridge at two levels: its rules and stack model as plain calls, and the whole
 * game in a headless player. The scene tests begin with Enter, which waits until the level is in
 * play, and those that slide or press blocks then call ParkCamera so that world points turn into
 * steady screen points. The pilot and its static helpers read the stack, slide blocks and win.
 * Level.State and the visible panels tell the outcome, and the stack rises with game time, so a
 * long wait can itself lose the level.
 */
using Tambor.Kit;
using Tambor.MiniGame_ClearCubeGoBridge;
using static Tambor.Dev.BlockBridgePilot;
using static Tambor.Dev.KitPilot;
using BridgeEvent = Tambor.MiniGame_ClearCubeGoBridge.E_Event;
using MainData = Tambor.DataMgr;
using Player = Tambor.Dev.Player;

namespace Tambor.Tests.MiniGames.BlockBridge;

public sealed class BlockBridgeTests
{
    /// <summary>The seconds from the start of a level to the loss of a player who does nothing.</summary>
    const float IdleLossFrom = 35, IdleLossTo = 45;

    readonly Dev.BlockBridgePilot pilot = new();

    [Fact]
    public void The_shipped_rows_pass_their_check_and_the_first_stack_holds_the_bridge_up_at_a_slant()
    {
        Assert.Empty(pilot.Problems(1, 0));

        // Settling the dealt rows moves nothing: no single cell lies over the gap of the row after its own.
        var laid = new StackModel();
        for (var row = 0; row < BridgeLayout.InitCreateCol; row++) laid.AddRow();
        Assert.Equal(Places(laid), Places(StackModel.Deal()));

        // Sorted by Id, so two stacks compare equal by where their blocks lie, whatever order they
        // hold them in.
        static IEnumerable<(int, int, int)> Places(StackModel stack) =>
            stack.Blocks.OrderBy(block => block.Id).Select(block => (block.Id, block.Slot, block.Column));

        // The slant is the angle at the origin, where the bridge turns, up to the top of row 0 at
        // the left wall while the pool is at its starting height.
        Assert.InRange(MathF.Atan2(BridgeLayout.RowTop(0, BridgeLayout.PoolStartY), BridgeLayout.MinX) * 180 / MathF.PI, 30, 50);
    }

    /// <summary>
    /// The first text picks the break in Broken, the second is how the expected problem starts. The
    /// problems count rows and cells from 1, so a change to rows[1] is reported as row 2, or as row
    /// 1 when the fault is that row's block above the new gap.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "a row off the well", "Row 2: A row has 5 cells" },
        { "two gaps", "Row 3 \"a..cc\" has 2 gaps, not one." },
        { "a block too wide", "Row 4: No block is wider than four cells" },
        { "a cell over the next gap", "Row 1's block at cell 4 lies over the gap of the row below it" },
    };

    /// <summary>The shipped rows, broken in one way.</summary>
    static List<string> Broken(string how)
    {
        // A copy, so that breaking a row leaves the shipped table as it is for the other tests.
        List<string> rows = [.. RowTemplates.All];
        switch (how)
        {
            case "a row off the well":
                rows[1] += "b";
                break;
            case "two gaps":
                rows[2] = "a..cc";
                break;
            case "a block too wide":
                rows[3] = "aaaaa";
                break;
            // Takes the last case of Breaks, and any key the switch does not know. In "abc.d" the
            // gap is the fourth cell, and row 1 has a block above it that could fall in.
            default:
                rows[1] = "abc.d";
                break;
        }

        return rows;
    }

    [Theory, MemberData(nameof(Breaks))]
    public void Shipped_rows_broken_are_named_by_their_check_and_the_scene_skips_the_level_with_one_line_each(string how, string problem)
    {
        Assert.Contains(LevelCheck.Problems(Broken(how), _ => true), found => found.StartsWith(problem, StringComparison.Ordinal));

        using var game = Enter();
        // The rows are swapped once the level is in play, because Enter waits for a playable
        // level, and Replay then makes the game read them. They stay broken, so each level tried
        // after that is skipped too: eight lines in the log, and then the game goes home.
        Tambor.MiniGame_ClearCubeGoBridge.DataMgr.Instance.rows = Broken(how);
        Level.Replay();
        WayHome.Await(game);
        var skipped = game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, skipped.Count);
        Assert.StartsWith($"Block bridge level 1: {problem}", skipped[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_one_cell_block_slid_over_gaps_drops_through_them_and_the_full_row_that_it_lands_in_clears()
    {
        // From the top: a one-cell block beside its row's gap, over two rows whose gaps are under that gap.
        var stack = StackModel.Of(4,
        [
            new(0, 0, 0, 1, false), new(0, 0, 2, 3, false),
            new(0, 1, 0, 1, false), new(0, 1, 2, 3, false),
            new(0, 2, 0, 1, false), new(0, 2, 2, 3, false),
            new(0, 3, 0, 2, true), new(0, 3, 3, 2, true),
        ]);

        // The block at column 0 may step into the gap at column 1. Its three-cell neighbour may
        // not go to column 0, where that block is in the way.
        Assert.Contains(new StackMove(0, 1), stack.Moves());
        Assert.DoesNotContain(new StackMove(1, 0), stack.Moves());
        // Slots count downward. Block 0 falls from slot 0 through column 1 of slots 1 and 2 and
        // lands on the pair in slot 3. Slot 2 then holds 1 + 1 + 3 = 5 cells, so one row clears.
        Assert.Equal(1, stack.Apply(new StackMove(0, 1)));

        // Row 2 is gone with the block that filled it; the rows above have come down onto row 3.
        Assert.Equal([1, 2, 2, 3, 3], stack.Blocks.Select(block => block.Slot).Order());
        // Slot 2 now holds what was slot 1, whose gap at column 1 is still open.
        Assert.Null(stack.Holder(2, 1));
    }

    /// <summary>
    /// The angle is read within one turn: 360 is the same as 0, while -0.01 becomes 359.99 and so
    /// is far from level.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.99f, true)]
    [InlineData(1, false)]
    [InlineData(359.99f, false)]
    [InlineData(-0.01f, false)]
    [InlineData(360, true)]
    public void The_bridge_is_level_from_0_up_to_1_degree_and_just_below_0_reads_as_nearly_360(float eulerZ, bool level) =>
        Assert.Equal(level, BridgeRules.IsLevel(eulerZ));

    [Fact]
    public void Neither_the_bridge_at_any_slant_nor_the_car_on_it_reaches_the_top_trigger()
    {
        // The leaf's top face and the car's roof at the far end of its climb, a cell and a half over the deck.
        var carX = MiniGame_ClearCubeGoBridge.Player.ClimbX + 0.7f;
        for (var tilt = 0f; tilt <= Bridge.MostTilt; tilt += 0.5f)
        {
            var (cos, sin) = (MathF.Cos(tilt * MathF.PI / 180), MathF.Sin(tilt * MathF.PI / 180));
            for (var along = 0f; along <= BridgeLayout.LeafLength; along += 0.05f)
            {
                // Past the car's reach there is no roof to test, and a height of 0 falls back to
                // the leaf's underside, which adds no new demand.
                foreach (var up in (ReadOnlySpan<float>)[BridgeLayout.LeafThickness, along <= carX ? MiniGame_ClearCubeGoBridge.Player.DeckY + 1.5f : 0])
                {
                    // Turns the point by the tilt about the hinge at the origin. At 30° a point 2
                    // along and 0 up lands at about (1.73, 1).
                    var (x, y) = (along * cos - up * sin, along * sin + up * cos);
                    Assert.False(x >= BridgeLayout.TriggerLeft && y >= BridgeLayout.TriggerY, $"At {tilt}°, {along} along the leaf reaches the trigger.");
                }
            }
        }

        // A new row is made in exactly the time the stack needs to rise one cell. Change the speed
        // or the interval alone and new rows would overlap the last one or leave a space under it.
        Assert.Equal(BridgeLayout.Cell / BridgeLayout.RiseSpeed, BridgeLayout.CreateCD);
    }

    /// <summary>
    /// What counts is the speed relative to the frame: 0.03 off still rests, 0.05 off does not, and
    /// a block standing still in a frame that rises at 0.25 is not at rest.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(0.28f, 0.25f, true)]
    [InlineData(0.3f, 0.25f, false)]
    [InlineData(0, 0.25f, false)]
    [InlineData(0, 0, true)]
    public void A_block_rests_while_it_keeps_pace_with_the_rising_frame(float velocityY, float rise, bool resting) =>
        Assert.Equal(resting, BridgeRules.IsResting(velocityY, rise));

    [Fact]
    public void Only_exactly_five_cells_clear_a_row_and_the_last_picture_of_a_width_is_never_dealt()
    {
        Assert.Equal([false, true, false], new[] { 4, 5, 6 }.Select(BridgeRules.ClearsRow));
        var dice = new Dice(7);
        // Asked with 3, the draw gives 0 or 1, and asked with 2 it gives 0. Asked with 1 it must
        // still give 0, or there would be nothing to show. The 200 draws are there to let both
        // values turn up.
        Assert.Equal([0, 1], Enumerable.Range(0, 200).Select(_ => BridgeRules.SpriteIndex(3, dice)).Distinct().Order());
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(0, BridgeRules.SpriteIndex(2, dice)));
        Assert.Equal(0, BridgeRules.SpriteIndex(1, dice));
    }

    [Fact]
    public void An_idle_stack_reaches_the_top_and_loses_once_and_a_level_bridge_after_that_wins_nothing()
    {
        using var game = Enter();
        var states = new List<E_KitLevelState>();
        var started = Time.Elapsed;
        // Listening starts once the level is in play, so the list holds just the changes after
        // that, and a second loss would show as a second entry.
        KitHub<BridgeEvent>.Instance.AddEventListener<E_KitLevelState>(BridgeEvent.LevelStateChange, states.Add);
        game.WaitUntil(() => Level.State != E_KitLevelState.Play, 90);
        Assert.InRange(Time.Elapsed - started, IdleLossFrom, IdleLossTo);
        game.WaitUntil(() => game.Sees(LosePanel));
        Assert.Equal([E_KitLevelState.Fail], states);

        // Stopped, the stack stands below the trigger; a bridge brought level now counts for nothing.
        var bridge = MapController.Instance._bridge;
        // Runs a second longer than a win needs, so a win that was still being counted would have
        // happened by the end.
        for (var frame = 0; frame < (BridgeRules.WinTime + 1) * Time.FramesPerSecond; frame++)
        {
            // Set again before each frame, because the bridge's body is still live here and may
            // turn away from level between frames.
            bridge.Node.LocalRotation = Quaternion.Identity;
            game.Step();
        }

        Assert.Equal([E_KitLevelState.Fail], states);
        Assert.False(game.Sees(WinPanel));
        Assert.Equal(1, ClearCubeGoBridge.Data.Level);
    }

    [Fact]
    public void With_the_settings_open_the_rising_stack_still_loses_at_the_top_and_the_loss_takes_the_settings_place()
    {
        using var game = Enter();
        game.Click("BtnSetting");
        // The settings are never closed: the level runs on beneath them and the loss comes by
        // itself.
        game.WaitUntil(() => game.Sees(LosePanel), 90);

        Assert.Equal(E_KitLevelState.Fail, Level.State);
        Assert.False(game.Sees("btn_Play"));
        // Longer than the win time, to show that no win follows the loss either.
        game.Run(BridgeRules.WinTime + 1);
        Assert.False(game.Sees(WinPanel));
    }

    [Fact]
    public void Sliding_blocks_by_the_finger_lowers_the_bridge_and_wins_and_the_win_stands_against_the_trigger()
    {
        using var game = Enter();
        pilot.Win(game);
        Assert.Equal(2, game.Save.GetInt(ClearCubeGoBridge.Data.PlayerPrefabs_Level, 0));
        Assert.True(BridgeRules.IsLevel(MapController.Instance._bridge.Tilt));

        // Reports a loss directly, as if the stack touched the trigger after the win; the first
        // result has to stand.
        Level.OnGameFail();
        game.Run(1);
        Assert.Equal(E_KitLevelState.Win, Level.State);
        Assert.False(game.Sees(LosePanel));
    }

    [Fact]
    public void The_seconds_of_lying_level_add_up_over_the_level_and_win_at_three_in_all_and_the_stop_holds_it_at_0()
    {
        using var game = Enter();
        ParkCamera(game);
        var bridge = MapController.Instance._bridge;

        // Free of the solver, the leaf lies as it is set; 2 s level, 1 s tilted, then 1 s level again. Set a little below
        // level, it is put on its stop at exactly 0 and counts.
        bridge.Body.Enabled = false;
        Hold(game, bridge, -0.5f, 2);
        Hold(game, bridge, 10, 1);
        // 2 + 0.9 = 2.9 s of lying level, just short of three, and the next 0.2 s makes 3.1. If
        // the tilted second had reset the sum it would be 1.1 s at the end and the level would
        // still be in play.
        Hold(game, bridge, 0, 0.9f);
        Assert.Equal(E_KitLevelState.Play, Level.State);
        Hold(game, bridge, 0, 0.2f);
        Assert.Equal(E_KitLevelState.Win, Level.State);

        static void Hold(Player game, Bridge bridge, float tilt, float seconds)
        {
            bridge.Node.LocalRotation = Quaternion.Euler(0, 0, tilt);
            game.Run(seconds);
        }
    }

    [Fact]
    public void A_block_slides_up_to_its_neighbour_and_the_walls_and_never_toward_a_block_right_beside_it()
    {
        using var game = Enter();
        ParkCamera(game);

        // The highest row is "aabc.": a pair, two single cells, and the gap at the right.
        var row = TopRow();
        var (pair, middle, last) = (row[0], row[1], row[2]);
        var start = middle.Node.Position.X;
        // The middle block has the pair at its left and the last block at its right, so a pull of
        // two cells moves it nowhere.
        Slide(game, middle, start + 2 * BridgeLayout.Cell);
        Assert.Equal(start, middle.Node.Position.X, 0.01f);

        Slide(game, last, BridgeLayout.MaxX);
        // A block's position is its left edge, so a one-cell block against the right wall stands
        // one cell short of MaxX.
        Assert.Equal(BridgeLayout.MaxX - BridgeLayout.Cell, last.Node.Position.X, 0.01f);

        // Back to the left, it stops just short of its neighbour's side.
        Slide(game, last, BridgeLayout.MinX);
        // Colliders are narrower than their blocks by the inset, so the block comes that much
        // closer than a full cell, less the 0.05 it keeps from its neighbour.
        Assert.Equal(start + BridgeLayout.Cell - BridgeLayout.ColliderInset + 0.05f, last.Node.Position.X, 0.01f);
        Slide(game, pair, BridgeLayout.MinX - 1);
        Assert.Equal(BridgeLayout.MinX, pair.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_held_block_that_a_row_clear_takes_away_leaves_the_finger_free()
    {
        using var game = Enter();
        ParkCamera(game);
        var block = TopRow()[2];
        // The position is the block's lower left corner; 0.45 in and up puts the finger inside its
        // first cell.
        game.Press(Camera.Main.WorldToScreen(block.Node.Position + new Vector3(0.45f, 0.45f, 0)));
        game.Step(3);
        Assert.Same(block, ClickMgr.Instance.clickGrid);

        // Destroys the node under the finger as a row clear would. The move and the release that
        // follow must then cope with a held block that no longer exists.
        block.Node.Destroy();
        game.MoveTo(Camera.Main.WorldToScreen(new Vector3(BridgeLayout.MaxX, 0, 0)));
        game.Step(3);
        game.Release();
        Assert.Null(ClickMgr.Instance.clickGrid);
        Assert.True(ClickMgr.Instance.CanPick);
    }

    [Fact]
    public void The_saved_mutes_hold_from_entry_and_opening_the_settings_writes_nothing_back()
    {
        var save = new KeyValueStore();
        var game = Headless.Home(save);
        using var _ = game;
        (MainData.SettingData.musicMute, MainData.SettingData.audioMute) = (1, 0);
        pilot.Enter(game);
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        var audio = Scenes.Find<IKitAudio>()!;
        Assert.Equal((1, 0), (audio.MusicMute, audio.AudioMute));

        game.Click("BtnSetting");
        Assert.False(game.Visible("ToggleMusic")!.FindBelow<Toggle>()!.IsOn);
        Assert.True(game.Visible("ToggleSound")!.FindBelow<Toggle>()!.IsOn);
        game.Click("btn_Quit");
        Assert.Equal((1, 0), (MainData.SettingData.musicMute, MainData.SettingData.audioMute));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_a_player_slides_no_block_at_rest_hangs_over_empty_space(int seed)
    {
        // Slides of any block to any column, the plan's among them; a one-cell block slid over the lowest row's gap waits there
        // until the next row wakes it and then drops, and what came to rest on it must follow.
        using var game = Enter();
        ParkCamera(game);
        var dice = new Random(seed);
        for (var move = 0; move < 40 && Level.State == E_KitLevelState.Play; move++)
        {
            game.RunUntil(() => IsSettled, 3);
            // A block can start to fall just after the stack has looked settled, so a short run
            // and a second wait catch that fall before the check.
            game.Run(0.3f);
            game.RunUntil(() => IsSettled, 3);
            // The waits let the stack rise, so the level may have ended meanwhile, and a finished
            // level is not judged.
            if (Level.State != E_KitLevelState.Play) break;
            Assert.Empty(Hanging());

            var stack = Read();
            var poolY = Well.pool.Position.Y;
            var reach = Blocks.Where(block => MathF.Abs(block.Node.Position.Y) < 6).ToList();
            // Odd moves slide a random block near the middle of the screen to a random column.
            // Even moves, and odd ones with no block in reach, follow the plan, which keeps the
            // level going longer.
            if (move % 2 == 1 && reach.Count > 0)
            {
                Slide(game, reach[dice.Next(reach.Count)], BridgeLayout.XOf(dice.Next(RowTemplates.Columns)));
                continue;
            }

            // With no move to plan, the turn passes and the stack rises until the next; it still
            // counts among the 40.
            if (StackPlan.Best(stack, block => Reaches(block, poolY)) is not { } planned)
                continue;
            var chosen = stack.Blocks.First(block => block.Id == planned.Block);
            // The plan names a block of the model, so the scene's block is found by its column and
            // slot. No frame passes between reading the stack, the pool's height and this search,
            // so the three agree.
            Slide(game, Blocks.First(item => BridgeLayout.ColumnOf(item.Node.Position.X) == chosen.Column &&
                BridgeLayout.SlotOf(item.Node.Position.Y - poolY) == chosen.Slot), BridgeLayout.XOf(planned.Column));
        }

        // Blocks riding the frame or at rest, above the lowest row, with no block's top just under any of their width.
        static List<string> Hanging()
        {
            var lowest = Blocks.Min(block => block.Node.Position.Y);
            // Blocks within half a cell of the lowest are let off, since nothing lies under that
            // row. Falling blocks are left out as well: a block in the air is no fault until it
            // has come to rest.
            return
            [
                .. Blocks.Where(block => block.Node.Position.Y > lowest + BridgeLayout.Cell / 2 && !block.isDownGridItem
                        && block.rig2D.Kind == BodyKind.Kinematic && !Blocks.Any(under => under != block && block.StandsOn(under)
                            && MathF.Abs(under.Node.Position.Y + BridgeLayout.Cell - block.Node.Position.Y) < 0.15f))
                    .Select(block => $"{block.Node.Name} at {block.Node.Position.XY}"),
            ];
        }
    }

    static List<GridItem> TopRow()
    {
        var top = Blocks.Max(block => block.Node.Position.Y);
        // Blocks from left to right, not cells: in "aabc." index 2 is the block c, though it
        // stands in the fourth cell. The 0.3 lets a row count as one despite small differences in
        // height.
        return [.. Blocks.Where(block => MathF.Abs(block.Node.Position.Y - top) < 0.3f).OrderBy(block => block.Node.Position.X)];
    }

    static void ParkCamera(Player game)
    {
        // Presses are aimed by turning world points into screen points, which would miss while the
        // camera still moves. It is given ParkSeconds more after it drops its target.
        game.WaitUntil(() => !MapController.Instance._cam.isTarget);
        game.Run(TargetCam.ParkSeconds);
    }

    Player Enter()
    {
        var save = new KeyValueStore();
        // The save is prepared before the home screen is built from it. The caller owns the player
        // that is returned and has to dispose it.
        pilot.Reach(save, 1);
        var game = Headless.Home(save);
        pilot.Enter(game);
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        return game;
    }
}
