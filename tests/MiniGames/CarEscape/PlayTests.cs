/*
 * Plays the road puzzle through a headless player, from the hub into the first level. The
 * constructor waits until the board takes taps; tests then play the shipped board or lay one of
 * their own with Play. Results are read from the controller, the panels and the save. Time, steps
 * and car lists change while the game runs, so tests wait for a state, or set the clock close to
 * zero, before they judge. Much of the state is reached through static members, so Road, State and
 * Fail look it up afresh at each use.
 */
using Tambor.DOZI;
using Tambor.MiniGames;
using static Tambor.DOZI.CarMove.MoveDir;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>A player on the road puzzle: taps, bounces, the end of a level, the offers and the boosters.</summary>
public sealed class PlayTests : IDisposable
{
    readonly Player game = Headless.Home();

    public PlayTests()
    {
        HubWay.Enter(game, CarEscapeGame.HostId);
        WaitForPlay();
    }

    static RoadPuzzleCarCtrl Road => RoadPuzzleCarCtrl.Instance;

    static BaseGameState.GameState State => BaseGameState.CurrentGameState;

    static FailPanel Fail => Road.Node.Parent!.FindBelow<FailPanel>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A board is ready when its level is loaded, taps are taken and the car list has reached the
    /// level's count; indexing carList earlier could miss cars.
    /// </summary>
    void WaitForPlay() => game.WaitUntil(() => RoadPuzzleCarCtrl.Existing is { LevelTran: not null } road && road.IsCanTap()
        && road.carList.Count == road.totalLevelCarNum);

    [Fact]
    public void Each_effect_plays_on_its_own_channel_the_helicopter_until_it_is_stopped_and_nothing_while_effects_are_muted()
    {
        var channels = AudioCtrl.Instance;
        foreach (var effect in EscapeSounds.Effects)
        {
            var heard = new List<Sound>();
            // Listens during this one call, so a sound of another effect cannot get into the list.
            Speaker.Heard += heard.Add;
            channels.PlaySFX(effect);
            Speaker.Heard -= heard.Add;
            Assert.Equal([effect.Clip], heard);
        }

        // The rotor is still sounding after the effects played since, so it has to be stopped by
        // name.
        Assert.Contains(EscapeSounds.Rotor.Clip, Speaker.Sounding);
        channels.stopClip(EscapeSounds.Rotor);
        channels.stopClip(EscapeSounds.Drive);
        Assert.DoesNotContain(EscapeSounds.Rotor.Clip, Speaker.Sounding);

        Data.SetMuteEffect(true);
        var muted = new List<Sound>();
        Speaker.Heard += muted.Add;
        // Both ways to play an effect are tried, as each has to respect the mute.
        channels.PlaySFX(EscapeSounds.Bang);
        AudioManager.Instance.PlaySFX(EscapeSounds.Hit);
        Speaker.Heard -= muted.Add;
        // Sound is switched on again before the check, so a failure here does not leave the
        // setting muted.
        Data.SetMuteEffect(false);
        Assert.Empty(muted);
    }

    /// <summary>A board of the test's own, on a straight east and west road through one or two crossings.</summary>
    void Play(RoadLevel board)
    {
        // The restart is what reads the override, so it has to be set first.
        Road.OverrideBoard = board;
        Road.ReStartGame();
        WaitForPlay();
    }

    /// <summary>
    /// One row of crossings, with no lights; what a test does not name stays empty.
    /// </summary>
    static RoadLevel Board(int columns, RoadLevel.CarSpot[] cars, RoadLevel.Arm[]? closed = null, RoadLevel.Spot[]? stones = null,
        RoadLevel.Spot[]? walkers = null) => new(columns, 1, closed ?? [], cars, stones ?? [], [], walkers ?? []);

    static RoadLevel.CarSpot Car(int column, Side toward, Side heading, CarMove.MoveDir move, float at = 2) =>
        new(new RoadLevel.Spot(column, 0, toward, at), heading, move);

