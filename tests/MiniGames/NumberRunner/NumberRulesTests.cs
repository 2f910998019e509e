/*
 * Tests the number runner's rules as plain functions, without starting the game. NumberRules
 * decides what a pickup, a saw or the end gate does to the number, Digits lays the number out,
 * Steering moves the runner sideways and TrackSizes gives the jump. LaneSearch then plays the
 * shipped track by these rules to show that it can be won, but not by just any lane.
 */
using Tambor.SZPK;
using Xunit.Abstractions;

namespace Tambor.Tests.MiniGames.NumberRunner;

/// <summary>The number's own rules, its display, the steering, and the track played through the lane search.</summary>
public class NumberRulesTests(ITestOutputHelper output)
{
    /// <summary>
    /// A null result means that the run is over. Equal numbers still add up: 5 and 5 make 10.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 10)]
    [InlineData(9, 3, 12)]
    [InlineData(4, 5, null)]
    public void A_pickup_no_larger_than_the_runner_is_absorbed_and_a_larger_one_ends_the_run(int runner, int pickup, int? after) =>
        Assert.Equal(after, NumberRules.Absorb(runner, pickup));

    /// <summary>
    /// 6 − 5 leaves 1, the smallest number that goes on; 5 would leave 0, so the run ends.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(30, 25)]
    [InlineData(5, null)]
    [InlineData(1, null)]
    public void A_saw_takes_five_and_ends_a_run_below_six(int runner, int? after) => Assert.Equal(after, NumberRules.Saw(runner));

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(499, 500, false)]
    public void The_end_gate_passes_a_number_that_has_reached_its_count(int runner, int count, bool passes) =>
        Assert.Equal(passes, NumberRules.Passes(runner, count));

    /// <summary>
    /// Zero has no digits at all, yet keeps the size of a single digit. The size stops growing at
    /// three digits.
    /// </summary>
    [Theory]
    [InlineData(0, "", 1)]
    [InlineData(7, "7", 1)]
    [InlineData(10, "0 1", 1.2f)]
    [InlineData(305, "5 0 3", 1.4f)]
    [InlineData(99_999, "9 9 9 9 9", 1.4f)]
    public void A_number_shows_its_digits_units_first_at_a_size_by_their_count(int value, string digits, float scale)
    {
        var list = new List<int>();
        Digits.Fill(value, list);
        // The list is always filled up to Places, with None in the places not used, so those are
        // left out before comparing.
        Assert.Equal(Digits.Places, list.Count);
        Assert.Equal(digits, string.Join(' ', list.Where(digit => digit != Digits.None)));
        Assert.Equal(scale, Digits.ScaleOf(Digits.CountOf(value)));
        Assert.Equal(Digits.None, Digits.GetLocationVal(value, 0));
    }

    [Fact]
    public void The_units_lie_at_the_lowest_local_x_and_the_digits_are_centred()
    {
        // Three digits stand 0.4 apart around zero. Rounding takes away the float error before the
        // exact comparison.
        Assert.Equal([-0.4f, 0, 0.4f], Enumerable.Range(0, 3).Select(k => MathF.Round(Digits.XOf(k, 3), 3)));
        Assert.Equal(0, Digits.XOf(0, 1));
    }

    /// <summary>
    /// A point of drag moves the target 0.05 units: 10 points give 0.5, and a fifth of it is 0.1.
    /// From 1.95, 15 points aim at 2.7, cut to the limit of 2, and a fifth of the remaining 0.05
    /// gives 1.96. A drag of 100 is held to the largest step, 0.15.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.15f)]
    [InlineData(0, -100, -0.15f)]
    [InlineData(0, 10, 0.1f)]
    [InlineData(1.95f, 15, 1.96f)]
    [InlineData(-2, -15, -2)]
    public void A_drag_steps_the_runner_by_a_fifth_of_the_way_to_its_target_within_the_limits(float x, float dx, float after) =>
        Assert.Equal(after, Steering.Step(x, dx, Steering.Left, Steering.Right), 4);

    [Fact]
    public void A_wall_holds_the_runner_to_its_side_and_the_limits_return_whole()
    {
        // The wall stands at 0 and the runner is 0.5 wide to each side, so on the left its right
        // limit becomes 0 − 0.5. The other limit is kept.
        Assert.Equal((-2f, -0.5f), Steering.AtWall(-1.2f, 0.5f, 0, (-2, 2)));
        Assert.Equal((0.5f, 2f), Steering.AtWall(1.2f, 0.5f, 0, (-2, 2)));
        Assert.Equal(1.3f, Steering.Step(1.3f, -15, 1.3f, 2));
    }

    [Fact]
    public void A_jump_rises_three_units_in_a_second_and_lands_four_units_on()
    {
        Assert.Equal(TrackSizes.JumpHeight, TrackSizes.JumpAt(1), 4);
        Assert.Equal(0, TrackSizes.JumpAt(2));
        Assert.Equal(4, TrackSizes.JumpLength);
    }

    [Fact]
    public void The_shipped_track_is_won_by_the_best_way_and_lost_straight_ahead_or_on_the_first_lane_to_hand()
    {
        var track = Track.Shipped;
        var best = LaneSearch.Best(track);
        output.WriteLine($"{best.Final}: {string.Join(' ', best.Steps)}");

        Assert.True(best.Wins);
        Assert.True(best.Final <= NumberRules.Largest);
        // Steers the track again by the steps found, looked up by their Z, and must end on the
        // same number. Single also fails if a row has no step or two.
        Assert.Equal(best.Final, LaneSearch.Follow(track, z => best.Steps.Single(step => step.Z == z).X));
        // A way is lost if the run ended early, given as null, or if its result is negative.
        Assert.True(LaneSearch.Follow(track, _ => 0) is null or < 0);
        Assert.True(LaneSearch.Follow(track, _ => -1.6f) is null or < 0);
    }
}
