/*
 * Plays the umbrella street in a headless player and checks how a level starts, replays, fills up,
 * is lost and is won. The constructor enters the game and waits until the street has settled on
 * level 1, so each test begins from the same state. Tests then act by tapping projected screen
 * points, by clicking panels or by calling LevelMgr directly, and read the result from that shared
 * instance. UmbrellasPilot.Settled marks the moment when the next action can be judged, except
 * where a test interrupts the start on purpose.
 */
using Tambor.Kit;
using Tambor.MiniGames;
using Tambor.RainByCarScene;
using Tambor.StandIns;
using StreetLevel = Tambor.RainByCarScene.LevelMgr;
using StreetCar = Tambor.RainByCarScene.Car;
using StreetState = Tambor.RainByCarScene.E_LevelState;
using StreetData = Tambor.RainByCarScene.DataMgr;

namespace Tambor.Tests.MiniGames.Umbrellas;

public sealed class UmbrellaGameTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so no player is shared. This initializer
    /// runs before the constructor's body, which already needs the player.
    /// </summary>
    readonly Player game = Headless.Home(Unlocked());

    public UmbrellaGameTests()
    {
        new UmbrellasPilot().Enter(game);
        game.WaitUntil(UmbrellasPilot.Settled);
    }

    static StreetLevel Level => StreetLevel.Instance;

    /// <summary>
    /// Inactive people are left out, since they can remain below the level's node without being on
    /// the street.
    /// </summary>
    static int PeopleOnTheStreet => Level.Node.AllBelow<People>().Count(people => people.Node.Active);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row breaks one rule: 20 colours where 7 exist, one car (three people) for 4 queues,
    /// level 11 in place of level 1, and shares that add up to 120 %.
    /// </summary>
    [Theory]
    [InlineData("1,1,6,\"[100,20]\"", "row 1 asks for a colour count outside 1 to 7")]
    [InlineData("1,1,1,\"[100,2]\"", "row 1 has too few cars for 4 queues")]
    [InlineData("1,11,6,\"[100,2]\"", "no row of the table plays level 1")]
    [InlineData("1,1,6,\"[80,2][30,2][10,2]\"", "row 1's segments share out more than 100 %")]
    public void A_shipped_row_broken_is_named_by_the_check_and_its_level_skipped_with_one_log_line(string row, string problem)
    {
        // The replacement needs the shipped first row letter for letter. If that row changes,
        // nothing is replaced and the check below finds no problem, so both texts have to change
        // together.
        var text = ContentFolder.Of<UmbrellasGame>().Text("LevelData.csv").Replace("1,1,6,\"[100,2]\"", row, StringComparison.Ordinal);
        var table = StreetData.Read(nameof(LevelData), text, UmbrellaArt.Colours.Count, UmbrellaLayout.QueueCount).Table;
        Assert.Contains(problem, LevelCheck.Problems(1, table.Pairs, UmbrellaArt.Colours.Count, UmbrellaLayout.QueueCount));

        // The broken table must be in place before PickLevel reads it; the level then lands on 2,
        // already in play.
        StreetData.Instance.Table = table;
        Level.PickLevel(1);

        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.Equal($"Rainy Day Rides level 1: {problem}; the level is skipped.", skipped);
        Assert.Equal((2, StreetState.Play), (Level.Level, Level.State));
    }

    [Fact]
    public void The_first_levels_guide_shown_again_by_replays_listens_once()
    {
        Assert.Equal(1, Level.Level);
        game.Run(1);
        // The baseline is taken with the guide showing. A guide that subscribed again on each
        // replay would raise the number by the third start.
        var first = Level.PeopleClickListeners;
        for (var i = 0; i < 2; i++)
        {
            Level.Replay();
            game.WaitUntil(UmbrellasPilot.Settled);
            game.Run(1);
        }

        Assert.Equal(first, Level.PeopleClickListeners);
    }

    [Fact]
    public void A_replay_in_the_middle_of_the_start_leaves_one_level_of_people_and_cars_and_nobody_walking_to_an_old_car()
    {
        var first = PeopleOnTheStreet;
        // The tap sets somebody walking, and the first replay comes 0.2 later, in the middle of
        // that walk. The second replay interrupts the start which the first one began.
        Tap(0, 0);
        game.Run(0.2f);
        Level.Replay();
        game.Run(0.3f);
        Level.Replay();
        game.WaitUntil(UmbrellasPilot.Settled);

        Assert.Equal(first, PeopleOnTheStreet);
        // Cars on their way out are not counted, as they may still be active below the node.
        Assert.Equal(2, Level.Node.AllBelow<StreetCar>().Count(car => car.Node.Active && !car.IsLeaving));
        Assert.Empty(Level.Walkers);
    }

    [Fact]
    public void People_whom_the_fill_takes_cannot_be_tapped_on_their_way_and_each_is_seated_once()
    {
        // Both lists are copies: the fill changes the queues, and the walkers change as people
        // arrive.
        var taken = Level.entity_Peoples.Values.SelectMany(list => list).Where(people => people.isCanTouch).ToList();
        Level.CallClearCarInAllWaitSpawnPoint();
        var walking = Level.Walkers.ToList();

        Assert.NotEmpty(walking);
        Assert.All(walking, people => Assert.False(people.isCanTouch || people.box_Body.Enabled));
        // Only those who could be tapped before and are walking now are tried. The point lies 0.4
        // above the node's position, so that the tap meets the body.
        foreach (var people in taken.Intersect(walking)) game.Tap(Camera.Main.WorldToScreen(people.Node.Position + Vector3.Up * 0.4f));
        game.Run(3);
        // A car may stand in both lists, hence the first Distinct. Equal counts with and without
        // duplicates prove that nobody took two seats.
        Assert.All(Level.entityCarsList.Concat(Level.unEntity_Cars).Distinct(), car => Assert.Equal(car.peoples.Count, car.peoples.Distinct().Count()));
        Assert.Empty(Level.peopleGridPairs.Values);
    }

    [Fact]
    public void A_locked_spot_tapped_twice_while_its_video_plays_opens_once_and_brings_in_a_car()
    {
        var spot = Level.Node.Parent!.Search("Spot2")!.Search("Target")!;
        game.Tap(Sight.PointOf(spot));
        game.Tap(Sight.PointOf(spot));
        game.WaitUntil(() => Level.State == StreetState.Play, VideoCard.Seconds + 3);

        Assert.Equal([0, 1, 2], Level.carWaitPaths.Keys.Order());
        Assert.Equal(3, Level.entity_Cars.Count);
        Assert.False(Level.Node.Parent!.Search("Spot2")!["Lock"].Active);
    }

    [Fact]
    public void A_full_grid_offers_a_revive_and_a_refusal_loses_there_and_then_at_the_same_level()
    {
        Level.PickLevel(5);
        var told = new List<StreetState>();
        // Listening starts after PickLevel, so the list holds just the states that follow from the
        // full grid.
        Level.TriggerState += told.Add;
        FillTheGrid();
        game.WaitUntil(() => game.Sees(KitPilot.RevivePanel), 5);
        Assert.Equal((StreetState.WaitRevival, LevelPhase.OfferedRevive), (Level.State, Level.Phase));

        // Nothing runs between this click and the checks, so the loss must be complete when the
        // click returns.
        game.Click("BtnClose");
        Assert.True(game.Sees(KitPilot.LosePanel));
        Assert.Equal((StreetState.Over, LevelPhase.Lost, 5), (Level.State, Level.Phase, RainByCar.Data.Level));
        Assert.Equal([StreetState.WaitRevival, StreetState.Over], told);
    }

    [Fact]
    public void The_win_raises_the_saved_level_by_one_and_the_next_level_starts_from_it()
    {
        new UmbrellasPilot().Win(game);
        Assert.Equal(2, RainByCar.Data.Level);
        game.Click("btn_NextLevel");
        game.Run(1);
        Assert.Equal("第2关", Level.Node.Parent!.Search("txt_Level")!.Get<Label>().Text);
    }

    static KeyValueStore Unlocked()
    {
        var save = new KeyValueStore();
        save.SetInt(RainByCar.HostId, 1);
        return save;
    }

    /// <summary>
    /// Calls the touch handler itself, without the camera or a hit test, so it works at moments
    /// when a tap on the screen might miss.
    /// </summary>
    static void Tap(int queue, int index) => Level.OnTriggerPeopleTouch(Level.entity_Peoples[queue][index]);

    // Taps people whom no parked car takes, while there are any, until every cell is taken.
    void FillTheGrid()
    {
        while (Level.peopleGridPairs.Count < Level.peopleGridPath.Count)
        {
            // Every tap moves the queue up, so the people have to stand still before the next one
            // is picked and aimed at.
            game.WaitUntil(UmbrellasPilot.Settled);
            // People without a car (CarFor below 0) sort first, as they go to a cell. If everyone
            // in reach has a car, one of them is tapped instead, which moves the queue on and
            // keeps the loop going.
            var people = Level.entity_Peoples.Values.SelectMany(shown => shown.Take(Queues.ZoneSlots))
                .OrderBy(found => Routing.CarFor(Level.entityCarsList, found.type) < 0 ? 0 : 1).First();
            game.Tap(Camera.Main.WorldToScreen(people.Node.Position + Vector3.Up * 0.4f));
            game.Run(0.1f);
        }
    }
}
