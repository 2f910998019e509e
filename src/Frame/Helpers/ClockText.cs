namespace Tambor;

/// <summary>Seconds as a clock shows them, for every countdown the player reads.</summary>
public static class ClockText
{
    /// <summary>Minutes and seconds, two digits each: 300 seconds is "05:00".</summary>
    public static string Of(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
