namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The shipped houses in the order they are played: each has more, smaller pieces than the one before.</summary>
public static class Houses
{
    public static IReadOnlyList<House> All { get; } =
    [
        new("cottage", 2, 3),
        new("barn", 3, 3),
        new("beach-hut", 4, 3),
        new("snow-chalet", 4, 4),
        new("town-house", 5, 4),
    ];

    /// <summary>The house that a level number plays; past the last, they come round again from the first.</summary>
    public static House For(int level) => All[LevelCycle.InTurn(level, All.Count)];
}