    void Tap(CarMove car) => game.Tap(CarEscapePilot.PointOf(car));

    [Fact]
    public void A_blocked_car_costs_a_step_drives_to_the_car_ahead_and_backs_up_and_the_way_clears_for_it_later()
    {
        var (behind, ahead) = (Road.carList[0], Road.carList[1]);
        var start = behind.Node.Position;
        Assert.Equal("剩余步数4", RoadPuzzleMainPanel.Panel.TextOf("StepText"));

        Tap(behind);
        // The step is charged at the tap, 4 to 3, though the car will only bounce, and no other
        // tap is taken until it is back.
        Assert.Equal(3, Road.moveStep);
        Assert.False(Road.IsCanTap());
        game.Run(0.2f);
        Assert.True(Vector3.Distance(start, behind.Node.Position) > 0.5f);
        game.Run(1.5f);
        Near.Equal(start, behind.Node.Position);
        Assert.True(Road.IsCanTap());
        Assert.Equal(2, Road.carList.Count);

        // With the car ahead gone first, both taps lead off the board and cost a step each: 3 - 2
        // = 1.
        Tap(ahead);
        Tap(behind);
        game.WaitUntil(() => game.Sees("PassPanel"));
        Assert.Equal(1, Road.moveStep);
    }

    /// <summary>The shipped board whose way out crosses its light, cleared in the hint's order: the scene's steps and its lights' counts are the rules'.</summary>
    [Theory]
    [InlineData(6)]
    public void A_shipped_board_played_through_the_scene_ends_with_the_steps_and_light_counts_that_its_rules_give(int board)
    {
        var level = RoadLevels.All[board];
        Play(level);
        var rules = new RoadPlay(level);
        // Taken before the first tap, because carList shrinks as cars leave while the hint's order
        // counts cars as they stood at the start.
        var cars = RoadPuzzleCarCtrl.CarsOf(Road.LevelTran!);
        foreach (var index in RoadPlay.HintOrder(level)!)
        {
            game.WaitUntil(() => Road.IsCanTap());
            Tap(cars[index]);
            game.WaitUntil(() => !Road.carList.Contains(cars[index]), seconds: 5);
            // The rules take the same tap once the car has left the scene, so both sides handle
            // one car at a time in the same order.
            Assert.True(rules.Tap(index)!.CanMove);
        }

        game.WaitUntil(() => game.Sees("PassPanel"), seconds: 20);
        Assert.True(rules.IsWon);
        // Without a contact the light counts would agree as zeros and prove nothing.
        Assert.True(rules.Contacts.Sum() > 0, "No car drives through the light.");
        Assert.Equal(rules.Steps, Road.moveStep);
        Assert.Equal(rules.Contacts, Road.LevelTran!.AllBelow<TrafficLight>().Select(light => light.TriggerCount));
    }

    [Fact]
    public void The_next_level_is_saved_only_when_next_is_pressed_and_the_second_level_plays_its_own_board()
    {
        Tap(Road.carList[1]);
        Tap(Road.carList[0]);
        game.WaitUntil(() => game.Sees("PassPanel"));
        // 1 is also the default for a missing entry, so this says that level 2 has not been saved
        // yet, not that something was written.
        Assert.Equal(1, game.Save.GetInt(DOZISDK.LevelKey, 1));

        game.Click("btn");
        WaitForPlay();
        Assert.Equal(2, game.Save.GetInt(DOZISDK.LevelKey, 1));
        Assert.Equal(RoadLevels.All[1].Cars.Count, Road.carList.Count);
    }

    [Fact]
    public void The_level_is_won_in_the_frame_that_its_last_car_leaves_the_screen()
    {
        var (behind, ahead) = (Road.carList[0], Road.carList[1]);
        Tap(ahead);
        Tap(behind);
        // Goes one frame at a time: the phase must still be Playing in each frame before the car
        // is off, and be Won at the check below without a further step.
        while (!behind.IsOff)
        {
            Assert.Equal(LevelPhase.Playing, Road.Phase);
            game.Step();
        }

        Assert.Equal((LevelPhase.Won, BaseGameState.GameState.Idle), (Road.Phase, State));
    }

