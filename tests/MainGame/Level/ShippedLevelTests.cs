/*
 * Proves the shipped levels sound, first as puzzles and floor plans and then inside the running
 * game. Puzzle and BoardPlay hold the rules' view of a level, and the later tests lay the same
 * level out in the game and compare places, layers and blockers. A change to the rules, the
 * vehicle sizes or the scene's colliders can therefore fail here even if each looks right by
 * itself. The last tests cover the level builder and the numbering past the final level.
 */
using Tambor.Dev.Levels;

namespace Tambor.Tests.MainGame.Level;

public class ShippedLevelTests
{
    static readonly SO_MainLevelData Levels = SO_MainLevelData.Load();

    /// <summary>
    /// Ids count from zero and level numbers from one. The query is lazy, so each test that walks
    /// it builds puzzles of its own.
    /// </summary>
    static IEnumerable<(int Number, LevelBoard Board, Puzzle Puzzle)> All =>
        Enumerable.Range(0, Levels.Count).Select(id => (id + 1, Levels[id].level, new Puzzle(Levels[id])));

    [Fact]
    public void Every_level_is_winnable_on_any_seed_and_only_the_first_ones_by_chance()
    {
        using var game = Headless.Bare();
        Assert.All(All, level =>
        {
            Assert.True(level.Puzzle.IsAlwaysWinnable(level.Board.levelDiffs));
            var byChance = Playout.RandomWins(level.Puzzle, level.Board.levelDiffs, games: 60);
            // With 60 random games, a floor of 0.95 means at least 57 wins on the first two
            // levels, and a ceiling of 0.19 at most 11 from level 10 on. Levels 3 to 9 may fall
            // anywhere.
            Assert.InRange(byChance, level.Number <= 2 ? 0.95f : 0, level.Number < 10 ? 1 : 0.19f);
        });
    }

    [Fact]
    public void No_vehicle_overlaps_another_or_drives_through_anything()
    {
        Assert.All(All, level =>
        {
            var (pieces, scale) = (level.Puzzle.Vehicles, level.Board.scale);
            var walls = level.Board.containers.Select(home => home.kind == E_CollectTool.CheKu
                ? FloorPlan.House(new(home.x, home.z), home.yaw, scale)
                : FloorPlan.Belt(new(home.x, home.z), scale)).ToList();
            foreach (var piece in pieces)
            {
                if (piece.Place is not { } place) continue;
                Assert.DoesNotContain(walls, wall => wall.Overlaps(place) || wall.Overlaps(place.Lane));
                foreach (var (index, other) in pieces.Index())
                {
                    // A garage's vehicles share one place.
                    if (other.Place is not { } there || there.Centre == place.Centre) continue;
                    Assert.False(there.Overlaps(place));
                    // This holds in both directions: a vehicle in the lane must be listed as a
                    // blocker, and a listed blocker must stand in the lane. The default argument
                    // means that nothing has left the board yet.
                    Assert.Equal(there.Overlaps(place.Lane), piece.Blockers(default).Has(index));
                }
            }
        });
    }

    [Fact]
    public void No_bus_lying_across_the_view_stands_right_behind_another_where_the_nearer_would_hide_its_side()
    {
        // Seen at the camera's slant, a bus's roof stands higher on the screen than the ground a cell behind it: a second bus
        // lying across there shows only its roof, and seems to stand on the first.
        var piled = All.SelectMany(level =>
        {
            // Keeps the ten-seaters whose heading runs almost along X, which are those that lie
            // across the view.
            var buses = level.Puzzle.Vehicles.Where(piece => piece.Seats == E_VehicleType.Car_10Seat.Seats)
                .Select(piece => piece.Place).OfType<Footprint>().Where(place => MathF.Abs(place.Ahead.X) > 0.99f).ToList();
            // Two buses count as piled when the gap in depth is above zero and below two scaled
            // widths and they also overlap sideways. The lower bound keeps a bus from being paired
            // with itself.
            var apart = 2 * VehicleSizes.Width * level.Board.scale;
            return
                from near in buses
                from far in buses
                where far.Centre.Y > near.Centre.Y && far.Centre.Y - near.Centre.Y < apart
                    && MathF.Abs(far.Centre.X - near.Centre.X) < near.Length
                select $"level {level.Number}: {near.Centre} before {far.Centre}";
        });
        Assert.Empty(piled);
    }

    [Fact]
    public void The_game_lays_every_level_out_as_it_was_proved_clear_of_the_hud_with_a_way_to_the_bays()
    {
        using var game = Boards.Start(level: 1);
        // The screen area that vehicles may fill, leaving a band of 270 at one edge and 190 at the
        // other for the HUD.
        var clear = new Area(new(0, 270), new(Screen.Width, Screen.Height - 190));
        var bay = SpawnPointController.Instance.carPoints[1].end;
        foreach (var (number, _, puzzle) in All)
        {
            DataMgr.PlayerData.level = number - 1;
            LevelMgr.Instance.StartMainLevel();
            // Gives the new level a moment to settle before its vehicles are measured.
            game.Run(0.3f);
            Assert.Equal(puzzle.Vehicles.Select(vehicle => (vehicle.Colour, vehicle.Seats, vehicle.Layer)),
                Boards.Info.AllCars.Select(car => (car.Type, car.SeatCount, car.Layer)));
            // A hidden vehicle must start out blocked, so layer 0 is ruled out, and the upper
            // bound keeps it off the conveyor.
            Assert.All(Boards.Info.HideCars, car => Assert.InRange(car.Layer, 1, Car_Bus.ConveyorLayer - 1));

            Assert.All(Boards.Info.AllCars.Where(car => car.collectTool is null), car =>
            {
                var (min, max) = car.Node.Get<BoxCollider>().Bounds;
                Assert.True(clear.Contains(Camera.Main.WorldToScreen(min)) && clear.Contains(Camera.Main.WorldToScreen(max)));

                List<Vector3> path = [], corners = [];
                CarPosPathHelper.GetAllRoadPath(car.Node, bay, corners, path, 1);
                // The route must end exactly at the bay, after two to four corners, the last of
                // which lies on the road.
                Assert.Equal(bay, path[^1]);
                Assert.InRange(corners.Count, 2, 4);
                Assert.InRange(corners[^1].Z, Lot.RoadNearEdge, Lot.RoadFarEdge);
            });
        }
    }

