using Tambor.Kit;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The saved level, and the house that it plays.</summary>
sealed class DataMgr() : KitSavedData<DataMgr>(HousePuzzle.Data)
{
    public static string MiniGameNamespace => HousePuzzle.MiniGameNamespace;

    /// <summary>The houses that the levels play, in turn: the shipped ones.</summary>
    public IReadOnlyList<House> levels { get; set; } = Houses.All;

    public House GetLevel() => levels[LevelCycle.InTurn(Level, levels.Count)];
}
