namespace Tambor.PencilCaseMerge;

/// <summary>A level's boxes, as their capacities in rows from the top of the desk.</summary>
sealed record LevelTemplate(int[][] Rows)
{
    public static IReadOnlyList<LevelTemplate> All { get; } = AssetsManager.Content.Json<LevelTemplate[]>(File);

    public IReadOnlyList<int> Capacities => [.. Rows.SelectMany(row => row)];

    /// <summary>Level 1 is the second template, so the list begins with the hardest.</summary>
    public static LevelTemplate Of(int level) => All[LevelCycle.ByNumber(level, All.Count)];

    public const string File = "levels.json";
}
