/*
 * Plays the rope game through taps and clicks, from the home scene to a win, a loss or a replay.
 * Enter prepares the save, starts a player and begins the level; RopesPilot.Move then carries
 * plugs, and the tests read the step label, the panels and the controller. Most tests use the
 * second level, whose four steps and two-move solution make the step sums easy to follow. The save
 * outlives a player within one test, while the controllers are reached through static instances
 * and belong to the player now running.
 */
using Tambor.MiniGame_EasyRope;
using Tambor.StandIns;
using RopeState = Tambor.MiniGame_EasyRope.E_GameState;

namespace Tambor.Tests.MiniGames.Ropes;

/// <summary>The rope game, played through the pointer.</summary>
public sealed class RopesTests : IDisposable
{
    readonly KeyValueStore save = new();
    readonly RopesPilot pilot = new();
    Player? player;

    Player Game => player!;

    static GameController Controller => GameController.Instance;

    public void Dispose() => player?.Dispose();

    /// <summary>
    /// The save is set to the level before the player is built on it. The player field is
    /// overwritten, so a test that enters twice must dispose of the first player itself; Dispose
    /// only reaches the last one.
    /// </summary>
    void Enter(int level, BuildSettings? settings = null)
    {
        pilot.Reach(save, level);
        player = Headless.Home(save, settings: settings);
        pilot.Enter(player);
        Game.WaitUntil(() => Game.CanClick("btn_Start"));
        Game.Click("btn_Start");
    }

    string StepText => UIController.Instance.Node.Get<Label>("txt_Step").Text;

    // The second level: ropes 0, 1 and 2 in sockets 3, 1 and 0, socket 2 free; two moves untangle it, within four steps.
    void WasteSteps(int steps)
    {
        // Rope 1 goes to socket 2 on even turns and back to socket 1 on odd ones, at a step each.
        // An even count therefore leaves the tangle as it began, still crossed; rope 1 must be in
        // socket 1 at the start.
        for (var i = 0; i < steps; i++) RopesPilot.Move(Game, new PlugMove(1, i % 2 == 0 ? 2 : 1));
    }

    [Fact]
    public void The_developers_switch_gives_unlimited_steps_from_the_next_level_on_for_the_run_only()
    {
        Enter(2, new() { DeveloperPanel = true });
        Game.Click("toggleMaxMoved");
        Assert.True(GameController.S_MaxMoved);
        // The level under way keeps its budget of 4. The switch is only read when a level starts,
        // as the replay below shows.
        Assert.Equal(4, Controller.stepMaxIndex);

        UIController.Instance.Replay();
        Assert.Equal(Steps.Unlimited, Controller.stepMaxIndex);

        // Another run of the engine starts with the switch off.
        player!.Dispose();
        Enter(2, new() { DeveloperPanel = true });
        Assert.Equal((false, 4, false), (GameController.S_MaxMoved, Controller.stepMaxIndex, Game.Visible("toggleMaxMoved")!.Get<Toggle>().IsOn));
    }

    [Fact]
    public void A_plug_put_back_costs_nothing_and_one_sent_elsewhere_costs_a_step_and_colours_its_new_socket()
    {
        Enter(2);
        Assert.Equal("剩余步数：4", StepText);
        var stage = Controller.curLevelObj!;
        var free = stage["Sockets/Socket2"].Get<MeshView>();
        Assert.Equal(RopeArt.EmptySocket, free.SecondMaterial);

        // Socket 1 is where the plug came from, so this lift and landing is free.
        RopesPilot.Move(Game, new PlugMove(1, 1));
        Assert.Equal("剩余步数：4", StepText);

        RopesPilot.Move(Game, new PlugMove(1, 2));
        Game.Run(0.1f);
        Assert.Equal("剩余步数：3", StepText);
        // The socket takes the plug's own material, and the one left behind goes back to the empty
        // look.
        Assert.Equal(stage["Plugs/Plug1"].Get<MeshView>().Material, free.SecondMaterial);
        Assert.Equal(RopeArt.EmptySocket, stage["Sockets/Socket1"].Get<MeshView>().SecondMaterial);
    }

    [Fact]
    public void A_plug_sent_to_a_taken_socket_goes_home_for_free_and_another_plug_waits_for_it_to_land()
    {
        Enter(2);
        var stage = Controller.curLevelObj!;
        var plug = stage["Plugs/Plug1"];
        var home = plug.Position;
        Game.Tap(() => Camera.Main.WorldToScreen(plug.Position + Vector3.UnitY * 0.2f));
        // The second tap must wait until the plug is up, or it would not be taken as the choice of
        // a socket.
        Game.WaitUntil(() => ClickMgr.Instance.startGrid is { IsAloft: true });
        // The socket's side, clear of the plug that sits in it and of its rope.
        Game.Tap(() => Camera.Main.WorldToScreen(stage["Sockets/Socket0"].Position + new Vector3(0.53f, 0, 0)));
        var other = stage["Plugs/Plug2"];
        Game.Tap(() => Camera.Main.WorldToScreen(other.Position + Vector3.UnitY * 0.2f));
        // Read while plug 1 is still on its way home: isClick holds, so the tap on plug 2 has
        // lifted nothing.
        Assert.True(ClickMgr.Instance.isClick && plug.Get<RopeDownCheck>().IsLifted && !other.Get<RopeDownCheck>().IsLifted);
        Game.WaitUntil(() => !ClickMgr.Instance.isClick);

        Assert.Equal(home, plug.Position);
        Assert.Equal("剩余步数：4", StepText);
    }

