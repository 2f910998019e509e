using Tambor.Kit;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The saved level, and the house that it plays.</summary>
sealed class DataMgr() : KitSavedData<DataMgr>(HousePuzzle.Data)
{
    public static string MiniGameNamespace => HousePuzzle.MiniGameNamespace;

    public IReadOnlyList<House> levels => Houses.All;

    public House GetLevel() => levels[LevelCycle.InTurn(Level, levels.Count)];
}
