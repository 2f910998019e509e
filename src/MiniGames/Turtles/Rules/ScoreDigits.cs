namespace Tambor.TurtlesTouch;

/// <summary>The finish panel shows a score in at most three digit pictures, so a score past them shows as 999.</summary>
public static class ScoreDigits
{
    public const int Most = 999;

    /// <summary>The digits from the highest, without leading zeros; 0 is one digit.</summary>
    public static IReadOnlyList<int> Of(int score)
    {
        var shown = Math.Clamp(score, 0, Most);
        return shown switch
        {
            < 10 => [shown],
            < 100 => [shown / 10, shown % 10],
            _ => [shown / 100, shown / 10 % 10, shown % 10],
        };
    }
}
