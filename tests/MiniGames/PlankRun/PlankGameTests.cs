/*
 * Drives the plank runner in a headless player: the constructor enters the game, and the tests
 * press, drag or give the pilot a route, then read the car, the built track, the labels and the
 * save. For whole runs the expected numbers come from PlankRoute, which works out the same track
 * by arithmetic, so the scene and the rules are held against each other. Game and Car are looked
 * up at each use and so give the current ones.
 */
using Tambor.CZPK;
using Tambor.QuillonMiniGame;
using static Tambor.Dev.PlankRunPilot;

namespace Tambor.Tests.MiniGames.PlankRun;

/// <summary>The plank runner, played through the pointer: the start, the settings' hold on the car, bridges, and the outcome.</summary>
public sealed class PlankGameTests : IDisposable
{
    /// <summary>
    /// Where presses and drags on the road begin, in the pointer's coordinates.
    /// </summary>
    static readonly Vector2 Road = new(540, 700);

    readonly Player player = Headless.Home();

    public PlankGameTests() => new PlankRunPilot().Enter(player);

    static CZPKGameManager Game => CZPKGameManager.Instance;

    static CarMove Car => Game.Carmove!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_first_visit_plays_the_second_track_at_level_one_with_the_car_waiting()
    {
        var start = Car.Node.Position;
        player.Run(1);

        Assert.Same(PlankLevel.All[1], Game.Track);
        Assert.True(player.Reads("LV.1"));
        Assert.True(player.Sees("Prompt"));
        Assert.Equal(start, Car.Node.Position);
    }

    /// <summary>
    /// Each gap has its entry on the piece before it, whose z scale is its length, and its exit on the piece after it, both
    /// asking for a plank a unit; a laid plank lies flush with the road; each gate's twin is the other of its pair.
    /// </summary>
    [Fact]
    public void The_track_is_built_as_its_level_says()
    {
        var level = Game.Track!;
        var pieces = Game.CurrentLevel!["Track"].Children;
        var gaps = level.Gaps.ToList();
        Assert.Equal(level.Pieces.Count(), pieces.Count);
        // Road begins and ends with a piece, so there is one more piece than gaps and pieces[i +
        // 1] exists for each gap.
        for (var i = 0; i < gaps.Count; i++)
        {
            var (enter, exit) = (pieces[i]["DropEnter"].Get<DropPos>(), pieces[i + 1]["DropExit"].Get<DropPos>());
            Assert.Equal(level.Pieces.ElementAt(i).Length, pieces[i].Scale.Z);
            Assert.Equal((true, false), (enter.Enter, exit.Enter));
            Assert.Equal((int)gaps[i].Length, enter.NeedCount);
            Assert.Equal((int)gaps[i].Length, exit.NeedCount);
            // The start lies half a unit before the gap, so a gap at 36 gives 35.5. The final 3 is
            // the number of decimal places compared.
            Assert.Equal(gaps[i].Start - 0.5f, enter.StartPos.Z, 3);
            Assert.Equal(pieces[i].Position.Y + DropPos.PlankHeight, enter.StartPos.Y, 3);
        }

        Assert.Equal(DropPos.PlankHeight, PlankArt.Road.Top);
        var plank = PlankArt.LaidPlank();
        // Centre plus half the height is the top of the collider, which must come to 0 in the
        // plank's own space.
        Assert.Equal(0, plank.Get<BoxCollider>().Centre.Y + plank.Get<BoxCollider>().Size.Y / 2, 3);

        var doors = Game.CurrentLevel.AllBelow<Door>();
        Assert.Equal(2 * level.Gates.Length, doors.Count);
        Assert.All(doors, door =>
        {
            // The link between the doors is followed there and back: the twin must be another
            // door, point to this door's collider and stand at the same z.
            var twin = door.SildCollider!.Node.Get<Door>();
            Assert.NotSame(door, twin);
            Assert.Same(door.Node.Get<Collider>(), twin.SildCollider);
            Assert.Equal(door.Node.Position.Z, twin.Node.Position.Z);
        });
    }

    [Fact]
    public void The_settings_button_starts_the_run_as_any_press_does_but_holds_the_car_until_the_window_closes()
    {
        player.Click("MainBtn");
        Assert.True(Game.IsStart);
        Assert.True(player.Sees("CZPKSettingPanel"));
        Assert.False(player.Sees("Prompt"));

        // The run has started by now, so only the open window can be holding the car.
        var held = Car.Node.Position;
        player.Run(2);
        Assert.Equal(held, Car.Node.Position);

        player.Click("btn_Play");
        player.Run(1);
        Assert.True(Car.Node.Position.Z > held.Z + 3);
    }

