using Tambor.Kit;

namespace Tambor.TileNumberAdditionScene;

/// <summary>The game's tables, read when the scene is made, its number pictures, and its values kept under its namespace.</summary>
sealed class DataMgr() : KitSavedData<DataMgr>(Data)
{
    /// <summary>The score and first-play flag, under the game's namespace; nothing writes the score.</summary>
    public static KitDataMgr Data { get; } = new(ConstMiniSetting.MiniGame, "PlayerScore");

    static readonly ContentFolder Content = ContentFolder.Of<SumToTenGame>();

    /// <summary>The tables by name: the level table is the only one.</summary>
    public IReadOnlyList<string> dataTexts { get; } = [LevelData.File];

    /// <summary>The level table, as read from the game's content.</summary>
    public LevelData levelData { get; set; } = new();

    /// <summary>The pictures of the numbers, indexed by number.</summary>
    public IReadOnlyList<Picture> numSprite => SumArt.Numbers;

    protected override void OnCreate()
    {
        foreach (var asset in dataTexts)
        {
            // The table is read afresh on every visit, so a second visit finds no key twice.
            if (levelData.Init(Content.Text(asset).Split('\n'))) Log.Info($"初始化数据<color=yellow>{Path.GetFileNameWithoutExtension(asset)}</color>成功！");
        }
    }
}
