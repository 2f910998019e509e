using System.Text.Json.Serialization;

namespace Tambor.PencilCaseMerge;

/// <summary>A level's boxes, as their capacities in rows from the top of the desk.</summary>
sealed record LevelTemplate(int[][] Rows)
{
    /// <summary>The file's templates; one whose record cannot be read stands in its place, refused by its check.</summary>
    public static IReadOnlyList<LevelTemplate> All { get; } = Read(AssetsManager.Content.Text(File));

    /// <summary>Why the file's record could not be read, naming the line; null for a template that was read.</summary>
    [JsonIgnore]
    public string? Unread { get; init; }

    /// <summary>The templates of a file's text, each record read alone.</summary>
    public static IReadOnlyList<LevelTemplate> Read(string text) =>
        ContentJson.ReadEach(File, text, unread => new LevelTemplate([]) { Unread = unread });

    public IReadOnlyList<int> Capacities => [.. Rows.SelectMany(row => row)];

    /// <summary>Level 1 is the second template, so the list begins with the hardest.</summary>
    public static LevelTemplate Of(int level) => All[LevelCycle.ByNumber(level, All.Count)];

    public const string File = "levels.json";
}
