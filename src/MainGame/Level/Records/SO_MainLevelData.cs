namespace Tambor;

/// <summary>The main game's levels in play order. The first is played once; the others repeat for ever.</summary>
[Content]
public sealed class SO_MainLevelData(IReadOnlyList<Lazy<SO_MainLevelInfo>> levels)
{
    public const string Path = "Data/SO_Data/LevelData";
    public const int BuiltInCount = 50;

    static readonly ContentFolder Content = ContentFolder.Of<SO_MainLevelData>();

    static readonly SO_MainLevelData BuiltIn = new(
    [
        .. Enumerable.Range(0, BuiltInCount)
            .Select(id => new Lazy<SO_MainLevelInfo>(() => Content.Json<SO_MainLevelInfo>(FileName(id)))),
    ]);

    public int Count => levels.Count;

    public SO_MainLevelInfo this[int levelID] => levels[levelID].Value;

    /// <summary>The levels that ship with the game. Each is read when it is first played.</summary>
    public static SO_MainLevelData Load() => BuiltIn;

    public static string FileName(int levelID) => $"level-{levelID + 1:00}.json";

    /// <summary>The record for the player's level, counted from 0.</summary>
    public int GetLevelID(int level) => LevelCycle.FirstOnce(level + 1, Count);

    /// <summary>A new, still empty board for the player's level.</summary>
    public Node GetLevel(int level, out int levelID) => this[levelID = GetLevelID(level)].Load();

    public IReadOnlyList<CarBase> GetVehicles(int levelID) => this[levelID].vehicles;
}
