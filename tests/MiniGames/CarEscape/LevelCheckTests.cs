/*
 * Tests how faults in a road board are named and how the scene passes over such a board. The cases
 * are changed copies of one shipped board, made with record copies so that the shipped list stays
 * whole. One test hands them straight to LevelCheck, the other puts a broken board into the
 * running game's list and restarts.
 */
using Tambor.DOZI;
using static Tambor.DOZI.Side;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>The fourth shipped board, the first with a light, broken one way at a time, and what its check and its scene make of it.</summary>
public sealed class LevelCheckTests
{
    /// <summary>
    /// Index 3 is level 4: the list counts from 0, while saved levels and log lines count from 1.
    /// </summary>
    static RoadLevel Shipped => RoadLevels.All[3];

    static RoadLevel WithCar(int index, RoadLevel.CarSpot car) => Shipped with { Cars = [.. Shipped.Cars.Select((was, i) => i == index ? car : was)] };

    /// <summary>
    /// The first text is a label for the failure message; the second has to match a reported
    /// problem in full.
    /// </summary>
    public static TheoryData<string, RoadLevel, string> Broken => new()
    {
        { "two cars in one place", WithCar(1, Shipped.Cars[0]), "Car0 and Car1 stand in one place" },
        { "a car off the board", WithCar(0, Shipped.Cars[0] with { Place = Shipped.Cars[0].Place with { Column = 4 } }), "car 0 at 4,0 East 2 is off the board" },
        { "a kind of car beyond the table", WithCar(2, Shipped.Cars[2] with { Type = (CarMove.CarType)7 }), "car 2 is a 7 moving Forward heading South, which the game has not" },
        { "a car across its road", WithCar(2, Shipped.Cars[2] with { Heading = East }), "car 2 heads East across its road" },
        { "a stone on a closed way", Shipped with { Closed = [new(1, 1, North)], Stones = [new(1, 1, North, 2)] }, "stone 0 at 1,1 North 2 stands on a closed way" },
        { "a car under a light", Shipped with { Lights = [Shipped.Cars[0].Place] }, "Car0 starts under a light" },
        {
            "lights that eat the budget", Shipped with { Lights = [.. Shipped.Lights, new(0, 0, East, 3.2f), new(1, 0, North, 1.2f)] },
            "the hint's order does not clear the board within its 7 steps"
        },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_board_is_named_by_what_is_wrong(string way, RoadLevel level, string problem)
    {
        // The shipped board must come out without problems first, so that what is found next is
        // due to the change.
        Assert.Empty(LevelCheck.Problems(Shipped));
        Assert.True(LevelCheck.Problems(level).Contains(problem), $"{way}: {string.Join("; ", LevelCheck.Problems(level))}");
    }

    [Fact]
    public void The_scene_skips_a_broken_board_with_one_log_line_for_the_next()
    {
        using var player = Headless.Home();
        player.Save.SetInt(DOZISDK.LevelKey, 4);
        HubWay.Enter(player, CarEscapeGame.HostId);
        player.WaitUntil(() => RoadPuzzleCarCtrl.Existing is { LevelTran: not null });
        var road = RoadPuzzleCarCtrl.Instance;
        // Replaced after the shipped board has loaded, and put to use by the restart. With car 1
        // given car 0's place, level 4 is refused and the game moves on to level 5 at once.
        road.AllLevels = [.. RoadLevels.All.Select((board, i) => i == 3 ? WithCar(1, Shipped.Cars[0]) : board)];

        road.ReStartGame();

        Assert.Equal(5, road.Level);
        Assert.Equal(["car escape level 4: Car0 and Car1 stand in one place; the level is skipped."],
            player.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        Assert.Empty(player.Log.Errors);
    }
}
