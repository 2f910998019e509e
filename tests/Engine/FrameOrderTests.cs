/*
 * Pins down the order in which the engine calls components, loads scenes, steps physics and passes
 * on input. Probes write their calls into one list, and the tests compare that list with the
 * expected order after stepping a bare game by hand. The loading tests also use a gate to hold the
 * work ahead of a scene on another thread, so they can tell waiting from luck. Other tests cover
 * faults, short clicks and the separation of runs.
 */
namespace Tambor.Tests.Engine;

public class FrameOrderTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_in_it_starts()
    {
        using var game = Headless.Bare();
        Scenes.Register("One", () => [new Node("a", new Probe("a", calls)), new Node("b", new Probe("b", calls))]);
        // Physics runs 50 times a second and frames 60 times, so one frame is too short for a
        // physics step. This extra frame makes one due in the frame that is checked.
        game.Step();
        Scenes.Load("One");
        Assert.Empty(calls);

        game.Step();

        // Creating and enabling go node by node, but starting waits until both nodes are there.
        // Each later phase then passes over both nodes before the next begins.
        Assert.Equal(
            "a create,a enable,b create,b enable,a start,b start,a physics,b physics,a frame,b frame,a late,b late",
            string.Join(',', calls));
    }

    [Fact]
    public void A_node_made_in_mid_frame_starts_before_its_first_frame_and_a_destroyed_one_hears_no_more()
    {
        using var game = Headless.Bare();
        var victim = new Node("victim", new Probe("victim", calls));
        var maker = new Node("maker");
        // The maker's probe gets a list of its own, which keeps its calls out of the comparison.
        maker.Add(new Probe("maker", [])
        {
            EachFrame = () =>
            {
                victim.Destroy();
                maker.Destroy();
                Scenes.Active.Add(new Node("new", new Probe("new", calls)));
            },
        });
        // The maker stands before the victim, so it destroys the victim before the victim's turn
        // in the same frame. The new node has missed the frame phase but still gets its start and
        // its late call.
        Scenes.Active.Root.With(maker, victim);

        game.Step();

        Assert.Equal(
            "victim create,victim enable,victim start,victim disable,victim destroy,new create,new enable,new start,new late",
            string.Join(',', calls));
        Assert.False(victim.IsAlive);
    }

    [Fact]
    public void A_hidden_node_is_created_when_first_shown_and_starts_only_once()
    {
        using var game = Headless.Bare();
        var parent = Scenes.Active.Add(new Node("parent", new Node("child", new Probe("c", calls))).Hidden());
        game.Step();
        Assert.Empty(calls);

        foreach (var active in new[] { true, false, true, false, true })
        {
            parent.Active = active;
            if (active) game.Step();
        }

        Assert.Single(calls, "c create");
        Assert.Single(calls, "c start");
        // The node is shown for three steps, so it has three frames but one creation and one
        // start.
        Assert.Equal(3, calls.Count(call => call == "c frame"));
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void Physics_steps_follow_scaled_time_and_frames_do_not(float scale, int steps)
    {
        using var game = Headless.Bare();
        Scenes.Active.Add(new Node("a", new Probe("a", calls)));
        Time.Scale = scale;

        game.Run(seconds: 1);

        Assert.Equal(steps, calls.Count(call => call == "a physics"));
        Assert.Equal(60, calls.Count(call => call == "a frame"));
    }

    [Fact]
    public void A_gradual_load_waits_to_be_allowed_then_resets_the_time_scale_and_keeps_persistent_nodes()
    {
        using var game = Headless.Bare();
        var (passing, lasting) = (Scenes.Active.Add(new Node("passing")), new Node("lasting").Persist());
        Scenes.Register("Next", () => [new Node("a"), new Node("b")]);
        // Time stands still during the load, which must go on regardless; the new scene then sets
        // the scale back to 1.
        Time.Scale = 0;

        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        game.Step(10);
        Assert.Same(load, Scenes.LoadAsync("Next"));
        // Progress stops at 0.9 while activation is held back, and the old scene stays alive until
        // then.
        Assert.Equal((0.9f, true), (load.Progress, passing.IsAlive));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((true, "Next", 1f), (load.IsDone, Scenes.Active.Name, Time.Scale));
        Assert.Equal((false, true), (passing.IsAlive, lasting.IsLive));
    }

    [Fact]
    public void Work_ahead_of_a_scene_runs_beside_the_frames_and_the_scene_starts_only_once_it_is_done()
    {
        using var game = Headless.Bare();
        var (gate, gameThread, aheadThread) = (new ManualResetEventSlim(), Environment.CurrentManagedThreadId, 0);
        Scenes.Register("Next", () => [new Node("a", new Probe("a", calls))], ahead: () =>
        {
            aheadThread = Environment.CurrentManagedThreadId;
            gate.Wait();
            // Keeps the work going for a while after the gate opens, so the step that activates
            // the scene has to wait for it.
            Thread.Sleep(50);
            lock (calls) calls.Add("ahead done");
        });

        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        // These frames would hang here if the game's thread waited for the closed gate.
        game.Step(5);
        Assert.Equal(("Empty", 0.9f), (Scenes.Active.Name, load.Progress));

        gate.Set();
        load.AllowActivation = true;
        game.Step();
        Assert.Equal("Next", Scenes.Active.Name);
        Assert.Equal(["ahead done", "a create", "a enable", "a start"], calls.Take(4));
        Assert.NotEqual(gameThread, aheadThread);
    }

    [Theory]
    [InlineData("another load")]
    [InlineData("the run's end")]
    public void A_load_that_is_given_up_waits_for_its_work_ahead(string givenUpBy)
    {
        // Disposed by hand because in one case the disposal is what gives up the load. That case
        // then disposes the game a second time at the end.
        var game = Headless.Bare();
        var (gate, done) = (new ManualResetEventSlim(), false);
        Scenes.Register("Slow", () => [new Node("a")], ahead: () =>
        {
            gate.Wait();
            Thread.Sleep(50);
            Volatile.Write(ref done, true);
        });
        Scenes.Register("Other", () => [new Node("b")]);
        Scenes.LoadAsync("Slow").AllowActivation = false;
        game.Step();

        gate.Set();
        if (givenUpBy == "another load") Scenes.Load("Other");
        else game.Dispose();
        // Checked at once after giving up: the work sleeps for 50 ms past the gate, so the flag is
        // set here because the call waited.
        Assert.True(Volatile.Read(ref done));
        game.Dispose();
    }

    [Fact]
    public void A_fault_is_logged_the_frame_goes_on_and_the_run_fails()
    {
        using var game = Headless.Bare();
        Scenes.Active.Add(new Node("bad", new Probe("bad", []) { EachFrame = () => throw new InvalidOperationException("boom") }));
        Scenes.Active.Add(new Node("good", new Probe("good", calls)));

        // The exception comes after the frame has run through, as the good node's late call shows.
        Assert.Throws<PlayException>(() => game.Step());

        Assert.Contains("good late", calls);
        Assert.Contains(game.Log.Errors, line => line.Contains("boom") && line.Contains(nameof(Probe.OnFrame)));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_where_it_happened()
    {
        using var game = Headless.Bare();
        var input = game.Runtime.Input;
        // All four events arrive before one frame. The press and the release are then given out
        // over two frames, both at (10, 20) and not at the later (500, 500).
        input.MoveTo(new Vector2(10, 20));
        input.Press();
        input.Release();
        input.MoveTo(new Vector2(500, 500));

        game.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Pointer.Pressed, Pointer.Position));
        game.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Pointer.Released, Pointer.Position));
    }

    [Fact]
    public void Runs_share_no_state_and_a_seed_repeats_its_numbers()
    {
        static (int Count, int Draw) Play(int seed)
        {
            using var game = Headless.Bare(seed: seed);
            // If the list outlived its run, the second run would count 2 and the equal seeds would
            // give unequal results.
            PerRun<List<int>>.Value.Add(1);
            return (PerRun<List<int>>.Value.Count, Rng.Range(0, int.MaxValue));
        }

        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }
}
