/*
 * Plays the crowd game in a headless player and checks what must not outlast a level, an offer or
 * a prop. The constructor opens the game at level 2 and gives it a second to build. Tests then
 * call the singleton managers directly to force rare states, such as an offer or the last bus
 * leaving, and run frames where something has to move. The managers are read through properties
 * because a restart can replace the map and the bus.
 */
using Tambor.Art;
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;
using Tambor.ZuzozArOvEdu.GameUI;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.Tests.MiniGames.CrowdGrid;

/// <summary>The faults a level can carry into the next, and what the props and offers must leave behind, played in the game.</summary>
public sealed class CrowdGameTests : IDisposable
{
    readonly Player game;

    public CrowdGameTests()
    {
        var save = new KeyValueStore();
        save.SetInt(CrowdGridGame.HostId, 1);
        // Starts at level 2, so the win test can tell a saved level that stayed at 2 from one
        // moved on to 3.
        save.SetInt(SaveTools.LevelKey, 2);
        game = Headless.Home(save);
        HubWay.Enter(game, CrowdGridGame.HostId);
        game.Run(1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, so after a replay it gives the map the manager then holds, not the
    /// one before.
    /// </summary>
    static MapComponent Board => LevelManager.Instance.MapManager.currentMap!;

    static BusManager Buses => BusManager.Instance;

    static LevelManager Levels => LevelManager.Instance;

    static GameState State => GameManager.Instance.Crowd.State;

    /// <summary>
    /// Takes the first match in the order of the cells and throws if nobody matches, which fails a
    /// test whose level lacks such a person.
    /// </summary>
    static MoveComponent OnBoard(Func<MoveComponent, bool> which) =>
        Board.InterPoints.Select(cell => cell.playerMoveComponent).OfType<MoveComponent>().First(which);

    [Fact]
    public void The_boards_own_walk_finds_routes_over_free_cells_only()
    {
        // The exit is the last row of the map, and a person's row is the X of his MapPos.
        var exit = Board.map.Count - 1;
        var front = OnBoard(person => person.MapPos.X == exit);
        var behind = OnBoard(person => person.MapPos == front.MapPos with { X = exit - 1 });
        var frontCell = front.Inter!;

        Assert.Same(frontCell, Board.GetNearestInterComponent(frontCell.Node.Position));
        // A person already on the target gets a route of just his own cell, not null.
        Assert.Equal([front.MapPos], Board.TryGetPos(front, frontCell));
        Assert.Equal((behind.MapPos, front.MapPos), MapComponent.GetStartAndEnd(behind, frontCell));
        // The cell ahead is taken, so no way leads there and no walk starts.
        Assert.Null(Board.TryGetPos(behind, frontCell));
        Assert.False(Board.TryDoMove(behind, frontCell, null));
        Assert.False(Board.TryDoMove(behind, null, null));
        // Both refused walks, to a taken cell and to none, must leave him in his place.
        Assert.Equal(behind.MapPos, Board.GetNearestInterComponent(behind.Node.Position)!.MapPos);
    }

    [Fact]
    public void An_offer_that_stopped_time_is_gone_and_time_runs_after_a_restart()
    {
        // Raises the revive offer directly, without first filling the slots; the offer stops time,
        // which the restart must undo.
        GridManager.Instance.CheakOver();
        Assert.Equal(0, Time.Scale);
        Assert.True(GameManager.Instance.Crowd.PropPanel.IsShowIng);

        GameManager.Instance.Restart();
        game.Run(1);

        Assert.Equal(1, Time.Scale);
        Assert.False(game.Sees("PropPanel"));
        Assert.True(State.IsStateStart);
    }

    [Fact]
    public void The_last_vehicle_leaving_wins_at_once_and_only_next_moves_the_saved_level_on()
    {
        // With no next bus and none queued, the one now leaving is the last.
        Buses.NextBus = null;
        Buses.BusComponents.Clear();

        Buses.DriveBus();
        game.Run(0.6f);

        Assert.Equal(LevelPhase.Won, Levels.Phase);
        Assert.True(State.IsStatePass);
        // The win by itself leaves the saved level at 2; only the click on next below makes it 3.
        Assert.Equal(2, SaveTools.GetRealLevelInfo());
        game.WaitUntil(() => game.Sees("GamePassCanvasPanel"), 5);
        game.Click("NextButton");
        game.Run(1);
        Assert.Equal(3, SaveTools.GetRealLevelInfo());
        Assert.True(State.IsStateStart);
    }

    [Fact]
    public void Full_slots_stop_play_for_the_offer_which_taken_plays_on_with_seven_slots_and_declined_loses_once()
    {
        GridManager.Instance.CheakOver();
        Assert.Equal(LevelPhase.OfferedRevive, Levels.Phase);
        Assert.False(State.IsStateStart);
        // Taking the offer must restore play, the running clock and a larger set of slots, all
        // without a frame in between.
        GameManager.Instance.UsePropTool(ItemManager.ReviveProp);
        Assert.Equal(LevelPhase.Playing, Levels.Phase);
        Assert.Equal(7, GridManager.Instance.MaxGridCount);
        Assert.Equal(1, Time.Scale);

        // A second offer in the same level is possible; declining it by the close button is what
        // loses.
        GridManager.Instance.CheakOver();
        Assert.True(game.Sees("PropPanel"));
        game.Click("CloseBtn");

        Assert.Equal(LevelPhase.Lost, Levels.Phase);
        Assert.Equal(1, Time.Scale);
        // Once the level is lost, another check must not bring the offer back.
        GridManager.Instance.CheakOver();
        Assert.False(game.Sees("PropPanel"));
        game.WaitUntil(() => game.Sees("FailPanel"), 5);
        Assert.Equal(2, SaveTools.GetRealLevelInfo());
    }

    [Fact]
    public void A_door_whose_last_person_the_fill_prop_takes_stops_blocking_its_cell()
    {
        var door = Board.doors.OfType<TeamDoorBehaviour>().First();
        // Held before the door is emptied, as the flag to be cleared is on the cell and not on the
        // door.
        var cell = Board.GetGridTran(door.TP.X, door.TP.Y)!;
        while (door.people.Count > 0) Assert.NotNull(door.GetFlyPeople(door.people[^1]));

        Assert.False(cell.IsTroop);
    }

    [Fact]
    public void A_restart_while_a_bus_drives_off_and_the_car_sweeps_leaves_nothing_of_either_in_the_new_level()
    {
        // A person of the current bus's colour could board it; another colour stays in his slot
        // for the car to sweep.
        var waiting = OnBoard(person => person.skinType != Buses.CurrentBus!.skinType);
        waiting.LeaveInterPoint();
        GridManager.Instance.MoveToGrid(waiting, null);
        // He must have arrived in the slot before the car starts, or there would be nobody
        // standing there to hit.
        game.WaitUntil(() => GridManager.Instance.Slots[0].isArrived, 10);
        GridManager.Instance.DoHitCar();
        Buses.DriveBus();
        // Long enough for bus and car to be under way and short enough to cut both off in
        // mid-course.
        game.Run(0.3f);

        GameManager.Instance.Restart();
        // Five seconds let anything left over from the old level play out and do its damage before
        // the checks.
        game.Run(5);

        var station = LevelManager.Instance.curLevelBusStation!;
        Assert.True(State.IsStateStart);
        Assert.False(LevelManager.Instance.Round.IsOver);
        // A drive-off that carried on would have moved the new bus from the station's place.
        Assert.Equal(station.GetCurrentTran.Position, Buses.CurrentBus!.Node.Position);
        Assert.Equal(GridManager.Instance.Slots.Length, GridManager.Instance.Slots.Count(slot => slot.moveComp is null));
        Assert.Empty(PoolManager.Instance.ActiveHitPeople());
        Assert.Equal(0, GridManager.Instance.hitCar.currentLevelCount);
    }

    [Fact]
    public void A_person_knocked_off_beside_a_bus_of_his_colour_boards_it_and_is_counted_off_once()
    {
        var bus = Buses.CurrentBus!;
        var person = OnBoard(each => each.skinType == bus.skinType);
        person.LeaveInterPoint();

        // While the bus stands moving, the slots cannot hand him to it.
        bus.IsBusMoving = true;
        GridManager.Instance.MoveToGrid(person, null);
        game.WaitUntil(() => GridManager.Instance.Slots[0].isArrived, 10);
        // Released with no frame run before the car strikes, so the slots get no turn to hand him
        // over and only the knock can bring him aboard.
        bus.IsBusMoving = false;
        var before = GameManager.Instance.peopleCount;

        GridManager.Instance.DoHitCar();
        game.Run(1);

        Assert.Equal(1, bus.PeopleCount);
        // One less, not two: slot, knock and boarding may count him off only once between them.
        Assert.Equal(before - 1, GameManager.Instance.peopleCount);
        Assert.Empty(WaitingAreaManager.Instance.waitPeoples);
    }

    [Fact]
    public void A_door_fills_its_cell_as_the_level_is_built_and_as_play_goes_on_after_an_offer_without_waiting_a_frame()
    {
        // No frame is run anywhere in this test, so each filling seen below happened within the
        // call itself.
        Levels.Replay();

        var doors = Board.doors.Where(door => door.people.Count > 0).ToArray();
        Assert.NotEmpty(doors);
        foreach (var door in doors) Assert.NotNull(Board.GetGridTran(door.TP.X, door.TP.Y)!.playerMoveComponent);

        var (first, waiting) = (doors[0], doors[0].people.Count);
        Board.GetGridTran(first.TP.X, first.TP.Y)!.playerMoveComponent!.LeaveInterPoint();
        GridManager.Instance.CheakOver();
        // Play is stopped by the offer, so this refill must leave the emptied cell empty.
        Board.RefillDoors();
        Assert.Null(Board.GetGridTran(first.TP.X, first.TP.Y)!.playerMoveComponent);

        GameManager.Instance.UsePropTool(ItemManager.ReviveProp);

        Assert.NotNull(Board.GetGridTran(first.TP.X, first.TP.Y)!.playerMoveComponent);
        // The cell was filled from the queue by one person, so exactly one fewer is waiting.
        Assert.Equal(waiting - 1, first.people.Count);
    }

    [Fact]
    public void A_person_a_door_sends_onto_its_cell_stands_there_at_once_and_is_not_freed_by_the_fill_prop_without_a_way_out()
    {
        // A door whose queue stands in view, off the exit row and with someone still in it. The exit row is full, so nobody
        // off it has a way out.
        var exit = Board.map.Count - 1;
        // The door's row is compared through TP.Y, where people's rows are read from MapPos.X.
        // More than one must be queueing, so that someone can follow the first.
        var door = Board.doors.OfType<LineDoor>().First(door => door.TP.Y < exit && door.people.Count > 1);
        var cell = Board.GetGridTran(door.TP.X, door.TP.Y)!;
        Assert.DoesNotContain(Board.map[exit], node => node.GetInterComponent.IsCanPass);

        cell.playerMoveComponent!.LeaveInterPoint();
        Board.RefillDoors();
        var stepping = cell.playerMoveComponent!;
        // Both the present and the former position are set as he is sent off, so code that looks
        // at either sees him on the cell at once.
        Assert.Equal((cell.MapPos, cell.MapPos), (stepping.MapPos, stepping.MapPos_Old));

        // While he is still stepping onto the cell, the fill prop takes people of another colour, one seat after another,
        // until it takes the one beside him.
        var beside = Board.map.SelectMany(row => row).Where(node => PathFinder.Manhattan(node.mapPos, cell.MapPos) == 1)
            .Select(node => ((InterComponent)node.GetInterComponent).playerMoveComponent)
            .First(person => person is not null && person.skinType != stepping.skinType)!;
        // Each call takes one person of this colour and kind; the number of cells bounds the loop
        // in case the neighbour is never reached.
        for (var seat = 0; seat < Board.InterPoints.Count; seat++)
            if (Board.FindOnePlayer(beside.skinType, beside.IsSpecial) == beside) break;
        // Confirms that the neighbour was taken. His cell is now free, yet it leads nowhere while
        // the exit row is full, so the person beside it must stay unable to move.
        Assert.Null(beside.Inter);
        game.Run(1);
        Assert.False(stepping.CanMove);

        // A tap on him only shakes him: he keeps his cell, and nothing is planned for him.
        Board.OnTapPerson(stepping);
        Assert.Same(stepping, cell.playerMoveComponent);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_person_made_from_the_pool_after_a_grey_one_is_not_grey()
    {
        var cell = Board.InterPoints[0];
        var grey = SkinManager.Instance.CreatePeople(SkinType.Red, cell.Node, false, true).Get<MoveComponent>();
        // Returns the grey person to the pool, so the next one made is the same object with its
        // old state.
        grey.ResycleSelf();

        var next = SkinManager.Instance.CreatePeople(SkinType.Red, cell.Node, false, false).Get<MoveComponent>();

        // Without this the next check would prove little, as a newly made person was never grey.
        Assert.Same(grey, next);
        Assert.False(next._isGray);
    }

    [Fact]
    public void A_button_is_heard_once_as_it_is_pressed_and_not_again_as_it_is_let_go()
    {
        var heard = new List<Sound>();
        Speaker.Heard += heard.Add;

        // A tap is a press and a release, so a sound made on both would be heard twice and fail
        // the check for a single effect.
        game.Tap(Scenes.Active.Root.Search("SettingBtn")!);
        game.Run(0.5f);

        Assert.Same(Sounds.Tick, Assert.Single(heard, sound => sound.Kind == SoundKind.Effect));
    }

    [Fact]
    public void The_developer_keys_make_nothing_for_a_player()
    {
        // Counted just before the keys are typed, so only what they add could change the number.
        var people = Scenes.Active.Root.AllBelow<PlayerSkin>().Count;

        game.Type(" cvqiju");
        game.Run(0.5f);

        Assert.Equal(people, Scenes.Active.Root.AllBelow<PlayerSkin>().Count);
    }

    [Fact]
    public void The_guide_sets_its_bubble_above_a_low_target_and_below_a_high_one_and_shows_no_hand_for_a_point_off_the_screen()
    {
        var guide = GuideCanvas.Panel;
        GuideCanvas.ShowPanel();
        var (bubble, hand, tapped) = (guide.Node["Dialog"], guide.Node["Hand"], false);

        guide.ShowTapTargetArea(new Vector2(540, 400), "点这里", isCircleGuide: true, () => tapped = true);
        Assert.True(bubble.Active && hand.Active);
        // For a target at height 400 the bubble lies above it and upright; for one at 1600 it lies
        // below and is turned over.
        Assert.True(bubble.Position.Y > 400);
        Assert.Equal(0, bubble.LocalEuler.Z, 3);
        // Stands in for the player's tap on the marked area, which runs the action given with the
        // target.
        guide.OnClickArea();
        Assert.True(tapped);

        guide.ShowTapTargetArea(new Vector2(540, 1600), "点这里", isCircleGuide: false, null);
        Assert.True(bubble.Position.Y < 1600);
        // Half a turn may read as 180 or -180, so only its size is compared.
        Assert.Equal(180, MathF.Abs(bubble.LocalEuler.Z), 3);

        // The hand is hidden first, so the check below shows that a target at x -50, off the left
        // edge, does not bring it back.
        guide.HideHand();
        guide.ShowTapTargetArea(new Vector2(-50, 900), "", isCircleGuide: true, null);
        Assert.False(hand.Active);
    }
}
