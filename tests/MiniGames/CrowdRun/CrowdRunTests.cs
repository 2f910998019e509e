/*
 * Plays the crowd runner through a headless player, from the tap that starts a run to its win or
 * loss. Each case enters the game from the hub, calls Start where it needs a running level, and
 * then sets the crowd's count or the finish's target directly. Pass and RunToFinish stand in for
 * the long run up the track. Level, crowd and finish are looked up at each use, because a replay
 * puts a new level in place of the old one.
 */
using Tambor.RunnerM;

namespace Tambor.Tests.MiniGames.CrowdRun;

/// <summary>The crowd runner played as a player plays it, with the crowd and the finish set up where a case needs them.</summary>
public sealed class CrowdRunTests : IDisposable
{
    readonly Player game = Headless.Home();
    readonly List<Sound> heard = [];

    public CrowdRunTests()
    {
        // The half second lets the game settle before a case touches it, and listening begins only
        // then, so the sounds of entering are not gathered.
        HubWay.Enter(game, CrowdRunGame.HostId);
        game.Run(0.5f);
        Speaker.Heard += heard.Add;
    }

    public void Dispose()
    {
        // Speaker.Heard is static and outlives the case. The handler must go, or later cases would
        // still add to this list.
        Speaker.Heard -= heard.Add;
        game.Dispose();
    }

    static Node Level => GaveSaveManger.Instance.CurrentLevel!;

    static CrowdUnitManager Crowd => Level.FindBelow<CrowdUnitManager>()!;

    static FinishGame Finish => Level.FindBelow<FinishGame>()!;

    /// <summary>
    /// One tap and one frame begin the run. The check on the state stops a case here if the game
    /// was not ready for the tap.
    /// </summary>
    void Start()
    {
        game.Tap(new Vector2(540, 700));
        game.Step();
        Assert.Equal(GameState.Game, GameStateManager.CurrentGameState);
    }

    [Fact]
    public void The_input_handler_is_awake_only_while_the_run_is_on_and_the_level_banner_comes_with_the_run()
    {
        var input = Level["Input"];
        Assert.False(input.Active);
        Assert.False(game.Reads("全新玩法"));

        Start();
        Assert.True(input.Active);
        Assert.True(game.Reads("全新玩法-小人跑酷-第1关"));

        Crowd.Count = 0;
        game.Step();
        Assert.Equal(GameState.Defeat, GameStateManager.CurrentGameState);
        Assert.False(input.Active);
    }

    [Fact]
    public void Writing_the_count_limits_it_and_spawns_figures_but_only_kills_take_them_away()
    {
        var crowd = Crowd;
        // The count is held at 250, and raising it spawns the figures to match. Lowering it to 10
        // leaves all 250 standing, so until KillUnits runs the count and the figures may differ.
        crowd.Count = 300;
        Assert.Equal((250, 250), (crowd.Count, crowd.Units.Count));

        crowd.Count = 10;
        Assert.Equal(250, crowd.Units.Count);

        // The number is how many are to stay, not how many die: 10 are left, and the single kill
        // below makes it 9. Killing the same figure twice takes off only one.
        crowd.KillUnits(10);
        var victim = crowd.Units[3];
        crowd.KillUnit(victim);
        crowd.KillUnit(victim);
        Assert.Equal((9, 9), (crowd.Count, crowd.Units.Count));

        var wipeOuts = 0;
        crowd.OnAllUnitsDestroyed += () => wipeOuts++;
        // A negative count is raised to 0, which reports the wipe-out and switches the crowd's
        // node off.
        crowd.Count = -5;
        Assert.Equal((0, 1, false), (crowd.Count, wipeOuts, crowd.Node.Active));
    }

    [Fact]
    public void A_figure_that_dies_leaves_its_splash_in_the_level_and_a_replay_clears_it()
    {
        Start();
        var crowd = Crowd;
        crowd.Count = 5;
        var victim = crowd.Units[0];
        // The splash has to be fetched while the figure lives, since its death moves the splash
        // out from under it and into the level.
        var splash = victim.Node.FindBelow<UnitSplashSpawner>()!.particles;
        game.Step();

        crowd.KillUnit(victim);
        Assert.True(splash.Active);
        Assert.Equal(Level, splash.Parent);

        // The same figure, taken again, carries its splash hidden.
        crowd.Count = 5;
        Assert.Equal((victim.Node, false), (splash.Parent, splash.Active));

        crowd.KillUnit(crowd.Units[1]);
        var before = Level;
        // A splash that had been moved to the scene's root would outlive the level. Hanging it
        // under the level lets the replay clear it with everything else.
        RCMG.Instance.Replay();
        game.Step();
        Assert.False(before.IsAlive);
        Assert.DoesNotContain(Scenes.Active.Root.AllBelow<UnitSplashSpawner>(), spawner => !spawner.Node.IsWithin(Level));
        Assert.DoesNotContain(Scenes.Active.Root.Children, node => node.Name == "Splash");
    }

