using Tambor.Dev.Levels;
using Tambor.StandIns;

namespace Tambor.Dev;

/// <summary>
/// Plays the main puzzle in the order that its level was proved winnable in, with no booster and no extra spot.
/// </summary>
public sealed class MainPilot : Pilot
{
    /// <summary>A conveyor may need a whole round to bring a vehicle back.</summary>
    const float Patience = 40;

    public override string Id => "Main";

    public override int Levels => SO_MainLevelData.BuiltInCount;

    public override int BusiestLevel => 49;

    public override IEnumerable<int> TourLevels => [1, 7, 11, 25, 35, Levels];

    public override int GesturesToMidPlay => 6;

    public override bool IsDealt => true;

    static MainLevelInfo Info => LevelMgr.Level!.Info;

    /// <summary>Waits until the board takes taps.</summary>
    public static void AwaitBoard(Player player) =>
        player.WaitUntil(() => LevelMgr.Level is { State: E_LevelState.Play } && !UIManager.UnMouseClick);

    /// <summary>Taps a vehicle on its roof.</summary>
    public static void Tap(Player player, Car car) => player.Tap(car.Model.Roof);

    /// <summary>Taps a vehicle once it is free and there is a spot for it, until it has set off.</summary>
    public static void Send(Player player, Car car)
    {
        const int Tries = 10;
        for (var tries = 0; !car.IsInstantiate; tries++)
        {
            if (tries == Tries) throw player.Failure($"Vehicle {car.ID} ignores taps.");
            player.WaitUntil(() => IsReady(car) || IsWon, Patience, $"a spot and a clear way for vehicle {car.ID}");
            if (IsWon) return;
            Tap(player, car);
        }
    }

    /// <summary>
    /// The vehicles' IDs in an order that wins the level however the passengers of each segment are mixed, with the game's
    /// colours, segments and boarding; null if the order can jam.
    /// </summary>
    public static List<int>? Plan(SO_MainLevelInfo level)
    {
        var puzzle = new Puzzle(level);
        return puzzle.IsAlwaysWinnable(level.level.levelDiffs) ? puzzle.TapOrder() : null;
    }

    /// <summary>The running level's vehicles in an order that wins it.</summary>
    public static List<Car> Plan() =>
        (Plan(DataMgr.MainLevelData[LevelMgr.Instance.LevelID]) ?? throw new InvalidOperationException("The level can jam."))
            .ConvertAll(id => Info.AllCars[id]);

    public override IEnumerable<string> Problems(int level, int seed) =>
        MainLevelCheck.Problems(SO_MainLevelData.Load(), level - 1);

    /// <summary>
    /// Shipped level <paramref name="level"/>, counted from 1, with its passengers mixed by <paramref name="seed"/>: no seed
    /// changes who blocks whom or the segments, so one tap order serves all, and its replay plays it through the rules.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var record = SO_MainLevelData.Load()[level - 1];
        var puzzle = new Puzzle(record);
        return Solution.Of(Plan(record)?.Select(vehicle => new TapMove(vehicle)), () => new BoardPlay(puzzle,
                ColourRules.RandomLevelTypeList(puzzle.Offers, puzzle.Seats, record.level.levelDiffs, new Dice(seed))),
            (play, tap) => play.Tap(tap.Vehicle) == TapOutcome.Parks, play => play.IsWon);
    }

    /// <summary>Presses a booster's button, accepts the offer and pays for it.</summary>
    public static void Buy(Player player, E_RewardAd booster)
    {
        player.Click(booster switch
        {
            E_RewardAd.Tool_RefreshCar => "RefreshCar",
            E_RewardAd.Tool_CallCar => "CallCar",
            _ => "RefreshPeople",
        });
        player.Click("btn_LookAD");
        if (booster != E_RewardAd.Tool_RefreshPeopleGroup) player.Click(ShareCard.CopyButton);
        player.WaitUntil(() => !Info.IsLookAD);
    }

    public override void Reach(KeyValueStore save, int level) => Saves.AtLevel(level - 1, save);

    public override void Enter(Player player)
    {
        player.Click("btn_Play");
        AwaitBoard(player);
    }

    public override void Win(Player player)
    {
        AwaitBoard(player);
        // The queue can empty before the plan's last vehicles are needed: the level is won then, and they stay.
        foreach (var car in Plan())
        {
            if (IsWon) break;
            Send(player, car);
        }

        player.WaitUntil(() => IsWon, Patience);
    }

    public override void Next(Player player)
    {
        player.Click("btn_NextLevel");
        player.WaitUntil(() => LevelMgr.Level is { State: E_LevelState.Play, Info.IsOver: false });
    }

    static bool IsWon => UIManager.IsShown(E_UIPanel.UI_GameWinPanel);

    static bool IsReady(Car car) =>
        car.Node.IsLive && car.IsCanMove
        && Info.AllCarCheckPointPairs.Exists(spot => spot.IsFree)
        && !Info.AllCarCheckPointPairs.Exists(spot => MightOvertake(car, spot.Entity))
        && car is Car_Bus { Blocker: null };

    // Passengers board the first to arrive, so vehicles of one colour must arrive in the order of the plan.
    static bool MightOvertake(Car car, Car? other) =>
        other is { IsHaveSeat: true } && other.Type == car.Type && !Info.EntityCarList.Contains(other);

    readonly record struct TapMove(int Vehicle)
    {
        public override string ToString() => $"a tap on vehicle {Vehicle}";
    }
}
