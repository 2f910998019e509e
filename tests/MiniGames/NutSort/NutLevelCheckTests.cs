/*
 * Swaps one damaged row into a copy of the template list, asks LevelCheck for its problems, then
 * plays that list in a headless game whose save has already reached the level. ResetLevel must
 * move on to the next level, log one skip line and raise no error.
 */
using Tambor.NDMGM;

namespace Tambor.Tests.MiniGames.NutSort;

/// <summary>A shipped template broken one way at a time is named by the check, and the scene skips its level with one line.</summary>
public sealed class NutLevelCheckTests
{
    [Theory]
    [InlineData(0, 0.4f, "0 spare bolts leave five full ones with no move")]
    [InlineData(4, 0.4f, "4 spare bolts do not fit beside the five on the bench")]
    [InlineData(2, 1.5f, "the chance 1.5 of repeating a colour is not between 0 and 1")]
    public void A_broken_shipped_template_is_named_by_the_check_and_its_level_skipped_with_one_log_line(int spare, float chance, string said)
    {
        const int Level = 2;
        // The row is looked up from the level number, so the damaged template is the one this
        // level plays. Messages count rows from 1, hence row + 1 below.
        var row = NutLevel.RowOf(NutLevel.All, Level);
        var broken = NutLevel.All[row] with { EmptyBolts = spare, SameColorProbability = chance };
        IReadOnlyList<NutLevel> levels = [.. NutLevel.All.Select((shipped, i) => i == row ? broken : shipped)];
        Assert.Contains(LevelCheck.Problems(broken, row + 1), problem => problem.Contains(said, StringComparison.Ordinal));

        var save = new KeyValueStore();
        new NutSortPilot().Reach(save, Level);
        using var game = Headless.Home(save);
        HubWay.Enter(game, NutSortGame.HostId);
        // The list goes in after the game is entered, so it takes ResetLevel to load the level
        // from it.
        GaveSaveManger.Instance.Levels = levels;
        GaveSaveManger.Instance.ResetLevel();

        Assert.Equal(Level + 1, GaveSaveManger.Instance.levelNum);
        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith($"Nut Sort level {Level}: levels.json row {row + 1}: ", skipped);
        Assert.Contains(said, skipped);
        Assert.Empty(game.Log.Errors);
    }
}
