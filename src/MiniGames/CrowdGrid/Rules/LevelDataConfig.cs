namespace Tambor.ZuzozArOvEdu;

/// <summary>The level list: the introductory levels, the levels that loop from level 3 on, and the challenge levels.</summary>
public sealed record LevelDataConfig(IReadOnlyList<LevelInfo> initInfos, IReadOnlyList<LevelInfo> levelInfos,
    IReadOnlyList<LevelInfo> bossLevelInfo, string note = "")
{
    public IReadOnlyList<LevelInfo> GetLevelInit => initInfos;

    public IReadOnlyList<LevelInfo> GetLevelInfos => levelInfos;

    public IReadOnlyList<LevelInfo> GetBossLevelInfos => bossLevelInfo;

    /// <summary>The list's small icons, which it ships none of.</summary>
    public IReadOnlyList<LevelIcon> levelIcons { get; init; } = [];

    public IReadOnlyList<LevelIcon> GetLevelIcons => levelIcons;

    /// <summary>The record that a level from 2 on plays: entry 0 of the first list, then the loop from level 3.</summary>
    public LevelInfo InfoOf(int level) => level <= 2 ? initInfos[0] : levelInfos[LevelCycle.FromThird(level, levelInfos.Count)];

    /// <summary>The record chosen for the level after <paramref name="level"/>; nothing reads it.</summary>
    public LevelInfo NextInfoOf(int level)
    {
        if (level <= 1) return initInfos[0];
        if (level == 2) return levelInfos[0];
        if (LevelCycle.EveryFifth(level)) return bossLevelInfo[0];
        return levelInfos[LevelCycle.FromThird(level + 1, levelInfos.Count)];
    }
}
