using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The row templates, the blocks of each width, and the saved level.</summary>
sealed class DataMgr() : KitSavedData<DataMgr>(ClearCubeGoBridge.Data)
{
    public static string MiniGameNamespace => ClearCubeGoBridge.MiniGameNamespace;

    public static string PlayerPrefabs_Level => ClearCubeGoBridge.Data.PlayerPrefabs_Level;

    public static string PlayerPrefabs_FirstPlay => ClearCubeGoBridge.Data.PlayerPrefabs_FirstPlay;

    /// <summary>The rows as drawn, one a row template, in the order in which they come: the shipped ones.</summary>
    public IReadOnlyList<string> rows { get; set; } = RowTemplates.All;

    /// <summary>A template for each row, its blocks laid out from its left end, as read at the last level's start.</summary>
    public IReadOnlyList<Template> gridItemLine { get; private set; } = [];

    public IReadOnlyList<GridItemData> items { get; } =
        [.. Enum.GetValues<E_GridItemPrice>().Select(width => new GridItemData(width, () => GridItem.Build(width), BridgeArt.Blocks(width)))];

    /// <summary>Level templates of an earlier design; nothing uses them, since every level is the same well.</summary>
    public IReadOnlyList<IReadOnlyList<string>> levels { get; } = [RowTemplates.All];

    /// <summary>Checks the rows for the level and makes their templates; a level whose rows the check refuses is not built.</summary>
    public void ReadRows(int level)
    {
        var read = LevelChecks.Checked("Block bridge", level, rows, LevelCheck.Problems(rows, HasPictures));
        gridItemLine = [.. read.Select((row, index) => new Template($"GridItemLine{index + 1}", () => GridItem.BuildRow(RowTemplates.Parse(row))))];
    }

    bool HasPictures(E_GridItemPrice width) => items.Any(item => item.e_price == width && item.sprites.Count > 0);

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
