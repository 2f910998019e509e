namespace Tambor.YLPXC;

/// <summary>The level table: one row for each board, read when it is first asked for.</summary>
public sealed class DataManager : SingletonMono<DataManager>
{
    static readonly Lazy<LevelInfo[]?> Table = new(() =>
        LevelTable.Parse(ContentFolder.Of<DrinkCartsGame>().Text("levels.txt")));

    /// <summary>The rows in order, or null when the table cannot be used.</summary>
    public static IReadOnlyList<LevelInfo>? AllLevelInfos => Table.Value;

    /// <summary>The row of a board, by its 0-based place; null when the table has none for it.</summary>
    public LevelInfo? GetLevelInfo(int level) => AllLevelInfos is { } rows && level < rows.Count ? rows[level] : null;
}
