using Tambor.DOZI;
using Tambor.MiniGames;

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
        return Solution.Of(RoadPlay.HintOrder(board)?.Select(car => new CarTap(car)), () => new Round(new RoadPlay(board)),
            Tap, round => round.Play.IsWon, round => round.Why);
    }

    /// <summary>The board under its rules and the level's clock.</summary>
    sealed class Round(RoadPlay play)
    {
        public RoadPlay Play => play;

        public Countdown Clock { get; } = new(EscapeRules.LevelSeconds);

        /// <summary>Why the last tap was refused.</summary>
        public string? Why { get; set; }
    }

    /// <summary>
    /// A tap, which spends the whole of its car's drive on the clock: a player who waits for each car to finish its drive has
    /// at least as much time left as one who taps on while cars drive.
    /// </summary>
    static bool Tap(Round round, CarTap tap)
    {
        var car = round.Play.Board.Cars.ElementAtOrDefault(tap.Car);
        if (car is null || round.Play.Tap(tap.Car) is not { } way)
        {
            round.Why = "the car has left, or the level is over";
            return false;
        }

        if (round.Clock.Spend(EscapeRules.DriveSeconds(RoadPlay.Driven(car, way), bounces: !way.CanMove))) return true;
        round.Why = $"the level's {EscapeRules.LevelSeconds} s run out";
        return false;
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
        player.Click("btn_Play");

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
        player.Click("btn_BackMain");
        WayHome.Await(player);
        HubWay.ScrollTo(player, Id);
        player.Shot("hub tile");
    }
}
