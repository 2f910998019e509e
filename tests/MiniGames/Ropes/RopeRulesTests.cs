using Tambor.MiniGame_EasyRope;

namespace Tambor.Tests.MiniGames.Ropes;

/// <summary>The rope game's rules: landings, steps, the periodic check, and the crossings and their search.</summary>
public sealed class RopeRulesTests
{
    [Theory]
    [InlineData(null, 2, Landing.Home)] // the first lift found no socket before: any socket is free
    [InlineData(2, 2, Landing.Home)] // put back where it came from
    [InlineData(2, 3, Landing.Moved)]
    [InlineData(2, null, Landing.Back)] // another plug, or anything but a socket, below
    public void A_plug_lands_free_at_home_for_a_step_elsewhere_and_goes_back_over_anything_else(int? last, int? below, Landing landing) =>
        Assert.Equal(landing, Plugs.Land(last, below));

    [Fact]
    public void A_budget_counts_down_to_an_offer_of_ten_more_and_minus_one_or_the_developer_switch_never_runs_out()
    {
        var (max, used) = Steps.Start(5, maxMoved: false);
        Assert.Equal((5, 0), (max, used));
        used += 5;
        Assert.Equal(0, Steps.Left(max, used));
        Assert.True(Steps.IsOut(max, used));
        used = Steps.Revive(used);
        Assert.Equal(10, Steps.Left(max, used));
        Assert.False(Steps.IsOut(max, used));

        Assert.True(Steps.IsOut(0, Steps.Start(0, false).Used));
        foreach (var (index, maxMoved) in new[] { (Steps.Unlimited, false), (5, true) })
        {
            var (none, start) = Steps.Start(index, maxMoved);
            Assert.Equal((Steps.Unlimited, Steps.UnlimitedUsed), (none, start));
            Assert.False(Steps.IsOut(none, start + 1000));
        }
    }

    [Theory]
    [InlineData(false, true, Verdict.Won)] // solved by the last allowed step: won, and no revive beside it
    [InlineData(false, false, Verdict.Won)]
    [InlineData(true, true, Verdict.OutOfSteps)]
    [InlineData(true, false, Verdict.None)]
    public void The_check_tests_the_win_before_the_budget(bool anyOver, bool outOfSteps, Verdict verdict) =>
        Assert.Equal(verdict, CrossingCheck.Decide(anyOver, outOfSteps));

    [Theory]
    [InlineData(true, false, 0.75f, true)]
    [InlineData(true, true, 5, false)] // the last plug is still in the air
    [InlineData(true, false, 0.3f, false)] // it has only just landed, and its rope may still be sliding off another
    [InlineData(false, false, 5, false)]
    public void The_budget_is_used_up_only_once_the_last_plug_has_landed_a_check_ago(bool isOut, bool busy, float since, bool outOfSteps) =>
        Assert.Equal(outOfSteps, CrossingCheck.IsOutOfSteps(isOut, busy, since));

    [Fact]
    public void A_carried_plug_lays_its_rope_on_those_it_passes_and_cannot_lift_it_off_one_that_lies_on_it()
    {
        var tangle = Tangle.Untangled(5, [0, 1]);
        Assert.False(tangle.Allows(new PlugMove(0, 1))); // taken
        tangle = tangle.After(new PlugMove(0, 2))!;
        Assert.True(tangle.IsOver(0, 1) && !tangle.IsOver(1, 0) && !tangle.IsClear);

        // Rope 1 lies under rope 0: carried past rope 0's plug it would drag it along.
        Assert.Null(tangle.After(new PlugMove(1, 3)));
        Assert.True(tangle.After(new PlugMove(0, 0))!.IsClear);
        Assert.Throws<ArgumentException>(() => Tangle.Untangled(3, [1, 0]));
    }

    [Fact]
    public void The_search_finds_the_fewest_moves_from_the_top_down_and_they_clear_the_tangle()
    {
        // Rope 0 carried over both others, then rope 2 over rope 1: undone in the opposite order.
        var tangle = Tangle.Untangled(4, [0, 1, 2]);
        foreach (var move in new PlugMove[] { new(0, 3), new(2, 0) }) tangle = tangle.After(move)!;

        var moves = TangleSearch.Solve(tangle)!;

        Assert.Equal([new PlugMove(2, 2), new PlugMove(0, 0)], moves);
        foreach (var move in moves) tangle = tangle.After(move)!;
        Assert.True(tangle.IsClear);
        Assert.Empty(TangleSearch.Solve(tangle)!);
    }

    [Fact]
    public void A_state_read_back_from_its_key_allows_and_leads_to_what_the_state_itself_does()
    {
        foreach (var template in RopeTemplates.All)
        {
            var tangle = template.Tangled;
            var read = Tangle.FromKey(tangle.Key(), tangle.Ropes, tangle.SocketCount);
            Assert.Equal(tangle.Key(), read.Key());
            Assert.Equal(tangle.Sockets, read.Sockets);
            for (var rope = 0; rope < tangle.Ropes; rope++)
            {
                for (var socket = 0; socket < tangle.SocketCount; socket++)
                {
                    var move = new PlugMove(rope, socket);
                    Assert.Equal(tangle.After(move)?.Key(), read.After(move)?.Key());
                }
            }
        }
    }
}
