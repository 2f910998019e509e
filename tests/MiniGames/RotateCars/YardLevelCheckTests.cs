/*
 * Damages one car of the first car park in three ways and follows each through the check and the
 * running game. The plan goes to LevelCheck directly, then into the live level manager, which must
 * skip to level 2 and log the same words once, without an error.
 */
using Tambor.CarAwayPuzzle;
using YardLevels = Tambor.CarAwayPuzzle.LevelMgr;

namespace Tambor.Tests.MiniGames.RotateCars;

/// <summary>A shipped car park broken one way at a time is named by the check, and the scene skips its level with one line.</summary>
public sealed class YardLevelCheckTests
{
    [Theory]
    [InlineData("two cars on one spot", "car 1 at -2.2, -2.2 stands in car 0")]
    [InlineData("a car off the deck", "car 1 at 6, -1.3 stands off the deck")]
    [InlineData("a length beyond the table", "car 1 at 1.6, -1.3 is no length of car park, at 5 long")]
    public void A_broken_shipped_car_park_is_named_by_the_check_and_its_level_skipped_with_one_log_line(string way, string said)
    {
        var plan = LevelTemplates.All[0];
        var car = plan.Cars[1];
        // Each case alters a single fact about car 1: its place becomes that of car 0, its X moves
        // to 6 while Z stays at -1.3, or its length becomes 5. The copies leave the shipped plan
        // untouched.
        var broken = way switch
        {
            "two cars on one spot" => car with { X = plan.Cars[0].X, Z = plan.Cars[0].Z },
            "a car off the deck" => car with { X = 6 },
            _ => car with { Shape = car.Shape with { BoxSizeZ = 5 } },
        };
        var level = plan with { Cars = [plan.Cars[0], broken, .. plan.Cars.Skip(2)] };
        Assert.Contains(LevelCheck.Problems(level), problem => problem.Contains(said, StringComparison.Ordinal));

        using var game = Headless.Home();
        HubWay.Enter(game, RotateCarsGame.HostId);
        // The game is entered on the shipped plans first; the broken list only takes effect when
        // SwitchLevel starts the level again.
        YardLevels.Instance.Plans = [level, .. LevelTemplates.All.Skip(1)];
        YardLevels.Instance.SwitchLevel();

        Assert.Equal(2, CAP.currentLevel);
        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        // The whole line is compared, so a second problem reported for the same car park would
        // fail the test as well.
        Assert.Equal($"Turn and Go level 1: \"Face to face\" {said}.; the level is skipped.", skipped);
        Assert.Empty(game.Log.Errors);
    }
}
