using Tambor.RemoveCar;

namespace Tambor.Dev;

/// <summary>Plays the moves that the plan finds for the board, which swipe out a car that can leave or shunt others aside.</summary>
public sealed class SlideCarsPilot() : MiniGamePilot(SlideCarsGame.HostId)
{
    const float SwipeLength = 120;

    public override int Levels => Board.All.Count;

    public override bool RunsOnItsOwn => true;

    public override IEnumerable<int> TourLevels => Enumerable.Range(1, Levels);

    /// <summary>The middle of its roof, which nothing can hide.</summary>
    public static Vector2 PointOf(CarControl car) => Camera.Main.WorldToScreen(car.Node.Position + Vector3.Up * CarSize.Height);

    public static void Swipe(Player player, CarControl car, bool forward) =>
        player.Drag(PointOf(car), PointOf(car) + car.Heading(forward).XZ * SwipeLength, seconds: 0.1f);

    /// <summary>Plays on until only so many cars are parked.</summary>
    public static void ClearDownTo(Player player, int cars)
    {
        while (CarMgr.Instance.carList.Count > cars)
        {
            player.Run(CarMgr.WaitTime);
            if (UIMgr.Instance.IsPanelShown) throw player.Failure("The time is up.");
            var move = SlidePlan.Next(CarMgr.Instance.Park) ?? throw player.Failure("The car park is jammed.");
            Swipe(player, CarMgr.Instance.carList.First(car => car.Id == move.Car), move.Forward);
        }
    }

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(Board.All[level - 1], level);

    /// <summary>
    /// The plan's moves played on the board by its rules, within the countdown: a move that the swipes' cool-down could not
    /// reach before the time is up is refused.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var board = Board.All[level - 1];
        return Solution.Of(SlidePlan.Solve(CarPark.Deal(board)), () => new Timed(CarPark.Deal(board)), Play, timed => timed.Park.IsWon);

        static bool Play(Timed timed, Slide move) => ++timed.Moves * CarMgr.WaitTime <= RemoveCar.TimerMgr.LevelTime && timed.Park.Play(move);
    }

    /// <summary>A car park in a replay, and the moves made on it.</summary>
    sealed class Timed(CarPark park)
    {
        public CarPark Park => park;

        public int Moves { get; set; }
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(RCar.LevelKey, level);

    public override void Win(Player player)
    {
        var cars = CarMgr.Instance.carList.ToDictionary(car => car.Id);
        foreach (var move in SlidePlan.Solve(CarMgr.Instance.Park) ?? throw player.Failure("The board jams."))
        {
            player.Run(CarMgr.WaitTime);
            if (UIMgr.Instance.IsPanelShown) throw player.Failure("The time is up.");
            Swipe(player, cars[move.Car], move.Forward);
        }

        player.WaitUntil(() => player.Sees("successPanel"));
    }

    public override void Next(Player player) => player.Click("nextLevelButton");

    public override void TourScreens(Player player)
    {
        player.Click("propButton");
        player.WaitUntil(() => player.Sees("tipTextBg"));
        player.Shot("plane-armed");
        player.Tap(PointOf(CarMgr.Instance.carList[^1]));
        player.Shot("plane", settle: 2.8f);
        var blocked = CarMgr.Instance.carList.First(car => CarMgr.Instance.Park.Look(car.Id, forward: true).What == Sighted.Car);
        player.Tap(PointOf(blocked));
        player.Shot("bump", settle: 0.4f);
        player.WaitUntil(() => player.Sees("extendPanel"), RemoveCar.TimerMgr.LevelTime);
        player.Shot("more-time");
        player.Click("closeButton");
        player.Shot("lost");
    }
}
