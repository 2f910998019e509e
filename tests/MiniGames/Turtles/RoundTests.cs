/*
 * Plays turtle orders on TurtleRound without a scene. Round builds one whose colours come from a
 * string, a digit a bag, and places the order; each Send then fills the free slots from the pile,
 * settles the matches and returns what happened. The tests follow the pile, the score and the
 * phase from Play through Offered to Finished, and one runs seeded random orders to their end to
 * check that no bag is lost.
 */
using Tambor.TurtlesTouch;

namespace Tambor.Tests.MiniGames.Turtles;

/// <summary>Whole sends of an order, with the colours given in the order that the bags open.</summary>
public sealed class RoundTests
{
    /// <summary>
    /// Colours are digits from 0 up, so -1 matches none and no lucky bags upset the counts.
    /// </summary>
    const int NotLucky = -1;

    /// <summary>
    /// A standard order is nine bags, one for each slot, so the pile is at 0 after filling and what
    /// it holds at the end was earned. In the first case the 7s in slots 0, 3 and 5 make the line
    /// and the 1s in slots 1 and 4 the pair: 3 + 2 turtles scored.
    /// </summary>
    [Theory]
    // A line and a pair on one board: the line first, with its five bags, then the pair, with one more.
    [InlineData("712717345", "Line Pair None", 5, 0 + 5 + 1)]
    // Nine colours: all taken, no bags, and the board waits for the next send.
    [InlineData("012345678", "Full", 9, 0)]
    // Four pairs and one left: each pair earns a bag, and the board is looked at again after each.
    [InlineData("001122334", "Pair Pair Pair Pair None", 8, 4)]
    // Two that pair and seven alone.
    [InlineData("012345670", "Pair None", 2, 1)]
    public void A_standard_order_sends_nine_and_looks_until_nothing_matches(string colours, string kinds, int score, int pile)
    {
        var round = Round(colours, NotLucky);
        var sent = round.Send()!;

        Assert.Equal(kinds, string.Join(' ', sent.Matches.Select(match => match.Kind)));
        Assert.Equal((score, pile, RoundPhase.Play), (round.Score, round.Pile, sent.Phase));
    }

    [Fact]
    public void A_full_board_taken_with_no_bags_left_earns_five_when_the_next_send_finds_it_empty()
    {
        var round = Round("012345678", NotLucky);
        round.Send();
        var sent = round.Send()!;

        // The pile is at 0, so nothing can be placed; the empty board itself earns the five bags
        // and play goes on.
        Assert.Empty(sent.Placed);
        Assert.Equal(MatchKind.Emptied, Assert.Single(sent.Matches).Kind);
        Assert.Equal((5, RoundPhase.Play), (round.Pile, round.Phase));
    }

    [Fact]
    public void A_turtle_of_the_lucky_colour_earns_a_bag_that_joins_the_pile_after_the_board_is_filled()
    {
        var round = Round("012345678", lucky: 3);
        var sent = round.Send()!;

        Assert.Equal([3], sent.Placed.Where(bag => bag.IsLucky).Select(bag => bag.Slot));
        // The nine bags sent leave the pile at 0 and the lucky one brings it to 1. The nine
        // different colours are then taken whole, which scores 9 and earns nothing.
        Assert.Equal((1, 9), (round.Pile, round.Score));
    }

    [Fact]
    public void A_line_and_pairs_that_empty_the_board_earn_five_more_bags_and_the_board_is_not_looked_at_again()
    {
        var round = Round("141224343", NotLucky);
        var sent = round.Send()!;

        // The 4s in slots 1, 5 and 7 go first, then the pairs of 1, 2 and 3. That clears all nine
        // slots, so the five bags for an empty board come within the same send.
        Assert.Equal("Line Pair Pair Pair Emptied", string.Join(' ', sent.Matches.Select(match => match.Kind)));
        Assert.Equal([1, 7, 5], sent.Matches[0].Collected);
        Assert.Equal((9, 5 + 3 + 5, RoundPhase.Play), (round.Score, round.Pile, sent.Phase));
    }

