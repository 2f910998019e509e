using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>Which row of the level table a level plays, and whether the table is one that the deal can use.</summary>
public static class LevelRows
{
    /// <summary>
    /// The TID whose content the level plays: the table's own rows first, then rows 2 to n in turn, row 1 being played
    /// once. 0 when the table has no such row.
    /// </summary>
    public static int LevelID(int level, IReadOnlyDictionary<int, LevelDataInfo> rows) =>
        rows.Count == 0 ? 0 : rows.GetValueOrDefault(LevelCycle.FirstOnce(level, rows.Count) + 1)?.level ?? 0;

    /// <summary>What is wrong with the table for a scene of this many colours and queues; empty when it can be dealt.</summary>
    public static List<string> Problems(IReadOnlyDictionary<int, LevelDataInfo> rows, int colours, int queues)
    {
        List<string> problems = [];
        if (rows.Count < 2) problems.Add($"the table has {rows.Count} rows, fewer than two");
        for (var tid = 1; tid <= rows.Count; tid++)
            if (!rows.ContainsKey(tid)) problems.Add($"TID {tid} is missing");
        foreach (var (tid, row) in rows.OrderBy(pair => pair.Key))
        {
            if (!rows.ContainsKey(row.level)) problems.Add($"row {tid} plays TID {row.level}, which is not there");
            problems.AddRange(RowProblems(row, colours, queues));
        }

        return problems;
    }

    /// <summary>What keeps one row from being dealt.</summary>
    public static List<string> RowProblems(LevelDataInfo row, int colours, int queues)
    {
        List<string> problems = [];
        if (row.diff_percentage.Length == 0 || row.diff_percentage.Length != row.diff_colorCount.Length)
            problems.Add($"row {row.TID} has no list of segments");
        else
        {
            if (row.diff_percentage[..^1].Sum() > 100) problems.Add($"row {row.TID}'s segments share out more than 100 %");
            if (row.diff_colorCount.Any(count => count < 1 || count > colours))
                problems.Add($"row {row.TID} asks for a colour count outside 1 to {colours}");
        }

        if (LevelDeal.PeoplePerCar * row.maxCarIndex < queues) problems.Add($"row {row.TID} has too few cars for {queues} queues");
        return problems;
    }
}
