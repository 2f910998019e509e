using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>The saved level, the levels, the colours and the faces of the game.</summary>
public sealed class DataMgr(PrefabData prefabData, IReadOnlyList<ColorInfo> colorMats, IReadOnlyList<Picture> emojiMats) : SceneSingleton<DataMgr>
{
    public readonly PrefabData prefabData = prefabData;
    public readonly IReadOnlyList<ColorInfo> colorMats = colorMats;
    public readonly IReadOnlyList<Picture> emojiMats = emojiMats;

    public string PlayerPrefabs_Level => ClickByCar.Data.PlayerPrefabs_Level;

    public int Level
    {
        get => ClickByCar.Data.Level;
        set
        {
            if (value != Level) ClickByCar.Data.Level = value;
        }
    }

    public bool IsFirstPlay
    {
        get => ClickByCar.Data.IsFirstPlay;
        set => ClickByCar.Data.IsFirstPlay = value;
    }

    /// <summary>The levels in their order: the shipped ones, unless a test gives others.</summary>
    public IReadOnlyList<LevelPlan> levels = LevelPlan.All;

    /// <summary>Level tables for the kit's reader. The game loads none: its levels are <see cref="levels"/>.</summary>
    public readonly List<string> dataTexts = [];

    /// <summary>The kit's level table, read from <see cref="dataTexts"/>; empty, as this game ships none.</summary>
    public LevelData Table { get; } = new();

    /// <summary>
    /// The level value of the kit table's row for this level, counted as the levels are (the first row once, then round
    /// again from the second), or 0 without such a row. With no table loaded nothing depends on it.
    /// </summary>
    public int LevelID => Table.Pairs.Count == 0 ? 0 : Table.GetLevel(LevelCycle.FirstOnce(Level, Table.Pairs.Count) + 1);

    /// <summary>Level 1 is played once; after the last the second comes round again.</summary>
    public LevelPlan GetLevel() => levels[LevelCycle.FirstOnce(Level, levels.Count)];

    public Color GetColor(int type) => colorMats[type].color;

    /// <summary>Any face but the last, which is kept for a full car.</summary>
    public Picture GetEmoji() => emojiMats[emojiMats.Count == 1 ? 0 : Rng.Range(0, emojiMats.Count - 1)];
}
