using Tambor.MiniGames;

namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// What a level must hold to be played: a tangle that the template's scramble can lay, a rope of whole links for each peg,
/// lying on the table from its peg to its plug, and a step budget of no limit or of at least the fewest moves that
/// untangle it. The scene asks it as it builds a level, and the proof before it plays one.
/// </summary>
public static class LevelCheck
{
    /// <summary>The name that a refusal goes by: the game's tile.</summary>
    public const string Game = "Untangle";

    /// <summary>How far a rope's end link may lie from where it is tied: about a link's length.</summary>
    const float TieReach = 0.6f;

    /// <summary>The table's edges, beyond the rails, and the heights between the floor and well above the rails.</summary>
    const float Margin = 1.5f, Floor = -1, Ceiling = 12;

    /// <summary>The fewest moves of each shipped template, found once: the longest search takes a tenth of a second.</summary>
    static readonly Lazy<int?[]> ShippedFewest = new(() => [.. RopeTemplates.All.Select(Search)]);

    /// <summary>The problems of the level of a number, as the game picks it; one that cannot be read is one problem.</summary>
    public static IReadOnlyList<string> Problems(int level)
    {
        try
        {
            return Problems(RopeLevels.Of(level));
        }
        catch (InvalidDataException unread)
        {
            return [unread.Message];
        }
    }

    public static IReadOnlyList<string> Problems(RopeLevel level)
    {
        var template = level.Template;
        Tangle tangled;
        try
        {
            tangled = template.Tangled;
        }
        catch (Exception refused) when (refused is ArgumentException or InvalidOperationException)
        {
            return [$"its template's plugs cannot be laid: {refused.Message}"];
        }

        List<string> problems = [];
        var table = template.Table;
        if (level.Poses.Count != template.Ropes)
            return [$"{RopeLevels.File} holds {level.Poses.Count} ropes for its {template.Ropes} pegs."];
        for (var rope = 0; rope < level.Poses.Count; rope++)
        {
            var links = level.Poses[rope];
            if (links.Count != RopeTable.LinksPerRope)
            {
                problems.Add($"rope {rope} has {links.Count} whole links of {RopeTable.LinksPerRope}.");
                continue;
            }

            if (Vector3.Distance(links[0].Position, table.Peg(rope)) > TieReach) problems.Add($"rope {rope} does not start at its peg.");
            var socket = tangled.Sockets[rope];
            if (Vector3.Distance(links[^1].Position, table.Socket(socket)) > TieReach)
                problems.Add($"rope {rope} does not end at its plug in socket {socket}.");
            var off = links.Select((link, i) => (link.Position, i)).FirstOrDefault(link => !OnTable(table, link.Position), (default, -1));
            if (off.i >= 0) problems.Add($"rope {rope}'s link {off.i} lies off the table, at {off.Position}.");
        }

        if (level.StepIndex < Steps.Unlimited) problems.Add($"its step budget of {level.StepIndex} is below {Steps.Unlimited}, which means none.");
        else if (level.StepIndex != Steps.Unlimited)
        {
            var shipped = RopeTemplates.All.ToList().FindIndex(each => ReferenceEquals(each, template));
            var fewest = shipped >= 0 ? ShippedFewest.Value[shipped] : Search(template);
            if (fewest is null) problems.Add("no moves untangle it.");
            else if (level.StepIndex < fewest) problems.Add($"its step budget of {level.StepIndex} is below the {fewest} moves that untangle it.");
        }

        return problems;
    }

    /// <summary>
    /// Finds the fewest moves of every shipped level ahead, so that building a level does not search. A file that cannot be
    /// read is left to the scene, which refuses each level with what is wrong.
    /// </summary>
    public static void Ahead()
    {
        for (var level = 1; level <= RopeTemplates.All.Count; level++) _ = Problems(level);
    }

    /// <summary>The fewest moves that untangle a template's tangle; none where no moves do, or its plugs cannot be laid.</summary>
    static int? Search(RopeTemplate template)
    {
        try
        {
            return TangleSearch.Solve(template.Tangled)?.Count;
        }
        catch (Exception refused) when (refused is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool OnTable(RopeTable table, Vector3 at)
    {
        var side = table.SocketX(table.Sockets - 1) + Margin;
        return MathF.Abs(at.X) <= side && at.Y >= Floor && at.Y <= Ceiling
            && at.Z >= RopeTable.PegRow - Margin && at.Z <= RopeTable.SocketRow + Margin;
    }

    /// <summary>The shipped level of a number as the scene builds it, or its refusal, a file that cannot be read among them.</summary>
    public static RopeLevel Checked(int level)
    {
        var problems = Problems(level);
        return LevelChecks.Checked(Game, level, problems.Count == 0 ? RopeLevels.Of(level) : null, problems)!;
    }

    /// <summary>
    /// The level of a number among <paramref name="levels"/>, as the scene builds it, or its refusal, naming the game, the
    /// level and the problem.
    /// </summary>
    public static RopeLevel Checked(IReadOnlyList<RopeLevel> levels, int level)
    {
        var picked = RopeLevels.Of(levels, level);
        return LevelChecks.Checked(Game, level, picked, Problems(picked));
    }
}
