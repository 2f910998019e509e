namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The saved level, and the house that it plays.</summary>
sealed class DataMgr : SceneSingleton<DataMgr>
{
    public static string MiniGameNamespace => HousePuzzle.MiniGameNamespace;

    public IReadOnlyList<House> levels => Houses.All;

    /// <summary>Read as the first when it is missing or below it.</summary>
    public int Level
    {
        get => HousePuzzle.Data.Level;
        set => HousePuzzle.Data.Level = value;
    }

    public bool IsFirstPlay
    {
        get => HousePuzzle.Data.IsFirstPlay;
        set => HousePuzzle.Data.IsFirstPlay = value;
    }

    public House GetLevel() => levels[LevelCycle.InTurn(Level, levels.Count)];
}
