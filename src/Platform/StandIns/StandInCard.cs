namespace Tambor.StandIns;

/// <summary>A modal card that plays the platform's part.</summary>
public static class StandInCard
{
    /// <summary>Above every canvas of the games.</summary>
    public const int Order = 30000;
}
