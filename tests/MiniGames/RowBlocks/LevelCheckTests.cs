/*
 * Takes the well and block lengths that RowScene.Shape gives for a level, expects
 * LevelCheck.Problems to find nothing in the shipped ones, then spoils the first level's shape and
 * expects the fault to be named. The spoilt shape is used twice: straight in the check, and in the
 * running game through the manager's ShapeOf, where resetting level 1 must log one line and move
 * on to level 2.
 */
using Tambor.SBMGM;

namespace Tambor.Tests.MiniGames.RowBlocks;

/// <summary>The shipped first level's well, broken one way at a time: the check names it, and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    public static TheoryData<string, string> Breaks => new()
    {
        { "a well too shallow", "the well holds 5 rows" },
        { "a well of no dealt width", "the well is 10 cells wide" },
        { "a block too long", "a block of 5 cells is beyond" },
        { "no blocks", "the level has no blocks" },
    };

    /// <summary>
    /// A name that matches no arm falls to the last one, which empties the lengths, so a new entry
    /// in Breaks needs its own arm here.
    /// </summary>
    static (RowWell, IReadOnlyList<int>) Broken((RowWell Well, IReadOnlyList<int> Lengths) shape, string how) => how switch
    {
        "a well too shallow" => (shape.Well with { Rows = RowDeal.RowsToGenerate }, shape.Lengths),
        "a well of no dealt width" => (shape.Well with { Width = 10 }, shape.Lengths),
        "a block too long" => (shape.Well, [.. shape.Lengths, 5]),
        _ => (shape.Well, []),
    };

    [Fact]
    public void Every_shipped_well_passes()
    {
        for (var level = 1; level <= 1 + RowScene.Wide.Count; level++)
        {
            var (well, lengths) = RowScene.Shape(level);
            Assert.Empty(LevelCheck.Problems(well, lengths));
        }
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_first_well_is_named_and_its_level_skipped_with_one_log_line(string how, string problem)
    {
        var (well, lengths) = Broken(RowScene.Shape(1), how);
        Assert.Contains(LevelCheck.Problems(well, lengths), found => found.Contains(problem, StringComparison.Ordinal));

        using var player = Headless.Home();
        new RowBlocksPilot().Enter(player);
        var manager = GameSaveManger.Instance;
        // Only level 1 gets the broken shape; level 2 keeps its shipped one, so the skip has a
        // level to stop at.
        manager.ShapeOf = level => level == 1 ? (well, lengths) : RowScene.Shape(level);
        manager.Level = 1;
        manager.ResetLevel();

        var line = Assert.Single(player.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith("block rows level 1: ", line);
        Assert.Contains(problem, line);
        Assert.Equal(2, manager.Level);
    }
}