    [Fact]
    public void Along_each_levels_tap_order_the_games_own_casts_find_in_every_vehicles_way_what_the_rules_find()
    {
        using var game = Boards.Start(level: 1);
        foreach (var (number, _, puzzle) in All)
        {
            DataMgr.PlayerData.level = number - 1;
            LevelMgr.Instance.StartMainLevel();
            game.Run(0.3f);
            // ConvertAll makes a separate list, so a vehicle can still be found by its id after
            // others have been lifted out.
            var (cars, carrier) = (Boards.Info.AllCars.ConvertAll(car => (Car_Bus)car), new Node("Carrier"));
            LevelMgr.Level!.Node.Add(carrier);
            // No passengers are given, so parked vehicles do not fill up and leave. One open spot
            // per vehicle keeps the rules from refusing a tap for want of room.
            var play = new BoardPlay(puzzle, [], openSpots: cars.Count);
            foreach (var (move, tapped) in MainPilot.Plan(Levels[number - 1])!.Index())
            {
                var at = $"level {number} before move {move + 1}, a tap on vehicle {tapped}";
                foreach (var car in cars.Where(car => play.IsOnBoard(car.ID)))
                {
                    // Riders of a belt are tested at several points, the others from where they
                    // stand. Of a garage's vehicles just the one at the door is tested, since the
                    // rest are still inside.
                    if (car.collectTool is ChuangSongDai) AgreesAlongTheBelt(car, play, at);
                    else if (car.collectTool is not CheKu garage || garage.Info.Items[0] == car) AgreesAhead(car, play, at);
                }

                Assert.True(play.Tap(tapped) == TapOutcome.Parks, $"{at}: the rules refuse it.");

                // Lifted out, as by the helicopter: the next vehicle of its garage is at the door at once.
                cars[tapped].Lift(carrier);
                if (cars[tapped].collectTool is CheKu { Info.Items: [var next, ..] }) next.KillTweens(complete: true);
            }
        }
    }

    /// <summary>The tap's ray meets every vehicle that the rules put in its way, and no other; a garage counts whole.</summary>
    static void AgreesAhead(Car_Bus car, BoardPlay play, string at)
    {
        // A hit on a container's vehicle stands for all the vehicles in that container. The ids
        // met are sorted here, so play.Blockers has to yield its own in ascending order, and a
        // vehicle met twice would fail the comparison.
        List<int> met = [.. car.InTheWay().Select(hit => hit.Node.Get<Car>())
            .SelectMany(other => other.collectTool?.Info.Items ?? [other]).Select(other => other.ID).Order()];
        List<int> blockers = [.. play.Blockers(car.ID)];
        Assert.True(met.SequenceEqual(blockers), $"{at}: vehicle {car.ID} meets {string.Join(' ', met)}, not {string.Join(' ', blockers)}.");
    }

    /// <summary>
    /// At each point of the belt that the rules sample, the tap's cast across the vehicle's width is clear exactly where
    /// the rules find that way out clear, and meets only what they put in it.
    /// </summary>
    static void AgreesAlongTheBelt(Car_Bus car, BoardPlay play, string at)
    {
        var (home, ways) = (car.Node.Position, play.Puzzle.Vehicles[car.ID].Ways);
        var points = Puzzle.BeltPoints(play.Puzzle.Scale, car.collectTool!.Node.Position.Z);
        foreach (var (way, point) in ways.Zip(points))
        {
            car.Node.Position = new Vector3(point.X, home.Y, point.Y);
            // What is left of the way's blockers once the departed vehicles are taken out.
            var open = way - play.Gone;
            var hit = car.Blocker?.Node.Get<Car>();
            // The "is" test binds tighter than "==", so the first half says that the way is empty
            // exactly when nothing was hit.
            Assert.True(open.IsEmpty == hit is null && (hit is null || open.Has(hit.ID)),
                $"{at}: vehicle {car.ID} at {point} meets {hit?.ID.ToString() ?? "nothing"}.");
        }

        // The vehicle was moved by hand along the belt and goes back, so that the checks after it
        // find it in its old place.
        car.Node.Position = home;
    }

    /// <summary>
    /// Compares the written text of levels 1, 7 and 11, so a difference in any value that the file
    /// format writes shows up.
    /// </summary>
    [Fact]
    public void The_builder_makes_the_shipped_levels_again() =>
        Assert.All([0, 6, 10], id => Assert.Equal(LevelFile.Text(Levels[id]), LevelFile.Text(Campaign.Build(id))));

    /// <summary>
    /// Records 1 to 49 form a cycle of 49 and record 0 is left out: 50 - 49 gives 1, 98 - 49 gives
    /// 49, and 99 - 98 gives 1.
    /// </summary>
    [Theory]
    [InlineData(49, 49)]
    [InlineData(50, 1)]
    [InlineData(98, 49)]
    [InlineData(99, 1)]
    public void Past_the_last_level_all_but_the_tutorial_repeat(int level, int record) =>
        Assert.Equal(record, Levels.GetLevelID(level));
}
