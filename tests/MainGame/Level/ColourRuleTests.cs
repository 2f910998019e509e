/*
 * Pins the arithmetic of the level's colour and progress rules on small hand-made inputs. The
 * cases stand alone and check the rules' results directly, without playing a level.
 */
namespace Tambor.Tests.MainGame.Level;

public class ColourRuleTests
{
    [Theory]
    [InlineData(new float[0], new[] { 24 })]
    [InlineData(new[] { 0.5f }, new[] { 8, 16 })]
    [InlineData(new[] { 0.1f, 0.6f, 0.45f }, new[] { 0, 14, 10 })]
    public void Segments_take_whole_vehicles_in_order_and_the_rest_comes_last(float[] shares, int[] lengths)
    {
        // The seats add up to 24. A share of 0.5 allows 12, so 4 + 4 fit and the 6 does not,
        // giving 8 and a rest of 16. A share of 0.1 allows 2.4 and yields an empty segment, and a
        // rest of nothing adds none.
        SeatOffer[] vehicles = [new(0, 4), new(1, 4), new(2, 6), new(3, 10)];
        var segments = ColourRules.Segments(vehicles, 24, [.. shares.Select(share => new LevelDiff(share))]);
        Assert.Equal(lengths, segments.Select(segment => segment.Count));
    }

    [Fact]
    public void A_re_sort_serves_the_parked_vehicles_first_and_groups_the_rest_of_the_visible_queue()
    {
        // The second 3 lies beyond the six visible places and is still fetched. Swapping the
        // parked colours 3, 3, 1 to the front leaves 2, 0, 2 in view, which groups to 0, 2, 2, and
        // a tail of 2, 0, 0.
        List<int> sequence = [2, 0, 2, 1, 0, 3, 2, 3, 0];
        ColourRules.ServeParkedFirst(sequence, [new(3, 2), new(1, 1)], visible: 6);
        Assert.Equal([3, 3, 1, 0, 2, 2, 2, 0, 0], sequence);
    }

    [Fact]
    public void Recolouring_brings_the_head_colour_forward_among_vehicles_of_one_size()
    {
        using var game = Headless.Bare();
        var colours = Recolouring.Recolour([(1, 4, 0), (1, 4, 0), (2, 4, 1), (5, 6, 0), (0, 6, 3)], queueColours: [2, 0]);
        Assert.Equal([1, 2], colours[..2].Order());
        Assert.Equal([1, 0, 5], colours[2..]);
    }

    /// <summary>
    /// 1 of 40 is 0.025 and gives 0.02, while 39 of 40 is 0.975 and gives 0.98: ties go to the even
    /// hundredth. A level with nobody in it reads 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(40, 39, 0.02f)]
    [InlineData(40, 1, 0.98f)]
    [InlineData(40, 0, 1)]
    public void Progress_is_the_boarded_share_in_hundredths(int all, int left, float progress) =>
        Assert.Equal(progress, new MainLevelInfo { LockMaxPeopleCount = all, CurMaxPeopleCount = left }.LevelProgress);
}
