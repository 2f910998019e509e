using Tambor.MenByCar;
using Tambor.StandIns;

namespace Tambor.Tests.MiniGames.CarTrain;

/// <summary>The car train, played through the pointer on the first template.</summary>
public sealed class CarTrainTests : IDisposable
{
    // The first template's cars, by id: the yellow at the bottom, the red on the left, the blue at the top.
    const int Red = 1, Blue = 2;

    readonly KeptStore save = new();
    readonly Player player;
    readonly CarTrainPilot pilot = new();

    public CarTrainTests()
    {
        player = Headless.Home(save);
        pilot.Enter(player);
    }

    static LevelManager Game => LevelManager.Instance;

    static int PeopleStanding => Sight.Live<PersonController>().Count();

    static int PeopleWaiting => PersonManager.persons.Count();

    public void Dispose() => player.Dispose();

    void Undo()
    {
        player.WaitUntil(() => Game.IsReady);
        player.Click("btn_Revoke");
        player.Click("btn_Use");
        player.WaitUntil(() => !player.Sees("btn_Use") && !player.Sees(VideoCard.CloseButton));
        player.Run(0.2f);
    }

    [Fact]
    public void An_undo_after_a_pick_up_puts_the_person_back_so_that_the_level_is_not_won_with_them_standing()
    {
        var start = Game.CarOf(Red).Node.Position;
        CarTrainPilot.TapCar(player, Red);
        player.WaitUntil(() => Game.IsReady);
        Assert.Equal(6, PeopleStanding);
        Assert.Single(Game.CarOf(Red).carriages);

        Undo();

        Assert.Equal((7, 7, 7), (PeopleStanding, PeopleWaiting, Game.Board.People));
        Assert.Equal(start, Game.CarOf(Red).Node.Position);
        Assert.Empty(Game.CarOf(Red).carriages);
        Assert.True(player.Reads("1/3"));
        // The car's box is its own again, with no tail where the train stood.
        Assert.Equal(TrainBox.Length(0), Game.CarOf(Red).Node.Get<BoxCollider>().Size.X);

        // Played as stored from here, the level is won only once everyone has boarded.
        foreach (var id in new[] { Blue, Red, 0 }) CarTrainPilot.TapCar(player, id);
        player.WaitUntil(() => player.Sees("success_Panel"));
        Assert.Equal(0, Game.Board.People);
    }

    [Fact]
    public void A_tapped_car_s_shadow_is_black_until_the_release_sets_it_off_and_then_its_own_again()
    {
        var car = Game.CarOf(Blue);
        var shadow = car.shadowRenderer!;
        Assert.Equal(BlobShadow.Shade, shadow.Color);
        player.WaitUntil(() => Game.IsReady);

        player.Press(CarTrainPilot.PointOf(car));
        player.Step(2);
        Assert.True(car.isSelected);
        Assert.Equal(new Color(0, 0, 0, 1), shadow.Color);
        // The other cars keep their shadows.
        Assert.Equal(BlobShadow.Shade, Game.CarOf(Red).shadowRenderer!.Color);

        player.Release();
        player.WaitUntil(() => car.isMoving || !car.Node.IsAlive);
        Assert.False(car.isSelected);
        Assert.Equal(BlobShadow.Shade, shadow.Color);
    }

    [Fact]
    public void The_undo_count_and_the_level_start_afresh_on_a_second_visit()
    {
        CarTrainPilot.TapCar(player, Red);
        Undo();
        Assert.True(player.Reads("1/3"));
        player.Click("btn_Back");
        player.WaitUntil(() => LevelManager.Existing is null);

        pilot.Enter(player);
        Assert.True(player.Reads("0/3") && player.Reads("第 1 关") && player.Reads("剩余步数：7"));
        player.Run(0.1f);
        Assert.False(player.Visible("btn_Revoke")!.Get<Button>().Interactable);
    }

    [Fact]
    public void Time_runs_out_into_one_extension_then_the_loss_a_replay_is_built_once_and_declining_the_extension_loses()
    {
        player.Run(TimeManager.initialTime + 1);
        Assert.True(player.Sees("extendTime_Panel"));
        player.Click("btn_Use");
        player.WaitUntil(() => player.Reads("05:00") && !player.Sees("extendTime_Panel"));
        player.Run(TimeManager.extendedTime + 1);
        Assert.True(player.Sees("failure_Panel"));

        // A double click on the replay builds the level once.
        var started = 0;
        Game.LevelStarted += () => started++;
        player.DoubleTap(Sight.PointOf(player.Visible("ReStartBtn")!));
        player.Run(0.5f);
        Assert.Equal(1, started);

        player.Run(TimeManager.initialTime + 1);
        player.Click("btn_Close");
        player.WaitUntil(() => player.Sees("failure_Panel") && !player.Sees("extendTime_Panel"));
    }

    [Fact]
    public void Winning_and_going_home_keeps_the_level_and_the_next_one_plays_the_second_template()
    {
        pilot.Win(player);
        player.Click("MainBtn");
        player.WaitUntil(() => LevelManager.Existing is null);
        Assert.Equal((1, 1), (player.Save.GetInt(LevelManager.ShownKey), player.Save.GetInt(LevelManager.IndexKey)));

        pilot.Enter(player);
        pilot.Win(player);
        pilot.Next(player);
        Assert.Equal((2, 2), (player.Save.GetInt(LevelManager.ShownKey), player.Save.GetInt(LevelManager.IndexKey)));
        Assert.True(player.Reads("剩余步数：36"));

        // Asked to the disk at once, not left to the store's short delay, which a game killed straight after never sees.
        Assert.Equal(2, save.LastWritten?.GetValueOrDefault(LevelManager.ShownKey));
    }

    /// <summary>Keeps what the game last asked to have written to the disk at once.</summary>
    sealed class KeptStore : KeyValueStore
    {
        public SortedDictionary<string, object>? LastWritten { get; private set; }

        public override void Save() => LastWritten = Snapshot();
    }
}
