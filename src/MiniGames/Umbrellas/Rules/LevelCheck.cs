using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RainByCarScene;

/// <summary>
/// Whether the level table can be dealt: its rows, each row's segments, colours within the colour table and cars enough for
/// the queues. The scene runs it on the row of the level that it builds, and the proof before it plays that row.
/// </summary>
public static class LevelCheck
{
    /// <summary>The name that a refused level is logged under.</summary>
    public const string Game = "Rainy Day Rides";

    /// <summary>What is wrong with the whole table for a scene of this many colours and queues; empty when it can be dealt.</summary>
    public static List<string> TableProblems(IReadOnlyDictionary<int, LevelDataInfo> rows, int colours, int queues)
    {
        List<string> problems = [];
        if (rows.Count < 2) problems.Add($"the table has {rows.Count} rows, fewer than two");
        for (var tid = 1; tid <= rows.Count; tid++)
            if (!rows.ContainsKey(tid)) problems.Add($"TID {tid} is missing");
        foreach (var (tid, row) in rows.OrderBy(pair => pair.Key))
        {
            if (!rows.ContainsKey(row.level)) problems.Add($"row {tid} plays TID {row.level}, which is not there");
            problems.AddRange(Problems(row, colours, queues));
        }

        return problems;
    }

    /// <summary>What keeps the level's row from being dealt: none found, or one of its own problems.</summary>
    public static List<string> Problems(int level, IReadOnlyDictionary<int, LevelDataInfo> rows, int colours, int queues) =>
        rows.GetValueOrDefault(LevelRows.LevelID(level, rows)) is { } row
            ? Problems(row, colours, queues)
            : [$"no row of the table plays level {level}"];

    /// <summary>What keeps one row from being dealt.</summary>
    public static List<string> Problems(LevelDataInfo row, int colours, int queues)
    {
        List<string> problems = [];
        if (row.diff_percentage.Length == 0 || row.diff_percentage.Length != row.diff_colorCount.Length)
            problems.Add($"row {row.TID} has no list of segments");
        else
        {
            if (row.diff_percentage.Any(percent => percent < 0)) problems.Add($"row {row.TID} has a segment below 0 %");
            if (row.diff_percentage[..^1].Sum() > 100) problems.Add($"row {row.TID}'s segments share out more than 100 %");
            if (row.diff_colorCount.Any(count => count < 1 || count > colours))
                problems.Add($"row {row.TID} asks for a colour count outside 1 to {colours}");
        }

        if (LevelDeal.carMult * row.maxCarIndex < queues) problems.Add($"row {row.TID} has too few cars for {queues} queues");
        return problems;
    }

    /// <summary>The level's row; a row that cannot be dealt is refused, naming the game and the level.</summary>
    public static LevelDataInfo Checked(int level, IReadOnlyDictionary<int, LevelDataInfo> rows, int colours, int queues) =>
        LevelChecks.Checked(Game, level, rows.GetValueOrDefault(LevelRows.LevelID(level, rows))!, Problems(level, rows, colours, queues));
}
