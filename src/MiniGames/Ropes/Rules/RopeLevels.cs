using System.Globalization;
using System.Text;

namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The shipped levels: the templates, with the budgets and link poses that the level builder wrote for them. Each rope's
/// links are a line of numbers, seven to a link: its position, then its rotation as a quaternion.
/// </summary>
public static class RopeLevels
{
    public const string File = "tangles.json";
    const int PerLink = 7;

    static readonly Lazy<IReadOnlyList<RopeLevel>> Shipped = new(() => Read(ContentFolder.Of<RopesGame>().Text(File)));

    public static IReadOnlyList<RopeLevel> All => Shipped.Value;

    /// <summary>The level of a number, as the templates pick it.</summary>
    public static RopeLevel Of(int level) => Of(All, level);

    /// <summary>The level of a number among <paramref name="levels"/>: past the last, the last plays again.</summary>
    public static RopeLevel Of(IReadOnlyList<RopeLevel> levels, int level) => levels[Math.Clamp(level, 1, levels.Count) - 1];

    /// <summary>
    /// The levels of a tangles file, which must hold one entry for each template. An entry's ropes are read link by link as
    /// they stand, however many there are: <see cref="LevelCheck"/> says what a level lacks.
    /// </summary>
    public static IReadOnlyList<RopeLevel> Read(string text)
    {
        var file = ContentJson.Read<TanglesFile>(File, text);
        if (file.Levels.Length != RopeTemplates.All.Count)
            throw new InvalidDataException($"{File} has {file.Levels.Length} levels for {RopeTemplates.All.Count} templates.");
        return [.. file.Levels.Select((entry, i) => new RopeLevel(RopeTemplates.All[i], entry.StepIndex, Poses(entry)))];
    }

    /// <summary>The file for these levels, rounded as it is stored.</summary>
    public static string Write(IEnumerable<RopeLevel> levels)
    {
        var text = new StringBuilder("{\n  \"levels\": [\n");
        var first = true;
        foreach (var level in levels)
        {
            text.Append(first ? "" : ",\n").Append(CultureInfo.InvariantCulture, $"    {{ \"stepIndex\": {level.StepIndex}, \"ropes\": [\n");
            first = false;
            text.AppendJoin(",\n", level.Poses.Select(rope => "      [" + string.Join(", ", rope.SelectMany(Numbers).Select(Number)) + "]"));
            text.Append("\n    ] }");
        }

        return text.Append("\n  ]\n}\n").ToString();

        static IEnumerable<float> Numbers(LinkPose pose) =>
            [pose.Position.X, pose.Position.Y, pose.Position.Z, pose.Rotation.X, pose.Rotation.Y, pose.Rotation.Z, pose.Rotation.W];

        static string Number(float value) => MathF.Round(value, 4).ToString("0.####", CultureInfo.InvariantCulture);
    }

    static IReadOnlyList<IReadOnlyList<LinkPose>> Poses(TangleEntry entry)
    {
        return [.. entry.Ropes.Select(rope => (IReadOnlyList<LinkPose>)[.. Enumerable.Range(0, rope.Length / PerLink).Select(i => Pose(rope, i * PerLink))])];

        static LinkPose Pose(float[] n, int at) =>
            new(new Vector3(n[at], n[at + 1], n[at + 2]), Quaternion.Normalize(new Quaternion(n[at + 3], n[at + 4], n[at + 5], n[at + 6])));
    }

    sealed record TanglesFile(TangleEntry[] Levels);

    sealed record TangleEntry(int StepIndex, float[][] Ropes);
}
