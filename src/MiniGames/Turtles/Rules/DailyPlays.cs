using System.Globalization;

namespace Tambor.TurtlesTouch;

/// <summary>
/// The standard order's free plays, three a calendar day. The day they were counted on is stored as text in one fixed form,
/// so that it reads back the same whatever the device's language; text that cannot be read counts as another day.
/// </summary>
public static class DailyPlays
{
    public const int Allowance = 3;

    const string DayFormat = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTimeOffset time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);

    public static DateTimeOffset? Parse(string? text) =>
        DateTimeOffset.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time)
            ? time
            : null;

    /// <summary>Whether the stored day is not today's date, or cannot be read.</summary>
    public static bool IsNewDay(string? stored, DateTimeOffset now) => Parse(stored)?.Date != now.Date;

    /// <summary>Whether a free play is left after <paramref name="used"/> have been taken today.</summary>
    public static bool HasFreePlay(int used) => used < Allowance;
}
