/*
 * Makes 30 deals of each shipped template from one seeded Dice and holds each against its
 * template: box colours, pencils per box and the order of the queue.
 */
using Tambor.PencilCaseMerge;

namespace Tambor.Tests.MiniGames.Pencils;

/// <summary>How the pencil game's colours are dealt.</summary>
public class DealTests
{
    [Fact]
    public void A_deal_holds_one_pencil_back_and_repeats_a_colour_only_when_no_other_is_left()
    {
        var dice = new Dice(1);
        foreach (var template in LevelTemplate.All.SelectMany(template => Enumerable.Repeat(template, 30)))
        {
            var deal = Deal.Make(template.Capacities, dice);
            int[] queue = [deal.DiscardColor, .. deal.Pencils];

            Assert.Distinct(deal.Boxes.Select(box => box.Color));
            Assert.Equal(template.Capacities, deal.Boxes.Select(box => queue.Count(color => color == box.Color)));
            Assert.NotEqual(deal.Boxes[0].Color, deal.DiscardColor);
            // Finds the first pencil with the colour of the one before it, or else the last index;
            // from there on one colour may remain. In 1, 2, 1, 2, 2 that is index 4.
            var repeat = Enumerable.Range(1, queue.Length - 1).FirstOrDefault(i => queue[i] == queue[i - 1], queue.Length - 1);
            Assert.Single(queue[repeat..].Distinct());
        }
    }
}