    [Fact]
    public void The_input_queries_hear_a_finger_held_on_the_world_and_not_on_a_button_and_only_once_switched_on()
    {
        var grass = Camera.Main.WorldToScreen(new Vector3(1.5f, 0, 1.5f));
        bool HeldAt(Vector2 point)
        {
            game.Press(point);
            game.Step(2);
            // Read while the finger is down, two frames after the press, so that the game has
            // taken it in.
            var held = InputExtend.GetMouseButton(0);
            game.Release();
            game.Step(2);
            return held;
        }

        Assert.False(HeldAt(grass));
        InputExtend.OpenInputExtendOnOther = true;
        Assert.True(HeldAt(grass));
        Assert.False(InputExtend.GetMouseButton(0));
        // The helicopter's button covers the world at this point, so the press belongs to the
        // button even with the queries switched on.
        Assert.False(HeldAt(Sight.PointOf(RoadPuzzleMainPanel.Panel.Node.Search("HeliBtn")!)));
    }

    [Fact]
    public void A_press_that_began_on_a_car_taps_it_wherever_it_is_released()
    {
        var ahead = Road.carList[1];
        game.Press(CarEscapePilot.PointOf(ahead));
        // Moves the finger far from the car before the release; the car chosen when the press
        // began is the one that goes.
        game.MoveTo(new Vector2(100, 1700));
        game.Step(2);
        game.Release();
        game.Step(2);
        Assert.DoesNotContain(ahead, Road.carList);
    }

    [Fact]
    public void Time_that_runs_out_while_the_last_car_drives_off_is_won_once_the_time_bought_resumes_play()
    {
        Tap(Road.carList[1]);
        game.Run(0.1f);
        Tap(Road.carList[0]);
        // Almost no time is left while the last car is on its way, so the clock runs out before
        // the win is declared.
        Road._timer = 0.05f;
        game.WaitUntil(() => game.Sees("FailPanel"));
        // The board is already empty although the level was lost on time, so the time bought has
        // nothing left to play and leads straight to the win.
        Assert.Empty(Road.carList);
        Assert.Equal(0, Road.totalLevelCarNum);
        Assert.Equal(RoadPuzzleCarCtrl.TimeCause.Text, Fail.Cause);

        game.Click("videoBtn");
        game.WaitUntil(() => game.Sees("PassPanel"));
    }

    [Fact]
    public void A_light_that_takes_the_last_steps_during_a_pause_ends_the_level_when_play_resumes()
    {
        game.Click("SetBtn");
        // Takes the steps away while the game is paused. The state must stay Pause: the end of the
        // level is judged when play resumes.
        Road.LevelStepsPlus(-Road.moveStep);
        Assert.Equal(BaseGameState.GameState.Pause, State);

        game.Click("btn_Play");
        game.WaitUntil(() => game.Sees("FailPanel"));
        Assert.Equal("步数+10", Fail.GetVideoTitleText);
        Assert.Equal(RoadPuzzleCarCtrl.StepsCause.Text, Fail.Cause);
        Assert.True(game.Reads(RoadPuzzleCarCtrl.StepsCause.English));
        game.Click("videoBtn");
        game.WaitUntil(() => !game.Sees("FailPanel"));
        // The offer adds ten to the zero steps that were left.
        Assert.Equal(10, Road.moveStep);
        Assert.Equal(BaseGameState.GameState.Start, State);
        Assert.True(Road.CanTap);
        // The buttons follow the state in the next frame, so one step has to pass before they are
        // read.
        game.Step(1);
        Assert.True(RoadPuzzleMainPanel.Panel.Node.Search("HeliBtn")!.Get<Button>().Interactable);
        Assert.True(RoadPuzzleMainPanel.Panel.Node.Search("SetBtn")!.Get<Button>().Interactable);
    }

