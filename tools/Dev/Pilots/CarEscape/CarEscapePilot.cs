using Tambor.DOZI;

namespace Tambor.Dev;

/// <summary>
/// Taps the cars in the order that the hint's dry run, repeated on the board's rules, clears the board, and lets each
/// pedestrian step off the road first.
/// </summary>
public sealed class CarEscapePilot() : MiniGamePilot(CarEscapeGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    /// <summary>A car that crosses a pedestrian's way reaches it within this, so they must stand at the kerb for longer.</summary>
    const float WalkerClearance = 2.5f;

    const float LevelSeconds = 120;

    /// <summary>A tap on a car of the board, by its number.</summary>
    readonly record struct CarTap(int Car)
    {
        public override string ToString() => $"Car{Car}";
    }

    /// <summary>Each board's proof, found once, when that board is first played: the trial is no part of entering the game.</summary>
    static readonly Lazy<EscapeTrial.Proof>[] Proofs = [.. RoadLevels.All.Select(board => new Lazy<EscapeTrial.Proof>(() => EscapeTrial.Run(board)))];

    public override int Levels => RoadLevels.All.Count;

    public override int GesturesToMidPlay => 3;

    /// <summary>The first board, the first with a light, and the last.</summary>
    public override IEnumerable<int> TourLevels => [1, 4, Levels];

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(RoadLevels.All[level - 1]);

    public override Solution? Solve(int level, int seed)
    {
        var board = RoadLevels.All[level - 1];
        return Solution.Of(RoadPlay.HintOrder(board)?.Select(car => new CarTap(car)), () => new RoadPlay(board),
            (play, tap) => play.Tap(tap.Car) is not null, play => play.IsWon);
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(DOZISDK.LevelKey, level);

    /// <summary>The middle of its roof.</summary>
    public static Vector2 PointOf(CarMove car) => Camera.Main.WorldToScreen(car.Node.Position + Vector3.Up * 0.9f);

    static bool IsReady(RoadPuzzleCarCtrl road) =>
        road.IsCanTap() && road.carList.Count == road.totalLevelCarNum && road.LevelTran is not null;

    public override void Win(Player player)
    {
        player.WaitUntil(() => RoadPuzzleCarCtrl.Existing is { } road && road.LevelTran is not null && IsReady(road));
        var road = RoadPuzzleCarCtrl.Instance;
        var template = EscapeRules.TemplateIndex(road.Level);
        var proof = Proofs[template].Value;
        if (!proof.IsSound) throw player.Failure($"Board {template + 1} is not sound: {string.Join(" ", proof.Faults)}");
        var cars = RoadPuzzleCarCtrl.CarsOf(road.LevelTran!);
        var end = Time.UnscaledElapsed + LevelSeconds;
        foreach (var index in proof.Order)
        {
            var car = cars[index];
            player.WaitUntil(() => road.IsCanTap() && road.peopleControllers.All(walker => walker.StandingLeft > WalkerClearance),
                seconds: 30);
            if (Time.UnscaledElapsed > end) throw player.Failure("The level took too long.");
            player.Tap(PointOf(car));
            player.WaitUntil(() => !road.carList.Contains(car) || player.Sees("FailPanel"), seconds: 5);
            if (player.Sees("FailPanel")) throw player.Failure($"{car.Node.Name} did not drive off.");

            // A stone is gone only once the shovel has driven through it.
            if (car.IsShovel) player.WaitUntil(() => car.IsOff, seconds: 10);
        }

        player.WaitUntil(() => player.Sees("PassPanel"), seconds: 20);
    }

    public override void Next(Player player) => player.Click("btn");

    public override void TourScreens(Player player)
    {
        player.WaitUntil(() => RoadPuzzleCarCtrl.Existing is { } road && IsReady(road));
        var road = RoadPuzzleCarCtrl.Instance;
        player.Click("HeliBtn");
        player.Shot("booster");
        player.Click("noBtn");
        player.WaitUntil(() => road.IsCanTap());
        player.Click("SetBtn");
        player.Shot("settings");
        player.Click("continueButton");

        player.WaitUntil(() => road.IsCanTap());
        player.Click("FindCarToHintBtn");
        player.Click("yesBtn");
        player.WaitUntil(() => road.carList.Any(car => car.IsHintCar), seconds: 10);
        player.Shot("hint");

        // The car behind is tapped until the steps run out.
        var behind = road.carList[0];
        while (!player.Sees("FailPanel"))
        {
            player.WaitUntil(() => road.IsCanTap() || player.Sees("FailPanel"), seconds: 10);
            if (road.IsCanTap()) player.Tap(PointOf(behind));
        }

        player.Shot("lost");
        player.Click("noTanksBtn");
        player.WaitUntil(() => RoadPuzzleCarCtrl.Existing is { } again && IsReady(again));
        player.Click("HeliBtn");
        player.Click("yesBtn");
        player.WaitUntil(() => RoadPuzzleCarCtrl.IsCallHeli, seconds: 10);
        player.Tap(PointOf(road.carList[0]));
        player.Shot("helicopter", settle: 1.3f);
        player.WaitUntil(() => !RoadPuzzleCarCtrl.IsHeliState && road.IsCanTap(), seconds: 20);
        player.Click("SetBtn");
        player.Click("RestartMain");
        WayHome.Await(player);
        HubWay.ScrollTo(player, Id);
        player.Shot("hub tile");
    }
}