    [Fact]
    public void The_offer_opens_once_when_the_pile_runs_out_and_the_second_time_the_board_is_swept_into_the_score()
    {
        // The two 0s pair and earn one bag; it brings the 8, which matches nothing, so the pile
        // runs out and the offer opens. The extension's three bags are the 9, 1 and 2.
        var round = Round("012345670" + "8" + "9" + "12", NotLucky);
        Assert.Equal((RoundPhase.Play, 1), (round.Send()!.Phase, round.Pile));

        Assert.Equal(RoundPhase.Offered, round.Send()!.Phase);
        Assert.Null(round.Send());
        Assert.True(round.Extend(ExtendOrderType.Standard));
        Assert.Equal(3, round.Pile);

        // The slot left is filled, and nine colours are taken whole.
        Assert.Equal(MatchKind.Full, Assert.Single(round.Send()!.Matches).Kind);
        var last = round.Send()!;
        Assert.Equal((RoundPhase.Finished, 2), (last.Phase, last.Swept.Count));
        Assert.Empty(round.Board.Occupied);
        // The order's nine bags, the one for the pair and the three of the extension all end up in
        // the score.
        Assert.Equal(9 + 1 + 3, round.Score);
        Assert.Null(round.Send());
        Assert.False(round.Extend(ExtendOrderType.Standard));
    }

    [Fact]
    public void Declining_the_offer_sweeps_the_board_into_the_score()
    {
        var round = Round("0123456708", NotLucky);
        round.Send();
        Assert.Equal(RoundPhase.Offered, round.Send()!.Phase);

        // The pair scored 2, and the 8 that followed filled one of its two slots. Eight turtles
        // are therefore left to sweep, which makes 10.
        var swept = round.Decline()!;
        Assert.Equal((RoundPhase.Finished, 10, 8), (round.Phase, round.Score, swept.Count));
        Assert.Null(round.Decline());
    }

    [Theory]
    [InlineData(OrderType.Standard)]
    [InlineData(OrderType.Premium)]
    [InlineData(OrderType.Deluxe)]
    public void Every_bag_of_a_seeded_order_ends_in_the_box(OrderType order)
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var dice = new Dice(seed);
            var round = new TurtleRound(() => TurtleColors.Draw(dice), lucky: seed % TurtleColors.Count);
            round.Order(order);
            // Adds up the bags handed out: the order, an accepted extension, lucky bags and those
            // earned by matches. At the end the score must equal this sum, whatever the colours
            // drawn.
            var bags = Orders.Bags(order);
            for (var sends = 0; round.Phase != RoundPhase.Finished; sends++)
            {
                Assert.True(sends < 1000, $"seed {seed} never ends");
                if (round.Phase == RoundPhase.Offered)
                {
                    // Even seeds decline the offer and odd ones extend, so both ways to the end
                    // are played.
                    if (seed % 2 == 0) round.Decline();
                    else if (round.Extend(ExtendOrderType.Standard)) bags += Orders.Bags(ExtendOrderType.Standard);
                    continue;
                }

                var sent = round.Send()!;
                bags += sent.LuckyBags + sent.Matches.Sum(match => match.Bags);
            }

            Assert.Equal(bags, round.Score);
        }
    }

    [Fact]
    public void Nothing_is_sent_before_an_order()
    {
        var round = new TurtleRound(() => 0, NotLucky);
        Assert.Null(round.Send());
        round.Order(OrderType.Premium);
        Assert.Equal(18, round.Pile);
        // A round takes one order; a second throws instead of adding to the pile.
        Assert.Throws<InvalidOperationException>(() => round.Order(OrderType.Standard));
    }

    static TurtleRound Round(string colours, int lucky, OrderType order = OrderType.Standard)
    {
        var round = new TurtleRound(Colours(colours), lucky);
        round.Order(order);
        return round;
    }

    /// <summary>
    /// Gives the next digit at each call. A draw past the end of the string throws, so a round that
    /// sends more bags than the test wrote down fails at once.
    /// </summary>
    static Func<int> Colours(string colours)
    {
        var next = 0;
        return () => colours[next++] - '0';
    }
}