    [Fact]
    public void Once_a_level_has_ended_the_settings_cannot_be_opened_over_its_result()
    {
        Road._timer = 0.01f;
        // Two frames end the level but do not yet show its result; in this moment the settings
        // must already be closed to the player.
        game.Step(2);
        Assert.Equal(BaseGameState.GameState.Idle, State);
        Assert.False(RoadPuzzleMainPanel.Panel.Node.Search("SetBtn")!.Get<Button>().Interactable);
        game.Tap(Sight.PointOf(RoadPuzzleMainPanel.Panel.Node.Search("SetBtn")!));
        Assert.False(game.Sees("SetPanel"));
        game.WaitUntil(() => game.Sees("FailPanel"));
    }

    [Fact]
    public void A_hint_that_finds_no_car_ends_and_leaves_the_boosters_free()
    {
        // The two cars face each other across the one crossing, so neither can go and the hint has
        // nothing to point at.
        Play(Board(1, [Car(0, Side.West, Side.East, Forward), Car(0, Side.East, Side.West, Forward)]));
        Road.OnFindCarToHintBtnClk();
        game.Step(4);
        Assert.False(RoadPuzzleCarCtrl.IsHintState);
        Road.OnPropBtnClick(0);
        Assert.True(TrunCarPropPanel.Panel.IsShown);
    }

    [Fact]
    public void Time_bought_while_a_hint_is_shown_gives_back_the_settings_and_the_boosters()
    {
        game.Click("FindCarToHintBtn");
        game.Click("yesBtn");
        game.WaitUntil(() => Road.carList.Any(car => car.IsHintCar));
        Road._timer = 0.05f;
        game.WaitUntil(() => game.Sees("FailPanel"));
        game.Click("videoBtn");
        game.WaitUntil(() => !game.Sees("FailPanel"));
        // The hint is still on show after the time is bought, and the buttons must come back
        // regardless.
        Assert.True(RoadPuzzleCarCtrl.IsHintState);
        game.Step(1);
        Assert.True(RoadPuzzleMainPanel.Panel.Node.Search("HeliBtn")!.Get<Button>().Interactable);
        game.Click("SetBtn");
        Assert.True(game.Sees("SetPanel"));
    }

    [Fact]
    public void A_turning_car_is_stopped_by_a_stone_between_a_crossing_where_it_may_not_turn_and_the_next()
    {
        var stone = new RoadLevel.Spot(0, 0, Side.East, 2);
        // Heading east, a left turn would lead north, which is closed at crossing 0. The car has
        // to go on toward crossing 1 and meets the stone on the way.
        Play(Board(2, [Car(0, Side.West, Side.East, TurnLeft)], closed: [new(0, 0, Side.North)], stones: [stone]));
        var car = Road.carList[0];
        Assert.False(car.IsHintCanMove());
        Tap(car);
        Assert.False(car.CanMove);
        Assert.Equal("Stone", car.hitCar?.Name);
    }

    /// <summary>
    /// In the first case the car on the west arm heads west, away from the crossing. In the second
    /// it needs two crossings for its U-turn and the board has one.
    /// </summary>
    [Theory]
    [InlineData("no crossing ahead", 0, Side.West, Side.West, TurnLeft)]
    [InlineData("a U-turn with no second crossing", 0, Side.West, Side.East, AroundLeft)]
    public void A_turning_car_with_no_way_at_all_is_blocked_the_hint_agrees_and_taps_are_free_again(
        string why, int column, Side toward, Side heading, CarMove.MoveDir move)
    {
        Play(Board(1, [Car(column, toward, heading, move), Car(0, Side.North, Side.North, Forward)]));
        var car = Road.carList[0];
        Assert.False(car.IsHintCanMove(), why);
        Tap(car);
        Assert.False(car.CanMove);
        game.Run(1.5f);
        Assert.True(Road.IsCanTap());
        // No car may stay counted as moving after the bounce, and the blocked car is still on the
        // board.
        Assert.Equal(0, Road.moveCarCount);
        Assert.Contains(car, Road.carList);
    }