    [Fact]
    public void Closing_the_settings_after_the_run_is_decided_leaves_the_car_where_it_stopped()
    {
        Drive(player, Losing);
        player.WaitUntil(() => player.Sees("FailPanel"));
        var stopped = Car.Node.Position;

        // Closing the settings frees the car during a run. Here the run is already lost, so
        // CanMove has to stay false.
        CZPKUIManager.Instance.SettingPanel.OpenPanel();
        player.Click("btn_Quit");
        player.Run(1);
        Assert.Equal(stopped.Z, Car.Node.Position.Z);
        Assert.False(Car.CanMove);
    }

    [Fact]
    public void A_car_short_of_planks_lays_what_it_has_falls_into_the_bay_and_loses_keeping_the_level()
    {
        var rows = PlankRoute.Rows(PlankLevel.All[1]);
        // The arithmetic takes the same route that the pilot is given to drive.
        var expected = PlankRoute.Drive(PlankLevel.All[1], rows, Losing(PlankLevel.All[1])!);
        Drive(player, Losing);
        player.WaitUntil(() => player.Sees("FailPanel"));

        Assert.True(Car.Node.Position.Y < -2);
        Assert.Equal(0, Car.Count);
        // For a lost run, Planks is what the car brings to the gap it cannot cross, all of which
        // is laid there. The count covers the boards of the whole level, so it matches only
        // because this route is lost at its first gap.
        Assert.Equal(expected.Planks, Game.CurrentLevel!.Children.Count(node => node.Name == "LaidBoard"));
        Assert.Equal(1, CZPKGameManager.Saved.Value);
    }

    [Fact]
    public void A_win_bridges_every_gap_ends_with_the_planks_that_the_arithmetic_gives_and_saves_the_next_level()
    {
        var level = PlankLevel.All[1];
        var best = PlankRoute.Best(level)!;
        var outcome = PlankRoute.Drive(level, PlankRoute.Rows(level), best);
        Drive(player, PlankRoute.Best);
        player.WaitUntil(() => player.Sees("WinPanel"));

        // For a won run, Planks is what is left at the finish; the count, the visible pile and the
        // label must all agree with it.
        Assert.Equal(outcome.Planks, Car.Count);
        Assert.Equal(outcome.Planks, Car.BoardStack.Count);
        Assert.True(player.Reads($"{outcome.Planks}"));
        // A gap takes one plank a unit, so the boards laid equal the summed lengths of the gaps.
        Assert.Equal(level.Gaps.Sum(gap => (int)gap.Length), Game.CurrentLevel!.Children.Count(node => node.Name == "LaidBoard"));
        Assert.Equal(2, MiniGameSolution.PlayerPrefs.GetInt(CZPKGameManager.Saved.Key, 0));

        player.Click("NextLevelBtn");
        Assert.Same(PlankLevel.All[2], Game.Track);
        Assert.True(player.Reads("LV.2"));
        Assert.Equal("0", CZPKUIManager.Instance.Node.Get<Label>("CountText").Text);
    }

    [Fact]
    public void A_tall_pile_lifts_the_camera_over_its_top_and_draws_it_back()
    {
        // Measured from the car, so that the car's own progress does not pass for a movement of
        // the camera.
        var start = Car.Cam!.Position - Car.Node.Position;
        player.Press(Road);
        // The planks are handed over directly, making a pile of at least 60 without driving
        // through rows; three seconds let the camera follow.
        Car.GetBoard(60);
        player.Run(3);

        // OffsetX is the height that each plank adds to the pile, so the top is the pile's base
        // plus the count times OffsetX.
        var (camera, top) = (Car.Cam.Position - Car.Node.Position, Car.PileTrans.Position.Y + Car.Count * Car.OffsetX);
        Assert.True(Car.Cam.Position.Y > top + 1, $"The camera at {Car.Cam.Position.Y} is below the pile's top at {top}.");
        Assert.True(camera.Z < start.Z - 3);
        player.Release();
    }

    [Fact]
    public void The_drag_steers_at_most_a_step_a_frame_and_never_off_the_road()
    {
        player.Press(Road);
        // The pointer runs 60 further each frame, far ahead of the car, which must still move just
        // 0.15 a frame.
        for (var frame = 0; frame < 5; frame++)
        {
            var x = Car.Node.Position.X;
            player.MoveTo(Road + new Vector2(60 * (frame + 1), 0));
            Assert.Equal(x + 0.15f, Car.Node.Position.X, 3);
        }

        // At 0.15 a frame, 60 frames could carry the car 9 units, so stopping at 2 shows the limit
        // of the road.
        for (var frame = 0; frame < 60; frame++) player.MoveTo(Road + new Vector2(300 + 14 * frame, 0));
        Assert.Equal(2, Car.Node.Position.X, 3);
        player.Release();
    }
}
