/*
 * Damages a shipped level record in one way at a time and follows the damage through the checker
 * and the running game. Broken makes the damaged record, MainLevelCheck has to name the problem,
 * and the game has to log the same words and move on to the next level. The Start helpers put the
 * test's own levels in place of the registered ones before play begins.
 */
namespace Tambor.Tests.MainGame.Level;

public class LevelCheckTests
{
    /// <summary>
    /// Shared by the tests of this class, so Broken works on copies and leaves it as loaded.
    /// </summary>
    static readonly SO_MainLevelData Shipped = SO_MainLevelData.Load();

    /// <summary>The shipped seventh level, with a garage, broken one way at a time.</summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "slots", "segment 1 mixes more passengers than its 4 open spots can seat" },
        { "overlap", "vehicle record 7 and vehicle record 8 stand on one spot" },
        { "off", "vehicle record 7 at (9, " },
        { "size", "vehicle record 7 is of size 7, which no vehicle has" },
        { "container", "vehicle record 1 is in container 5, which the level does not have" },
    };

    static SO_MainLevelInfo Broken(string how)
    {
        var level = Shipped[6];
        List<CarBase> vehicles = [.. level.vehicles];
        // The first record outside a container is pinned at index 6, because the expected messages
        // call it vehicle record 7, counting from one.
        var first = vehicles.FindIndex(car => car.collectToolGUID == 0);
        Assert.Equal(6, first);
        switch (how)
        {
            // One segment with a share of 1 puts the whole queue into a single mix, more than the
            // open spots can seat.
            case "slots": return level with { level = level.level with { levelDiffs = [new(1)] } };
            case "overlap": vehicles[first + 1] = vehicles[first + 1] with { x = vehicles[first].x, z = vehicles[first].z }; break;
            case "off": vehicles[first] = vehicles[first] with { x = 9 }; break;
            case "size": vehicles[first] = vehicles[first] with { vehicleType = (E_VehicleType)7 }; break;
            // The records before index 6 belong to containers, so the first one can be given a
            // container number that does not exist.
            default: vehicles[0] = vehicles[0] with { collectToolGUID = 5 }; break;
        }

        return level with { vehicles = vehicles };
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_shipped_level_broken_is_named_by_the_check_and_skipped_by_the_game_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        Assert.Contains(MainLevelCheck.Problems(broken), found => found.Contains(problem, StringComparison.Ordinal));

        using var game = Start([broken, Shipped[1]]);
        new MainPilot().Enter(game);

        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith("The main puzzle level 1: ", skipped);
        Assert.Contains(problem, skipped);
        // The skip moves the saved progress on too: index 0 was refused, and both numbers now
        // stand at 1.
        Assert.Equal((1, 1), (DataMgr.PlayerData.level, LevelMgr.Instance.LevelID));
        Assert.Equal(Shipped[1].vehicles.Count, Boards.Info.AllCars.Count);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_refused_and_with_every_level_refused_the_player_stays_home_with_a_word()
    {
        // The text breaks off after the key, and Lazy puts off the reading error until the level
        // is asked for.
        var unread = new Lazy<SO_MainLevelInfo>(() => ContentJson.Read<SO_MainLevelInfo>("level-02.json", """{"level":"""));
        var levels = new SO_MainLevelData([new(Broken("off")), unread]);
        Assert.Contains("level-02.json, line 1", Assert.Single(MainLevelCheck.Problems(levels, 1)));

        using var game = Start(levels);
        game.Click("btn_Play");
        game.Run(0.5f);

        // One line for the damaged level and one for the unreadable one; neither is tried and
        // logged twice.
        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("; the level is skipped.", StringComparison.Ordinal)));
        Assert.True(game.Reads("关卡数据有误，请稍后再试 The levels could not be loaded"));
        Assert.Equal((E_GameState.Main, 0, null), (GameMgr.Instance.GameState, DataMgr.PlayerData.level, LevelMgr.Level));
        Assert.True(UIManager.IsShown(E_UIPanel.UI_MainPanel));
    }

    static Player Start(SO_MainLevelInfo[] levels) =>
        Start(new SO_MainLevelData([.. levels.Select(level => new Lazy<SO_MainLevelInfo>(level))]));

    static Player Start(SO_MainLevelData levels)
    {
        // The save must hold its progress before the home scene opens on it, and the levels are
        // registered before a test starts one.
        var (pilot, save) = (new MainPilot(), new KeyValueStore());
        pilot.Reach(save, 1);
        var game = Headless.Home(save);
        Resources.Register(SO_MainLevelData.Path, () => levels);
        return game;
    }
}