    [Fact]
    public void A_car_that_runs_into_a_pedestrian_loses_and_the_revive_takes_it_away_and_wins_a_board_it_leaves_empty()
    {
        var crossing = new RoadLevel.Spot(0, 0, Side.East, 2);
        Play(Board(1, [Car(0, Side.West, Side.East, Forward)], walkers: [crossing]));
        var walker = Road.peopleControllers.Single();
        // Waits until the walker is within 0.2 of the middle of the road, so that the car tapped
        // now runs into them.
        game.WaitUntil(() => MathF.Abs(walker.Node.Position.Z) < 0.2f);
        Tap(Road.carList[0]);
        game.WaitUntil(() => walker.IsDeath);
        Assert.True(walker.IsHitLeft || walker.IsHitRight);
        game.WaitUntil(() => game.Sees("FailPanel"));
        Assert.Equal("复活", Fail.GetVideoTitleText);
        Assert.Equal(RoadPuzzleCarCtrl.HitCause.Text, Fail.Cause);

        game.Click("videoBtn");
        // The revive removes the car that hit the walker. It was the only one, so the board is
        // empty and the level is won.
        game.WaitUntil(() => game.Sees("PassPanel"));
        Assert.False(walker.IsDeath);
        Assert.True(Road.isPropUsed_Relive);
    }

    static DOZI.GameState Global => GameManager.CurGlobalGameState;

    [Fact]
    public void After_a_revive_the_clock_waits_for_the_camera_to_swing_back_while_taps_are_taken_and_the_global_state_follows_the_phase()
    {
        var crossing = new RoadLevel.Spot(0, 0, Side.East, 2);
        // Three cars: one to hit the walker, one to tap while the camera swings back, and one to
        // win with at the end.
        Play(Board(1, [Car(0, Side.West, Side.East, Forward), Car(0, Side.North, Side.North, Forward), Car(0, Side.South, Side.South, Forward)],
            walkers: [crossing]));
        Assert.Equal((LevelPhase.Playing, DOZI.GameState.Start), (Road.Phase, Global));
        var walker = Road.peopleControllers.Single();
        game.WaitUntil(() => MathF.Abs(walker.Node.Position.Z) < 0.2f);
        var (hitter, other, last) = (Road.carList[0], Road.carList[1], Road.carList[2]);
        Tap(hitter);
        game.WaitUntil(() => game.Sees("FailPanel"));
        Assert.Equal((LevelPhase.OfferedRevive, BaseGameState.GameState.Idle, DOZI.GameState.Over), (Road.Phase, State, Global));

        game.Click("videoBtn");
        game.WaitUntil(() => Road.Phase == LevelPhase.Playing);
        // The level is in play again but the global state is still Over until the camera is back,
        // and it is this gap that holds the clock.
        Assert.Equal((BaseGameState.GameState.Start, DOZI.GameState.Over), (State, Global));
        var clock = Road._timer;
        game.Run(0.2f);
        // Compared exactly: the clock must not lose even one frame's time during the swing.
        Assert.Equal(clock, Road._timer);
        Assert.True(Road.IsCanTap());
        var steps = Road.moveStep;
        // The point is passed as a function because the camera is still moving, so a place worked
        // out beforehand could miss the car.
        game.Tap(() => CarEscapePilot.PointOf(other));
        Assert.Equal((steps - 1, DOZI.GameState.Over), (Road.moveStep, Global));

        // Also ends if the level leaves play, so that a lost level fails at the next check and not
        // by a long wait.
        game.WaitUntil(() => Global == DOZI.GameState.Start || Road.Phase != LevelPhase.Playing);
        Assert.Equal(LevelPhase.Playing, Road.Phase);
        game.Run(0.2f);
        Assert.True(Road._timer < clock);

        game.Click("SetBtn");
        Assert.Equal((LevelPhase.Playing, BaseGameState.GameState.Pause, DOZI.GameState.Pause), (Road.Phase, State, Global));
        game.Click("btn_Play");
        Assert.Equal((BaseGameState.GameState.Start, DOZI.GameState.Start), (State, Global));

        Tap(last);
        game.WaitUntil(() => game.Sees("PassPanel"));
        Assert.Equal((LevelPhase.Won, DOZI.GameState.Over), (Road.Phase, Global));
    }

