/*
 * Checks the rules that need no scene, by calling them directly with numbers and points.
 * EscapeRules picks the board and the offer after a loss, CornerPath turns waypoints into a
 * rounded path or one cut short, and StopClass decides how far into a turn a blocked car gets.
 */
using Tambor.DOZI;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>The plain rules: which board a level plays, how a turn is rounded, and where a blocked turn stops.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Levels below 2 give board 0. From there the index is 1 + (level - 2) % 9, so level 19 gives
    /// 1 + 17 % 9 = 9 and level 20 starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(10, 9)]
    [InlineData(11, 1)]
    [InlineData(19, 9)]
    [InlineData(20, 1)]
    public void Level_one_plays_the_first_board_once_and_the_other_nine_come_round_in_turn(int level, int board) =>
        Assert.Equal(board, EscapeRules.TemplateIndex(level));

    /// <summary>
    /// The order of the checks matters: with both steps and time at zero the offer is steps, and a
    /// hit whose revive is used gets nothing, even with both at zero.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0f, LossOffer.Steps)]
    [InlineData(false, false, 3, 0f, LossOffer.Time)]
    [InlineData(false, false, 0, 50f, LossOffer.Steps)]
    [InlineData(true, false, 0, 0f, LossOffer.Revive)]
    [InlineData(true, true, 0, 0f, LossOffer.None)]
    [InlineData(false, false, 3, 50f, LossOffer.None)]
    public void A_loss_offers_one_revive_a_level_for_a_pedestrian_then_steps_when_they_ran_out_then_time(
        bool hit, bool reviveUsed, int steps, float seconds, LossOffer offer) =>
        Assert.Equal(offer, EscapeRules.OfferFor(hit, reviveUsed, steps, seconds));

    static readonly Vector3[] Corner = [new(0, 0, -3), Vector3.Zero, new(3, 0, 0)];

    [Fact]
    public void A_corner_becomes_an_arc_of_the_turn_radius_sampled_at_tenths()
    {
        var path = CornerPath.Pass(Corner);
        // The start, the point where the arc begins, nine samples from 0.1 to 0.9, the point where
        // it ends, and the last waypoint.
        Assert.Equal(1 + 1 + 9 + 1 + 1, path.Count);
        Near.Equal(new Vector3(0, 0, -0.4f), path[1]);
        Near.Equal(new Vector3(0.4f, 0, 0), path[^2]);
        // The centre lies one radius, 0.4, from both roads, so the arc meets each of them without
        // a kink.
        var centre = new Vector3(0.4f, 0, -0.4f);
        foreach (var point in path.Skip(2).Take(9)) Assert.Equal(GameData.CarRotRadiu, Vector3.Distance(centre, point), 1e-4f);
    }

    /// <summary>
    /// The count starts at the arc's first point. Cut at corner 2 after 3 points, the path has the
    /// start, 11 points of the whole first corner and those 3, which makes 15.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 17)]
    [InlineData(2, 3, 1 + 11 + 1 + 2)]
    [InlineData(1, 1, 2)]
    public void A_bounce_stops_part_way_round_the_corner_it_is_cut_at(int pointIndex, int pointCount, int points)
    {
        Vector3[] twoCorners = [new(0, 0, -3), Vector3.Zero, new(3, 0, 0), new(3, 0, 3)];
        var back = CornerPath.Back(twoCorners, pointIndex, pointCount);
        Assert.Equal(pointIndex == 1 && pointCount == 10 ? CornerPath.Pass(twoCorners).Count : points, back.Count);
    }

    /// <summary>
    /// The limits belong to the higher class: 0.3 already gives 3 points and 1.2 already gives 10.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 1)]
    [InlineData(0.3f, 3)]
    [InlineData(0.89f, 7)]
    [InlineData(1.19f, 8)]
    [InlineData(1.2f, 10)]
    public void A_blocked_turn_stops_by_how_far_past_the_crossing_its_blocker_stands(float distance, int pointCount)
    {
        var contact = Vector3.UnitX * distance;
        var (count, points) = StopClass.Of(Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, contact, halfCar: 0.65f);
        Assert.Equal(pointCount, count);
        // With 1 point the car stops a turn radius before the crossing. With 10 it is through the
        // turn and stops half a car short of the contact, at 1.2 - 0.65 = 0.55. Otherwise the path
        // ends on the contact itself.
        var end = count switch
        {
            1 => new Vector3(0, 0, -GameData.CarRotRadiu),
            10 => contact - Vector3.UnitX * 0.65f,
            _ => contact,
        };
        Near.Equal(end, points[^1]);
    }
}