    /// <summary>A pair's gate acts on the count, the smaller count trims the figures, and each way is heard.</summary>
    [Theory]
    [InlineData(12, "chu", 5, 2, "DownDoor")]
    [InlineData(12, "jia", 0, 12, "UpDoor")]
    [InlineData(200, "cheng", 3, 250, "UpDoor")]
    [InlineData(20, "jian", 4, 16, "DownDoor")]
    public void A_gate_sets_the_count_and_trims_the_crowd_to_it(int count, string op, int number, int expected, string sound)
    {
        // The arithmetic is on whole numbers: 12 by chu 5 gives 2 and drops the rest. 200 by cheng
        // 3 would be 600 and is held at 250. Adding 0 changes nothing but still sounds as an
        // UpDoor.
        Start();
        var crowd = Crowd;
        crowd.Count = count;
        // Both sides get the same gate, so the result does not hang on which one the crowd takes.
        var gate = new CrowdGate(op, number);
        var pair = PairAhead(gate, gate);
        heard.Clear();

        Pass(pair, crowd, x: -1);

        Assert.Equal((expected, expected), (crowd.Count, crowd.Units.Count));
        Assert.Contains(Clip(sound), heard);
    }

    [Fact]
    public void A_crowd_halfway_between_the_gates_takes_the_right_one_and_a_pair_acts_once()
    {
        Start();
        var crowd = Crowd;
        crowd.Count = 10;
        var pair = PairAhead(new CrowdGate(GateMath.Jia, 1), new CrowdGate(GateMath.Jia, 5));

        // At x = 0 the right gate is taken, so 10 becomes 15. The second pass must add nothing,
        // and only the gate that was used disappears.
        Pass(pair, crowd, x: 0);
        Pass(pair, crowd, x: 0);

        Assert.Equal(15, crowd.Count);
        Assert.False(pair.RightGate.Node.Active);
        Assert.True(pair.LeftGate.Node.Active);
    }

    [Fact]
    public void A_gate_that_leaves_none_tells_of_the_wipe_out_twice_and_the_run_is_lost_once()
    {
        Start();
        var crowd = Crowd;
        crowd.Count = 12;
        var wipeOuts = 0;
        crowd.OnAllUnitsDestroyed += () => wipeOuts++;
        var told = new List<GameState>();
        GameStateManager.OnStateChange += told.Add;

        // 12 by cheng 0 leaves nobody. The event comes twice, yet the state may change to Defeat
        // only once, or the loss would be handled twice.
        Pass(PairAhead(new CrowdGate(GateMath.Cheng, 0), new CrowdGate(GateMath.Cheng, 0)), crowd, x: -1);

        Assert.Equal((2, GameState.Defeat), (wipeOuts, GameStateManager.CurrentGameState));
        Assert.Equal([GameState.Defeat], told);
        Assert.True(GaveSaveManger.Instance.Round.IsLost);
        // The panel comes with a delay: it is still missing after 0.4 seconds and is there 0.2
        // seconds later, with the losing sound played once.
        game.Run(0.4f);
        Assert.False(game.Sees("failPanel"));
        heard.Clear();
        game.Run(0.2f);
        Assert.True(game.Sees("failPanel"));
        Assert.Single(heard, sound => sound == CrowdRunSounds.Lose.Clip);
        GameStateManager.OnStateChange -= told.Add;
    }

    [Fact]
    public void A_replay_before_the_loss_shows_drops_the_panel_with_the_old_level()
    {
        Start();
        Crowd.Count = 0;
        game.Run(0.2f);

        RCMG.Instance.Replay();
        // A full second is longer than the delay of the panel, so one still pending from the old
        // level would have shown by now.
        game.Run(1);

        Assert.False(game.Sees("failPanel"));
        Assert.True(game.Sees("startPanel"));
        Assert.Equal(GameState.Menu, GameStateManager.CurrentGameState);
    }

    [Fact]
    public void A_loss_shown_again_and_again_plays_the_level_once_for_each_press_of_restart()
    {
        var started = 0;
        // The number of starts must equal the number of losses after each round. A restart handler
        // added anew at each showing would make it grow faster than that.
        GaveSaveManger.Instance.LevelStarted += () => started++;
        for (var loss = 1; loss <= 3; loss++)
        {
            Start();
            Crowd.Count = 0;
            game.WaitUntil(() => game.Sees("failPanel"));
            game.Click("RestartButton");
            game.WaitUntil(() => game.Sees("startPanel"));
            Assert.Equal(loss, started);
        }
    }

