/*
 * Checks the boards that NutSortPilot.Deal makes from a template and a seed: the solver must find
 * a way to sort those of the shipped templates, and the chance of a repeat must govern the length
 * of a run. The last test builds a scene by hand and counts the nuts on each bolt.
 */
using Tambor.NDMGM;

namespace Tambor.Tests.MiniGames.NutSort;

public class DealTests
{
    [Fact]
    public void Every_template_deals_boards_that_can_be_sorted()
    {
        foreach (var level in NutLevel.All)
        {
            for (var seed = 0; seed < 20; seed++) Assert.NotNull(NutSolver.Solve(Deal(level, seed)));
        }
    }

    [Fact]
    public void The_solver_tells_a_deal_that_cannot_be_sorted() =>
        Assert.Null(NutSolver.Solve(Deal(new NutLevel(EmptyBolts: 0, 0.5f), seed: 1)));

    /// <summary>
    /// A chance of 0 ends the first run after one nut; a chance of 1 fills all 16 places with one
    /// colour.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 16)]
    public void The_chance_of_repeating_a_colour_sets_the_length_of_a_run(float chance, int run)
    {
        var first = Deal(new NutLevel(2, chance), seed: 3)[0];
        Assert.Equal(run, first.TakeWhile(color => color == first[0]).Count());
    }

    [Fact]
    public void A_sixth_bolt_stays_empty_for_want_of_colours()
    {
        using var game = Headless.Bare();
        Node[] bolts = [.. Enumerable.Range(0, 6).Select(i => new Node($"Bolt{i}"))];
        Scenes.Active.Root.Add(new Node("Display", [new Nutdistributors(bolts), .. bolts]));
        game.Step();

        Assert.Equal([16, 16, 16, 16, 16, 0], bolts.Select(bolt => bolt.Children.Count));
    }

    static List<NutColorType[]> Deal(NutLevel level, int seed) => NutSortPilot.Deal(level, seed);
}
