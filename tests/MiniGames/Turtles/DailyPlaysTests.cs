/*
 * Checks when a stored day of free plays counts as a new day against a fixed Now, and how a score
 * is split into at most three digits.
 */
using Tambor.TurtlesTouch;

namespace Tambor.Tests.MiniGames.Turtles;

/// <summary>The stored day of the free plays, and the score's digits.</summary>
public sealed class DailyPlaysTests
{
    static readonly DateTimeOffset Now = new(2026, 12, 29, 21, 30, 0, TimeSpan.Zero);

    /// <summary>
    /// Text in another format counts as unreadable, so the fourth case is a new day although it
    /// names the very moment of Now.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29 00:00:01", false)]
    [InlineData("2026-12-28 23:59:59", true)]
    [InlineData("2025-12-29 12:00:00", true)]
    [InlineData("12/29/2026 9:30:00 PM", true)]
    [InlineData("not a date", true)]
    [InlineData("", true)]
    [InlineData(null, true)]
    public void A_stored_day_other_than_today_or_unreadable_is_a_new_day(string? stored, bool isNew) =>
        Assert.Equal(isNew, DailyPlays.IsNewDay(stored, Now));

    /// <summary>
    /// Digits come highest first without leading zeros, and 1000 is already held at 999.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(40, "4 0")]
    [InlineData(305, "3 0 5")]
    [InlineData(999, "9 9 9")]
    [InlineData(1000, "9 9 9")]
    [InlineData(12345, "9 9 9")]
    public void A_score_shows_its_digits_and_past_three_shows_999(int score, string digits) =>
        Assert.Equal(digits, string.Join(' ', ScoreDigits.Of(score)));
}
