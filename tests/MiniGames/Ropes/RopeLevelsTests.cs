/*
 * Guards the stored rope levels against their templates. One test rebuilds each tangle and
 * compares it link by link, one solves each tangle to judge difficulty and budget, and one writes
 * and reads the list back. A change to a template or to the builder calls for the stored tangles
 * to be made again, or the first test fails.
 */
using Tambor.MiniGame_EasyRope;

namespace Tambor.Tests.MiniGames.Ropes;

/// <summary>The shipped tangles: made by the builder from their scrambles, and harder one after another.</summary>
public sealed class RopeLevelsTests
{
    [Fact]
    public void The_stored_tangles_are_what_the_builder_makes_of_each_scramble_now()
    {
        foreach (var (shipped, template) in RopeLevels.All.Zip(RopeTemplates.All))
        {
            var built = TangleBuilder.Build(template);
            Assert.Equal(built.StepIndex, shipped.StepIndex);
            Assert.Equal(template.Ropes, shipped.Poses.Count);
            foreach (var (stored, made) in shipped.Poses.Zip(built.Poses))
            {
                Assert.Equal(RopeTable.LinksPerRope, stored.Count);
                // Positions may differ by less than a thousandth, which leaves room for rounding
                // in storage but not for another shape.
                Assert.All(stored.Zip(made), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) < 1e-3f,
                    $"Rebuild the tangles: a link lies at {pair.First.Position}, and the builder puts it at {pair.Second.Position}."));
            }
        }
    }

    [Fact]
    public void Levels_rise_from_two_ropes_to_six_and_each_budget_covers_the_fewest_moves()
    {
        var fewest = RopeLevels.All.Select(level => TangleSearch.Solve(level.Template.Tangled)!.Count).ToList();
        Assert.True(RopeLevels.All.Count >= 8);
        Assert.Equal((2, 6), (RopeTemplates.All[0].Ropes, RopeTemplates.All[^1].Ropes));
        // Equal neighbours pass, since sorting leaves them in place; only a level with fewer moves
        // than the one before it fails. The next check then asks for a rise of at least five moves
        // from first to last.
        Assert.Equal(fewest.Order(), fewest);
        Assert.True(fewest[^1] > fewest[0] + 4);
        Assert.All(RopeLevels.All.Zip(fewest), pair =>
            Assert.True(pair.First.StepIndex == Steps.Unlimited || pair.First.StepIndex >= pair.Second));
        // A plug can only move to a free socket, so a template with all its sockets taken would
        // leave no move.
        Assert.All(RopeTemplates.All, template => Assert.Contains(Enumerable.Range(0, template.Sockets), s => template.Tangled.RopeAt(s) is null));
    }

    [Fact]
    public void A_tangles_file_that_does_not_fit_the_templates_is_refused()
    {
        // Leaving out the first level makes the written data one short of the templates, which
        // Read must refuse, while the full list comes back whole.
        Assert.Throws<InvalidDataException>(() => RopeLevels.Read(RopeLevels.Write(RopeLevels.All.Skip(1))));
        Assert.Equal(RopeLevels.All.Count, RopeLevels.Read(RopeLevels.Write(RopeLevels.All)).Count);
    }
}
