using Tambor.RemoveCar;

namespace Tambor.Dev;

/// <summary>Plays the moves that the plan finds for the board, which swipe out a car that can leave or shunt others aside.</summary>
public sealed class SlideCarsPilot() : MiniGamePilot(SlideCarsGame.HostId)
{
    const float SwipeLength = 120;

    public override int Levels => Board.All.Count;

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
            var (car, forward) = CarParkPlan.NextMove() ?? throw player.Failure("The car park is jammed.");
            Swipe(player, car, forward);
        }
    }

    public override Solution? Solve(int level, int seed) => Solution.Of(CarParkPlan.Solve(Board.All[level - 1]));

    public override void Reach(KeyValueStore save, int level) => save.SetInt(RCar.LevelKey, level);

    public override void Win(Player player)
    {
        var (board, cars) = (Board.All[(RCar.Instance.CurrentLevel - 1) % Board.All.Count], CarMgr.Instance.carList.ToList());
        foreach (var (car, forward) in CarParkPlan.Solve(board) ?? throw player.Failure("The board jams."))
        {
            player.Run(CarMgr.WaitTime);
            if (UIMgr.Instance.IsPanelShown) throw player.Failure("The time is up.");
            Swipe(player, cars[car], forward);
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
        var blocked = CarMgr.Instance.carList.First(car => car.Look(forward: true)?.Node.Tag == "Car");
        player.Tap(PointOf(blocked));
        player.Shot("bump", settle: 0.4f);
        player.WaitUntil(() => player.Sees("extendPanel"), RemoveCar.TimerMgr.LevelTime);
        player.Shot("more-time");
        player.Click("closeButton");
        player.Shot("lost");
    }
}
