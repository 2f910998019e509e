/*
 * Pairs the name of each break with a piece of the message expected for it. Broken turns the name
 * into a damaged template, which is checked directly and then put into the list of a running game,
 * where level 1 must give one skip line and way to level 2. A further test runs the check over the
 * untouched templates.
 */
using Tambor.PencilCaseMerge;

namespace Tambor.Tests.MiniGames.Pencils;

/// <summary>The shipped first level's template, broken one way at a time: the check names it, and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    public static TheoryData<string, string> Breaks => new()
    {
        { "no box", "has no box" },
        { "nine boxes", "boxes for 8 colours" },
        { "an empty box", "box 1 of row 1 has 0 slots" },
        { "a box too long", "box 1 of row 1 has 9 slots" },
        { "a record that cannot be read", "cannot be read: levels.json, line 3: The JSON value could not be converted" },
    };

    /// <summary>
    /// The added rows bring nine boxes on top of the template's own, past the 8 colours in the
    /// message. The unreadable record is made in the JSON text, with a string in a number's place,
    /// so the fault arises in Read, which must still return a template for the check to report on.
    /// The default arm makes the first box 9 slots long.
    /// </summary>
    static LevelTemplate Broken(LevelTemplate template, string how) => how switch
    {
        "no box" => new([]),
        "nine boxes" => new([.. template.Rows, [4, 4, 4], [4, 4, 4], [4, 4, 4]]),
        "a record that cannot be read" => LevelTemplate.Read(AssetsManager.Content.Text(LevelTemplate.File)
            .Replace("[[3, 3], [4]]", "[[3, \"x\"], [4]]", StringComparison.Ordinal))[1],
        "an empty box" => new([[0, .. template.Rows[0][1..]], .. template.Rows[1..]]),
        _ => new([[9, .. template.Rows[0][1..]], .. template.Rows[1..]]),
    };

    [Fact]
    public void Every_shipped_template_passes()
    {
        foreach (var (i, template) in LevelTemplate.All.Index()) Assert.Empty(LevelCheck.Problems(i + 1, template));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_first_template_is_named_and_its_level_skipped_with_one_log_line(string how, string problem)
    {
        var templates = LevelTemplate.All.ToArray();
        // The index comes from LevelCycle so that the damaged template is the one level 1 plays.
        var first = LevelCycle.ByNumber(1, templates.Length);
        templates[first] = Broken(templates[first], how);
        Assert.Contains(LevelCheck.Problems(first + 1, templates[first]), found => found.Contains(problem, StringComparison.Ordinal));

        using var player = Headless.Home();
        new PencilsPilot().Enter(player);
        GameUI.Instance.Templates = templates;
        GameUI.Instance.Level = 1;
        GameUI.Instance.OnClickNextLevel();

        var line = Assert.Single(player.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith("pencils level 1: ", line);
        Assert.Contains(problem, line);
        Assert.Equal(2, GameUI.Instance.Level);
    }
}
