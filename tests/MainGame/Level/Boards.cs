namespace Tambor.Tests.MainGame.Level;

/// <summary>Starts the main puzzle on a shipped level or on a small board made for a test.</summary>
static class Boards
{
    /// <summary>A level with neither a guide nor anything else of its own.</summary>
    const int PlainLevel = 2;

    public static MainLevelInfo Info => LevelMgr.Level!.Info;

    /// <summary>
    /// Eight free cars side by side, coloured 0 1 2 3 0 1 2 3. Their passengers come in that order, four at a time.
    /// </summary>
    public static SO_MainLevelInfo Row => Of([.. Enumerable.Range(0, 8).Select(i => Car(1.3f * i - 4.5f, 3))]);

    public static CarBase Car(float x, float z, float yaw = 0, bool hidden = false, string? home = null) =>
        new(E_VehicleType.Car_4Seat, x, z, yaw, hidden, home is null ? 0 : ContainerPlace.Hash(home));

    /// <summary>A board of cars with one car to a segment.</summary>
    public static SO_MainLevelInfo Of(CarBase[] cars, params ContainerPlace[] containers) =>
        new(new LevelBoard(1, [.. cars.Select(_ => new LevelDiff(1.1f / cars.Length))], containers), cars);

    public static Player Start(SO_MainLevelInfo board) => Start(PlainLevel, seed: 0, board);

    public static Player Start(int level, int seed = 0, SO_MainLevelInfo? board = null)
    {
        var (pilot, save) = (new MainPilot(), new KeyValueStore());
        pilot.Reach(save, level);
        var game = Headless.Home(save, seed);
        if (board is not null) Resources.Register(SO_MainLevelData.Path, () => new SO_MainLevelData([new(board), new(board)]));
        pilot.Enter(game);
        return game;
    }

    public static void Restart(Player game)
    {
        LevelMgr.Instance.StartMainLevel();
        MainPilot.AwaitBoard(game);
    }

    /// <summary>As if the advert or the share had just ended.</summary>
    public static void Grant(E_RewardAd booster) =>
        EventMgr.Instance.EventTrigger<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, booster, null);
}
