/*
 * Checks the winning share and the progress text on plain counts, with no game running. Even
 * levels are held to at least a fifth of the balls, odd ones to more than nine tenths.
 */
using Tambor.pinminigame;

namespace Tambor.Tests.MiniGames.PullPin;

/// <summary>The thresholds on whole counts, where a sum of floats misjudges exact fifths and nine tenths.</summary>
public class PinShareTests
{
    [Theory]
    [InlineData(85)]
    [InlineData(90)]
    [InlineData(95)]
    [InlineData(10)]
    public void Exactly_a_fifth_wins_the_first_layout_and_one_fewer_does_not(int balls)
    {
        // With 85 balls, 17 win and 16 do not. Level 2 is judged by the same fifth as level 0.
        Assert.True(PinShare.IsWon(balls / 5, balls, gamelevel: 0));
        Assert.False(PinShare.IsWon(balls / 5 - 1, balls, gamelevel: 2));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(70)]
    [InlineData(90)]
    [InlineData(10)]
    public void Exactly_nine_tenths_do_not_win_the_second_layout_and_one_more_does(int balls)
    {
        Assert.False(PinShare.IsWon(balls * 9 / 10, balls, gamelevel: 1));
        Assert.True(PinShare.IsWon(balls * 9 / 10 + 1, balls, gamelevel: 3));
    }

    /// <summary>
    /// The text is the share of the threshold, not of the balls: 3 of 30 on level 1 is 3 of 27, cut
    /// to 11%. 9 of 10 reads 100% there, though exactly nine tenths do not yet win.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, "50%")]
    [InlineData(2, 10, 0, "100%")]
    [InlineData(7, 10, 0, "100%")]
    [InlineData(3, 30, 1, "11%")]
    [InlineData(9, 10, 1, "100%")]
    [InlineData(0, 30, 1, "0%")]
    public void The_progress_reads_100_at_the_threshold_and_never_more(int inCup, int balls, int level, string text) =>
        Assert.Equal(text, PinShare.Text(inCup, balls, level));
}
