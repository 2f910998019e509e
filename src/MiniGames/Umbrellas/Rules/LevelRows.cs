using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>Which row of the level table a level plays.</summary>
public static class LevelRows
{
    /// <summary>
    /// The TID whose content the level plays: the table's own rows first, then rows 2 to n in turn, row 1 being played
    /// once. 0 when the table has no such row.
    /// </summary>
    public static int LevelID(int level, IReadOnlyDictionary<int, LevelDataInfo> rows) =>
        rows.Count == 0 ? 0 : rows.GetValueOrDefault(LevelCycle.FirstOnce(level, rows.Count) + 1)?.level ?? 0;
}
