using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The row templates, the blocks of each width, and the saved level.</summary>
sealed class DataMgr() : KitSavedData<DataMgr>(ClearCubeGoBridge.Data)
{
    public static string MiniGameNamespace => ClearCubeGoBridge.MiniGameNamespace;

    public static string PlayerPrefabs_Level => ClearCubeGoBridge.Data.PlayerPrefabs_Level;

    public static string PlayerPrefabs_FirstPlay => ClearCubeGoBridge.Data.PlayerPrefabs_FirstPlay;

    /// <summary>A template for each row, its blocks laid out from its left end.</summary>
    public IReadOnlyList<Template> gridItemLine { get; } =
        [.. RowTemplates.Rows.Select((row, index) => new Template($"GridItemLine{index + 1}", () => GridItem.BuildRow(row)))];

    public IReadOnlyList<GridItemData> items { get; } =
        [.. Enum.GetValues<E_GridItemPrice>().Select(width => new GridItemData(width, () => GridItem.Build(width), BridgeArt.Blocks(width)))];

    /// <summary>Level templates of an earlier design; nothing uses them, since every level is the same well.</summary>
    public IReadOnlyList<IReadOnlyList<string>> levels { get; } = [RowTemplates.All];

    public Template GetGridItemLine(int number) => gridItemLine[LevelCycle.ByNumber(number, gridItemLine.Count)];

    public Picture GetGridItemSprite(E_GridItemPrice width)
    {
        var sprites = items.First(item => item.e_price == width).sprites;
        return sprites[BridgeRules.SpriteIndex(sprites.Count, Rng.Cosmetic)];
    }

    /// <summary>A block of that width, for the earlier generator, which nothing calls.</summary>
    public Node GetGridItem(E_GridItemPrice width) => items.First(item => item.e_price == width).item();

    /// <summary>The earlier design's level for the saved level, past the end round the entries after the first; nothing calls it.</summary>
    public IReadOnlyList<string> GetLevel() => levels[LevelCycle.FirstOnce(Level, levels.Count)];
}