    [Fact]
    public void A_restart_puts_the_camera_back_where_the_board_has_it_under_the_game_s_flat_light()
    {
        var pose = Camera.Main.Node.Position;
        // Puts the camera out of place by hand, so that the restart has something to set right.
        Camera.Main.Node.Position += new Vector3(0, -3, 5);
        Road.ReStartGame();
        WaitForPlay();
        Near.Equal(pose, Camera.Main.Node.Position);
        Assert.Equal(DOZISDK.FlatAmbient, Camera.Main.Lighting.Ambient);
    }

    [Fact]
    public void The_helicopter_takes_only_a_car_still_on_the_board_and_the_level_is_won_when_it_has_carried_the_last()
    {
        var (behind, ahead) = (Road.carList[0], Road.carList[1]);
        Tap(ahead);
        Road.OnHeliBtnClk();
        // This car is already driving off, so the helicopter does not take it and keeps waiting
        // for a choice: its button is locked, while the settings stay open to the player.
        Tap(ahead);
        Assert.False(RoadPuzzleCarCtrl.IsHeliState);
        game.Step(1);
        Assert.False(RoadPuzzleMainPanel.Panel.Node.Search("HeliBtn")!.Get<Button>().Interactable);
        Assert.True(RoadPuzzleMainPanel.Panel.Node.Search("SetBtn")!.Get<Button>().Interactable);

        Tap(behind);
        Assert.True(RoadPuzzleCarCtrl.IsHeliState);
        game.WaitUntil(() => game.Sees("PassPanel"), seconds: 20);
        Assert.Equal(0, Road.totalLevelCarNum);
        // One of the four steps went on the first car's tap; the ride by helicopter costs none.
        Assert.Equal(3, Road.moveStep);
    }

    [Fact]
    public void The_settings_switch_the_game_s_music_and_sound_mutes_and_have_no_vibration_switch()
    {
        game.Click("SetBtn");
        Assert.False(game.Sees("ToggleVibrate"));
        game.Click("ToggleMusic");
        game.Click("ToggleSound");
        Assert.True(Data.IsMuteBGM && Data.IsMuteEffect);

        game.Click("btn_Play");
        game.WaitUntil(() => Road.IsCanTap());
        game.Click("SetBtn");
        // Opened a second time, so the switches must show the stored mutes: off means muted.
        Assert.False(Switch("ToggleMusic").IsOn || Switch("ToggleSound").IsOn);
        game.Click("ToggleMusic");
        Assert.False(Data.IsMuteBGM);
        Assert.True(Data.IsMuteEffect);
    }

    /// <summary>
    /// Looks among the toggles now live in the scene, so the settings have to be open when it is
    /// called.
    /// </summary>
    static Toggle Switch(string name) => Sight.Live<Toggle>().First(toggle => toggle.Node.Name == name);

    [Fact]
    public void The_settings_button_at_back_main_restarts_and_the_one_at_restart_main_leaves()
    {
        // Sends a car away first, so that finding two cars afterwards shows that the board was
        // laid again.
        Tap(Road.carList[1]);
        game.Click("SetBtn");
        game.Click("btn_RePlay");
        WaitForPlay();
        Assert.Equal(2, Road.carList.Count);

        game.Click("SetBtn");
        game.Click("btn_BackMain");
        game.WaitUntil(() => game.Sees("UI_MainPanel"));
    }
}
