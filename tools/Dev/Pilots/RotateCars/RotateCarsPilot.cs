using Tambor.CarAwayPuzzle;

namespace Tambor.Dev;

/// <summary>
/// Plays the swings that the search finds for a car park: each car is pressed over its middle, the finger is led round its
/// rear the way and as far as the search proved clear, and held there until the car has caught up before it is let go.
/// </summary>
public sealed class RotateCarsPilot() : MiniGamePilot(RotateCarsGame.HostId)
{
    /// <summary>Degrees that the finger leads the car by in a frame.</summary>
    const float Lead = 3;

    /// <summary>From the rear to the finger, in world units: near enough to stay on screen at the deck's edge.</summary>
    const float FingerReach = 1.5f;

    /// <summary>Frames held at the end of a swing, by which the car has caught up with the finger.</summary>
    const int Settle = 50;

    /// <summary>Each car park's swings, found once: the search is no part of playing a level.</summary>
    static readonly Lazy<List<Swing>?[]> Plans = new(() => [.. LevelTemplates.All.Select(YardSearch.Solve)]);

    public override int Levels => LevelTemplates.All.Count;

    public override IEnumerable<int> TourLevels => Enumerable.Range(1, Levels);

    public override int GesturesToMidPlay => 2;

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(LevelTemplates.All[level - 1]);

    public override Solution? Solve(int level, int seed)
    {
        var plan = LevelTemplates.All[level - 1];
        return Solution.Of(YardSearch.Solve(plan), () => Yard.Deal(plan), (yard, swing) => swing.On(yard), yard => yard.IsWon);
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(CAP.LevelKey, level);

    // The plans are found before the way in, so that neither entering nor playing waits for them.
    public override void Enter(Player player)
    {
        _ = Plans.Value;
        base.Enter(player);
    }

    /// <summary>Where a finger presses a car: over the middle of its floor, which the car's body covers.</summary>
    public static Vector2 PointOf(CarControl car) =>
        Camera.Main.WorldToScreen(car.Node.Position + car.Node.Forward * car.position_Z);

    public override void Win(Player player)
    {
        player.WaitUntil(() => CarMgr.Existing?.carList.Count > 0 && GamePlay.Instance.isCanClickCar);
        var index = (CAP.currentLevel - 1) % LevelTemplates.All.Count;
        var swings = Plans.Value[index] ?? throw player.Failure("The car park has no way out.");
        var cars = CarMgr.Instance.carList.ToList();
        var expected = Yard.Deal(LevelTemplates.All[index]);
        foreach (var swing in swings)
        {
            player.WaitUntil(() => GamePlay.Instance.isCanClickCar && !CarMgr.Instance.isSelectedCar, 5);
            Play(player, cars[swing.Car], swing.Turn);
            swing.On(expected);

            // The last car's leaving wins the level, and the cars take no more presses from then on.
            player.WaitUntil(() => GamePlay.Instance.isCanClickCar || GamePlay.Instance.isGameSucceed, 5);
            if (CarMgr.Instance.carList.Count != expected.Cars.Count)
            {
                var car = cars[swing.Car];
                throw player.Failure($"After {swing}, {CarMgr.Instance.carList.Count} cars are parked rather than {expected.Cars.Count}; it stands at {car.Node.Euler.Y:0.0}.");
            }
        }

        player.WaitUntil(() => player.Sees("successPanel"), 10);
    }

    /// <summary>Swings a car by so many degrees, positive with the clock, and lets it go; a turn of 0 is a tap.</summary>
    public static void Play(Player player, CarControl car, float turn)
    {
        if (!car.IsAlive) throw player.Failure("A car of the plan has gone.");
        if (turn == 0)
        {
            player.Tap(PointOf(car));
            player.Run(0.3f);
            return;
        }

        var (rear, start) = (car.Node.Position, car.Node.Euler.Y);
        player.Press(PointOf(car));
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / Lead);
        for (var step = 1; step <= steps; step++) player.Glide(FingerAt(rear, start + turn * step / steps));
        player.Step(Settle);
        player.Release();
        player.Run(0.3f);
    }

    static Vector2 FingerAt(Vector3 rear, float yaw) => Camera.Main.WorldToScreen(rear + Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ * FingerReach);

    public override void Next(Player player) => player.Click("nextLevelButton");

    public override void TourScreens(Player player)
    {
        player.WaitUntil(() => CarMgr.Existing?.tipCarList.Count > 0 && UIMgr.Instance.TipButton.Interactable, 5);
        player.Shot("start", settle: 1);
        player.Click("tipButton");
        player.WaitUntil(() => UIMgr.Instance.tipButtonOpen);
        player.Shot("hint", settle: 0.8f);
        var blocked = CarMgr.Instance.carList.First(car => !CarMgr.Instance.tipCarList.Contains(car));
        player.Tap(PointOf(blocked));
        player.Shot("bump", settle: 0.25f);

        // Half-way through a swing, held.
        player.Run(1);
        var turning = CarMgr.Instance.carList[^1];
        var (rear, start) = (turning.Node.Position, turning.Node.Euler.Y);
        player.Press(PointOf(turning));
        for (var step = 1; step <= 12; step++) player.Glide(FingerAt(rear, start - 4 * step));
        player.Step(10);
        player.Shot("turning", settle: 0);
        player.Release();
        player.Run(1);
        player.Click("settingButton");
        player.Shot("settings");
    }
}