    /// <summary>
    /// The count-down falls a frame at a time from the target. A defeat stops where it meets the shortfall or at the end of the
    /// three seconds, and then shows the true shortfall; a win rests at 0 and its surplus dances.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 20, false, 0)]
    [InlineData(200, 250, 50, false, 0)]
    [InlineData(60, 60, 0, true, 0)]
    [InlineData(80, 60, 0, true, 20)]
    public void The_finish_counts_the_target_down_to_the_shortfall_or_to_nothing(
        int count, int target, int shown, bool won, int dancers)
    {
        Start();
        var crowd = Crowd;
        crowd.Count = count;
        // The target is written before the crowd reaches the line, because the count-down starts
        // from this text. Equal numbers win; 80 against 60 wins with 20 to spare, who dance, and
        // 30 against 50 stops at 20.
        Finish.mP_Text.Value = target;
        var texts = RunToFinish(crowd);

        Assert.Equal(shown, Finish.mP_Text.Value);
        Assert.Equal(won ? GameState.Finish : GameState.Defeat, GameStateManager.CurrentGameState);
        Assert.Equal(dancers, Finish.showCrowd.crowds.Count(dancer => dancer.Active));
        Assert.Equal(won ? 2 : 1, RCMG.Instance.CurrentLevel);

        // A frame at a time from one under the target, never skipping a number, until the end's own text; a defeat's count
        // meets the shortfall or is cut after three seconds' frames.
        var numbers = texts;
        // The last text is left out of the step check, since a defeat cut off by time jumps from
        // wherever the count stood to the true shortfall.
        var counting = numbers[..^1];
        Assert.Equal(target - 1, numbers[0]);
        // Each number is paired with the one after it, which must be the same or one less. Equal
        // neighbours are allowed because a frame may be recorded without a change.
        Assert.True(counting.Zip(counting.Skip(1)).All(pair => pair.Second == pair.First - 1 || pair.Second == pair.First));
        if (!won) Assert.Contains(Math.Max(shown, target - 3 * Time.FramesPerSecond), numbers);
    }

    [Fact]
    public void A_crowd_at_the_finish_saves_the_next_level_before_the_count_down_ends()
    {
        Start();
        var crowd = Crowd;
        crowd.Count = 100;
        Finish.mP_Text.Value = 40;
        Teleport(crowd, Finish.Node.Position.Z - 0.5f);
        // A lead of 60 over the target takes the win, but after 0.2 seconds the count-down is
        // still running. The level is saved already, so the state is still Game while the current
        // level is 2.
        game.Run(0.2f);

        Assert.Equal(GameState.Game, GameStateManager.CurrentGameState);
        Assert.Equal(2, RCMG.Instance.CurrentLevel);
        // The counter is hidden at the finish, so the search has to include inactive nodes to find
        // it.
        Assert.False(Level.FindBelow<UnitCounter>(activeOnly: false)!.Node.Active);
    }

    /// <summary>Puts a pair of gates ahead of the crowd, as the track's builder makes them.</summary>
    static ArithmeticGates PairAhead(CrowdGate left, CrowdGate right)
    {
        var node = Level.Add(TrackScene.Gates(99, new GateRow(Crowd.Node.Position.Z + 3, left, right)));
        return node.Get<ArithmeticGates>();
    }

    /// <summary>
    /// Places the crowd sideways and calls the trigger by hand, so no case depends on the run up to
    /// the gates. An x of -1 takes the left gate and 0 the right one; the step then lets the
    /// frame's work follow.
    /// </summary>
    void Pass(ArithmeticGates pair, CrowdUnitManager crowd, float x)
    {
        crowd.Node.Position = crowd.Node.Position with { X = x };
        ((ITriggerHandler)pair).OnTriggerEnter(crowd.Node.Get<SphereCollider>());
        game.Step();
    }

    /// <summary>
    /// Changes only Z, so the crowd keeps its place across the track.
    /// </summary>
    static void Teleport(CrowdUnitManager crowd, float z) => crowd.Node.Position = crowd.Node.Position with { Z = z };

    /// <summary>Sends the crowd over the line and gathers the count-down's texts frame by frame until the run is decided.</summary>
    List<int> RunToFinish(CrowdUnitManager crowd)
    {
        Teleport(crowd, Finish.Node.Position.Z - 0.5f);
        var texts = new List<int>();
        var last = Finish.mP_Text.Value;
        // The limit of 400 frames ends the loop even if the run is never decided; the caller's
        // check of the state then fails and nothing hangs.
        for (var frame = 0; frame < 400 && GameStateManager.CurrentGameState == GameState.Game; frame++)
        {
            game.Step();
            // A text is kept when it changes or while the finish's clock runs, so the frames
            // before the line add nothing and a repeated number during the count-down is still
            // recorded.
            if (Finish.mP_Text.Value != last || Finish.currentTime > 0) texts.Add(last = Finish.mP_Text.Value);
        }

        return texts;
    }

    /// <summary>
    /// Any name other than UpDoor gives the DownDoor clip, so a new sound in the gate cases needs
    /// its own arm here.
    /// </summary>
    static Sound Clip(string name) => name switch
    {
        "UpDoor" => CrowdRunSounds.UpDoor.Clip,
        _ => CrowdRunSounds.DownDoor.Clip,
    };
}
