using Tambor.Kit;
using Tambor.RainByCarScene;
using StreetData = Tambor.RainByCarScene.DataMgr;
using StreetLevel = Tambor.RainByCarScene.LevelMgr;

namespace Tambor.Dev;

/// <summary>
/// Waits for the street to settle, reads it into the rules' settled board, finds a winning order of taps by the search, and
/// taps the people with the pointer one by one, searching again whenever the street is not as the search expected.
/// </summary>
public sealed class UmbrellasPilot() : MiniGamePilot(RainByCar.HostId)
{
    const float LevelSeconds = 600;
    const float TapHeight = 0.4f;

    /// <summary>Read as the game reads it.</summary>
    static readonly Lazy<LevelData> Table = new(() =>
        StreetData.Read(nameof(LevelData), ContentFolder.Of<UmbrellasGame>().Text($"{nameof(LevelData)}.csv"),
            UmbrellaArt.Colours.Count, UmbrellaLayout.QueueCount).Table);

    public override int Levels => Table.Value.Pairs.Count;

    public override bool IsDealt => true;

    public override int GesturesToMidPlay => 6;

    public override IEnumerable<string> Problems(int level, int seed) =>
        LevelCheck.Problems(level, Table.Value.Pairs, UmbrellaArt.Colours.Count, UmbrellaLayout.QueueCount);

    public override Solution? Solve(int level, int seed)
    {
        var moves = UmbrellaSearch.Solve(Deal(level, new Dice(seed)));
        return Solution.Of(moves?.Select(move => new Tap(move.Queue, move.Index)), () => Deal(level, new Dice(seed)),
            (board, tap) => board.Tap(tap.Queue, tap.Place), board => board.IsWon);
    }

    /// <summary>The level as the game deals it from these dice, settled after its start.</summary>
    public static SettledBoard Deal(int level, Dice dice)
    {
        var row = Table.Value.GetDataInfo(LevelRows.LevelID(level, Table.Value.Pairs))!;
        return SettledBoard.Deal(row, [.. UmbrellaArt.Colours.Select(colour => colour.type)], UmbrellaLayout.QueueCount,
            UmbrellaLayout.Cells, StreetLevel.OpenAtStart, dice);
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(RainByCar.Data.PlayerPrefabs_Level, level);

    public override void Win(Player player)
    {
        var end = Time.UnscaledElapsed + LevelSeconds;
        var plan = new Queue<(int Queue, int Index)>();
        string? expected = null;
        while (true)
        {
            player.WaitUntil(() => IsWon() || Settled(), seconds: 30);
            if (IsWon()) break;
            if (player.Sees(KitPilot.RevivePanel) || player.Sees(KitPilot.LosePanel)) throw player.Failure("The waiting cells filled up.");
            if (Time.UnscaledElapsed > end) throw player.Failure("The level took too long.");
            var level = StreetLevel.Instance;
            var board = Snapshot(level);
            if (plan.Count == 0 || board.Key() != expected)
            {
                // The deal is random, and may leave no win without a booster; once a tap is made, the search answers for it.
                var found = UmbrellaSearch.Solve(board);
                if (found is null && expected is null) throw new DealtLossException($"Level {level.Level} is dealt with no win without an advert.");
                plan = new(found ?? throw player.Failure("The search finds no way to win from here."));
            }

            var (queue, index) = plan.Dequeue();
            board.Tap(queue, index);
            expected = board.Key();
            var person = level.entity_Peoples[queue][index];
            player.Tap(Camera.Main.WorldToScreen(person.Node.Position + Vector3.Up * TapHeight));
            player.Run(0.1f);
        }

        player.WaitUntil(() => player.Sees(KitPilot.WinPanel), seconds: 30);
    }

    static bool IsWon() => StreetLevel.Existing is { Round.IsWon: true };

    /// <summary>Nobody walking, no car on its way in or waiting to leave, the queues full and their fronts under umbrellas.</summary>
    public static bool Settled()
    {
        if (StreetLevel.Existing is not { State: Tambor.RainByCarScene.E_LevelState.Play } level || level.Walkers.Count > 0 || level.unEntity_Cars.Count > 0) return false;
        if (level.allItemGroupType.Count > 0 && level.entity_Cars.Count < level.carWaitPaths.Count) return false;
        foreach (var car in level.entityCarsList)
            if (!car.isCanByCar) return false;
        foreach (var (_, people) in level.peopleGridPairs)
            if (people.IsWalking) return false;
        foreach (var (id, shown) in level.entity_Peoples)
        {
            if (shown.Count < Queues.Shown && level.peopleTypePairs[id].Count > 0) return false;
            for (var i = 0; i < shown.Count; i++)
                if (shown[i].IsWalking || (i < Queues.ZoneSlots && !shown[i].isCanTouch)) return false;
        }

        return true;
    }

    /// <summary>The street as the rules' settled board, for the search to play ahead from.</summary>
    public static SettledBoard Snapshot(StreetLevel level)
    {
        var cars = level.entityCarsList.ToDictionary(car => car,
            car => new SettledBoard.SeatCar(car.type) { seatPointer = car.seatPointer, Arrived = car.Arrived });
        return new SettledBoard
        {
            Cells = level.peopleGridPath.Count,
            Pending = level.peopleTypePairs.Select(pending => pending.ToList()),
            Shown = level.entity_Peoples.Select(shown => shown.Select(people => new SettledBoard.Rider(people.type)).ToList()),
            Grid = level.peopleGridPairs.Select(people => new SettledBoard.Rider(people.type)),
            Cars = [.. level.entityCarsList.Select(car => cars[car])],
            SpotCars = level.entity_Cars.Select(car => cars[car]),
            OpenSpots = level.carWaitPaths.Select(road => road.id),
            ToCome = [.. level.allItemGroupType],
            Vip = [.. level.peopleVIPType],
            ShowTypes = [.. level.showTypes],
        };
    }

    public override void Next(Player player) => player.Click("btn_NextLevel");

    /// <summary>A tap on the person at this place of a queue.</summary>
    readonly record struct Tap(int Queue, int Place)
    {
        public override string ToString() => $"queue {Queue} place {Place}";
    }

    public override void TourScreens(Player player)
    {
        player.WaitUntil(Settled, seconds: 30);
        player.Click("BtnSetting");
        player.Shot("settings");
        player.Click("btn_Play");
        player.Click("VIP");
        player.Shot("offer");
        player.Click("BtnClose");
    }
}
