using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The level table: one row for each board, read when it is first asked for.</summary>
public sealed class DataManager : SingletonMono<DataManager>
{
    static readonly Lazy<LevelInfo?[]> Table = new(() =>
        ContentFolder.Of<DrinkCartsGame>().TableInPlace(LevelTable.File, LevelTable.HeaderLines, LevelTable.ParseRow));

    /// <summary>The rows by place; a row that its line could not give is missing, and the rows after it keep their places.</summary>
    public static IReadOnlyList<LevelInfo?> AllLevelInfos => Table.Value;

    /// <summary>The rows that the levels are dealt from: the shipped table, unless another is given.</summary>
    public IReadOnlyList<LevelInfo?> Rows { get; set; } = AllLevelInfos;

    /// <summary>The row of a board, by its 0-based place; null when the table has none for it.</summary>
    public LevelInfo? GetLevelInfo(int level) => Rows.ElementAtOrDefault(level);
}