    [Fact]
    public void Out_of_steps_with_ropes_crossed_offers_a_video_for_ten_more_and_closing_the_offer_loses()
    {
        Enter(2);
        // Four steps use up the budget and, being an even number, leave the ropes crossed, so the
        // check finds no win and makes the offer.
        WasteSteps(4);
        Game.WaitUntil(() => Game.Sees("UI_ResurrectionPanel"), 2);
        Assert.Equal(RopeState.Resurrection, Controller.state);
        Assert.Equal("剩余步数：0", StepText);

        Game.Click("btn_LookAD");
        // Closing the video early earns nothing: a second later the offer is still there.
        Game.Click(VideoCard.CloseButton);
        Game.Run(1);
        Assert.True(Game.Sees("UI_ResurrectionPanel"));

        Game.Click("btn_LookAD");
        // Watched to its end, with two seconds to spare, the video closes the offer and the count
        // goes from 0 to 10.
        Game.WaitUntil(() => !Game.Sees("UI_ResurrectionPanel"), VideoCard.Seconds + 2);
        Assert.Equal((RopeState.Play, "剩余步数：10"), (Controller.state, StepText));

        // Ten more steps, again an even number, bring the offer back, and this time it is turned
        // down. The saved level stays at 2.
        WasteSteps(10);
        Game.WaitUntil(() => Game.Sees("UI_ResurrectionPanel"), 2);
        Game.Click("btn_Close");
        Game.WaitUntil(() => Game.Sees("FailPanel"));
        Assert.Equal((RopeState.Fail, 2), (Controller.state, GameController.Saved.Value));
    }

    [Fact]
    public void A_tangle_undone_by_the_last_allowed_step_is_won_with_no_offer_beside_it()
    {
        Enter(2);
        // Two wasted steps and the two of the solution make exactly four. The waste ends where it
        // began, so the solution of the template's tangle still fits.
        WasteSteps(2);
        foreach (var move in TangleSearch.Solve(Controller.levelObj!.Template.Tangled)!) RopesPilot.Move(Game, move);
        Assert.Equal("剩余步数：0", StepText);

        Game.WaitUntil(() => Game.Sees("WinPanel"), 2);
        // Runs on after the win, so that an offer made late by the empty budget would show up too.
        Game.Run(2);
        Assert.False(Game.Sees("UI_ResurrectionPanel"));
        Assert.Equal(3, GameController.Saved.Value);
    }

    [Fact]
    public void A_replay_with_a_plug_in_the_air_starts_clean_and_takes_a_new_lift()
    {
        Enter(2);
        var plug = Controller.curLevelObj!["Plugs/Plug0"];
        Game.Tap(() => Camera.Main.WorldToScreen(plug.Position + Vector3.UnitY * 0.2f));
        Game.WaitUntil(() => ClickMgr.Instance.startGrid is not null);

        Game.Click("btn_Setting");
        Game.Click("btn_RePlay");
        Game.Click("btn_Start");
        // A lift kept from before the replay would point at a plug of the old stage and block new
        // taps.
        Assert.Null(ClickMgr.Instance.startGrid);
        Assert.False(ClickMgr.Instance.isClick);
        RopesPilot.Move(Game, new PlugMove(1, 2));
        // One step off a full 4 shows both that the budget was renewed and that the new stage
        // takes a lift.
        Assert.Equal("剩余步数：3", StepText);
    }

    [Fact]
    public void The_first_level_has_no_budget_and_a_level_past_the_list_plays_the_last_under_its_own_number()
    {
        Enter(1);
        Assert.False(Game.Sees("StepBox"));
        Assert.Equal(Steps.Unlimited, Controller.stepMaxIndex);
        // Ends the first run before Enter replaces the player.
        Game.Dispose();

        // Three past the end of the list: the last template is played, but the label and the save
        // keep the higher number.
        Enter(RopeTemplates.All.Count + 3);
        Assert.Same(RopeTemplates.All[^1], Controller.levelObj!.Template);
        Assert.Equal($"第{RopeTemplates.All.Count + 3}关", UIController.Instance.Node.Get<Label>("txt_Level").Text);
        Assert.True(Controller.ropes.All(rope => rope.RecordedLinks == RopeTable.LinksPerRope));
    }
}
