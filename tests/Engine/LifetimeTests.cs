/*
 * Checks when timers, tweens and routines run, and that they stop with whatever owns them. Work is
 * begun on an owner, which is a node, a scene or a Scope, and the headless game is then moved on
 * by seconds with Run or by frames with Step. Callbacks count or note what happened, so work that
 * outlives its owner shows up as an extra entry. The scenes and the clock are reached through
 * statics, so each test makes its own game before it touches them.
 */
namespace Tambor.Tests.Engine;

public class LifetimeTests
{
    [Theory]
    [InlineData("destroyed")]
    [InlineData("pooled")]
    [InlineData("scene left")]
    public void Nothing_that_a_node_began_acts_after_it_is(string fate)
    {
        using var game = Headless.Bare();
        Scenes.Register("Other", () => []);
        // The work belongs to the child, while the parent is what gets destroyed or pooled, so the
        // end must reach down the tree.
        var parent = Scenes.Active.Add(new Node("parent", new Node("child").As(out var node)));
        var acts = 0;
        node.After(1, () => acts++);
        node.Every(1, () => acts++);
        node.MoveTo(Vector3.One, 1).OnComplete(() => acts++).OnKill(() => acts++);
        node.Sequence().Interval(1).Call(() => acts++);
        var routine = Later();
        // Half a second leaves all the one-second work under way when its node goes. The three
        // seconds run afterwards would be enough for it to finish.
        game.Run(0.5f);

        if (fate == "destroyed") parent.Destroy();
        else if (fate == "pooled") parent.Recycle();
        else Scenes.Load("Other");
        game.Run(3);

        Assert.Equal((0, false), (acts, routine.IsRunning));
        // The work must be gone from the scheduler and the tweens, not merely silent. The count of
        // acts above covers OnKill too, which is not called in any of the three cases.
        Assert.Equal((0, 0), (game.Runtime.Scheduler.Count, game.Runtime.Tweens.Count));

        async Routine Later()
        {
            await node.ScaleTo(2, 1);
            acts++;
        }
    }

    [Fact]
    public void A_scene_that_is_dropped_while_it_loads_takes_its_work_along()
    {
        using var game = Headless.Bare();
        Tween? spin = null;
        Scenes.Register("Dropped", () => [new Node("wheel").As(out var wheel), Spinning(wheel)]);
        Scenes.Register("Other", () => []);
        // Holding back activation keeps the scene in its loading state. The five steps let its
        // factory run and start the tween, so spin is set when the other scene takes over.
        Scenes.LoadAsync("Dropped").AllowActivation = false;
        game.Step(5);

        Scenes.Load("Other");

        Assert.False(spin!.IsRunning);

        Node Spinning(Node wheel)
        {
            spin = wheel.ScaleTo(2, 1).Loops(Tween.Forever);
            return new Node("rest");
        }
    }

    [Fact]
    public void A_timer_faster_than_the_frames_stands_still_in_a_pause()
    {
        using var game = Headless.Bare();
        var ticks = 0;
        Scenes.Active.Every(0.005f, () => ticks++);
        game.Step(10);

        Time.Scale = 0;
        game.Step(10);

        // The interval is shorter than a frame, yet the timer ticks once a frame: ten for the
        // first ten frames and none for the paused ones.
        Assert.Equal(10, ticks);
    }

    [Fact]
    public void Resetting_a_level_stops_its_routine_in_a_step_that_waits_on_something_that_lives_on()
    {
        using var game = Headless.Bare();
        var survivor = Scenes.Active.Add(new Node("survivor"));
        var level = new Scope(Scenes.Active);
        var steps = new List<string>();
        level.Run(Outer());

        // The inner routine waits on the survivor, which stays alive, so only the scope can stop
        // it. The scope remains usable after the reset, as the new timer shows.
        level.Reset();
        level.After(1, () => steps.Add("new level"));
        game.Run(3);

        Assert.Equal(["begun", "new level"], steps);

        async Routine Outer()
        {
            await Inner();
            steps.Add("outer");
        }

        async Routine Inner()
        {
            steps.Add("begun");
            await survivor.Wait(1);
            steps.Add("inner");
        }
    }

    [Fact]
    public void Waits_take_whole_frames_without_drift_and_only_unscaled_ones_run_while_paused()
    {
        using var game = Headless.Bare();
        var frames = new List<int>();
        // At 60 frames a second 0.11 seconds is 6.6 frames. A hundred beats end at frame 660
        // because the remainder is carried on; rounding each wait up to 7 would end at 700.
        var beat = Scenes.Active.Every(0.11f, () => frames.Add(Time.Frame));
        game.Step(660);
        Assert.Equal((100, 660), (frames.Count, frames[^1]));

        Time.Scale = 0;
        var unscaled = Wait(Scenes.Active.WaitUnscaled(0.5f));
        // Half a second is 30 frames, so the wait is still on after 29 and done with the next. The
        // scaled beat adds nothing meanwhile but is still running.
        game.Step(29);
        Assert.True(unscaled.IsRunning);
        game.Step();
        Assert.Equal((true, 100, true), (unscaled.IsDone, frames.Count, beat.IsRunning));

        static async Routine Wait(Pause pause) => await pause;
    }

    [Fact]
    public void An_exception_goes_to_the_routine_that_awaits_and_is_a_fault_only_when_none_does()
    {
        using var game = Headless.Bare();
        var caught = Catch();
        game.Step(3);
        Assert.Equal("lost", caught.Result);

        // No routine awaits this one, so its exception comes out of the step, wrapped in a
        // PlayException. In Catch the await stands inside the try, and the same failure becomes
        // the result.
        Fail();
        Assert.Throws<PlayException>(() => game.Step(3));

        static Routine<int> Fail() => Scenes.Active.Await(Task.FromException<int>(new IOException("lost")));

        static async Routine<string> Catch()
        {
            try
            {
                return $"{await Fail()}";
            }
            catch (IOException exception)
            {
                return exception.Message;
            }
        }
    }

    [Fact]
    public void A_routine_that_waits_every_frame_allocates_nothing()
    {
        using var game = Headless.Bare();
        Loop(Scenes.Active);
        // The loop is started and run for ten frames before the measurement, so what it costs to
        // begin is not counted.
        game.Step(10);

        Assert.Equal(0, Garbage.Of(() => game.Step(100)));

        static async Routine Loop(Owner owner)
        {
            while (true) await owner.NextFrame();
        }
    }
}
