/*
 * Tests how a faulty level is found and passed over. Each broken template is a with-copy of the
 * shipped one, so the faults never mix, and LevelCheck.Problems must name the fault in words. A
 * further case checks a level record against the list of templates. The last one puts a broken
 * template into a running game and replays, to see the level skipped and logged.
 */
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;

namespace Tambor.Tests.MiniGames.CrowdGrid;

/// <summary>The shipped template of level 3, broken one way at a time, and what its check and its scene make of it.</summary>
public sealed class LevelCheckTests
{
    static LevelInfo Info => CrowdLevels.Config.InfoOf(3);

    static LevelTemplate Shipped => LevelTemplate.Named(Info.levelName);

    /// <summary>
    /// Builds a new door list with one entry exchanged, so the shipped template's own list stays as
    /// it is.
    /// </summary>
    static LevelTemplate WithDoor(int index, DoorRecord door) => Shipped with { doors = [.. Shipped.doors.Select((was, i) => i == index ? door : was)] };

    /// <summary>
    /// Where the colour counts are changed, the sums matter. 28 + 23 + 24 + 24 + 24 is still 123,
    /// so only the whole loads of 3 are broken there, while five times 24 gives 120 and leaves 3 of
    /// the 123 places empty.
    /// </summary>
    public static TheoryData<string, LevelTemplate, string> Broken => new()
    {
        { "a door on an obstacle", WithDoor(0, Shipped.doors[0] with { tp = Shipped.obstaclePoints[0] }), "Lv0_2: two pieces stand at column 3, row 3" },
        { "a door off the board", WithDoor(1, Shipped.doors[1] with { tp = new GridPos(8, 2) }), "Lv0_2: the door at column 8, row 2 is off the board" },
        { "a door of no kind", WithDoor(1, Shipped.doors[1] with { kind = (DoorKind)5 }), "Lv0_2: the door at column 7, row 2 is of no kind, 5" },
        { "colours beyond the table", Shipped with { colorNums = [24, 24, 24, 24, 24, 0, 3] }, "Lv0_2: it counts 7 colours, of a table of 6" },
        { "a colour of no whole loads", Shipped with { colorNums = [28, 23, 24, 24, 24, 0] }, "Lv0_2: colour 1 has 28 people, not whole loads of 3" },
        { "people short of the board", Shipped with { colorNums = [24, 24, 24, 24, 24, 0] }, "Lv0_2: its 120 people do not fill its 123 places on the board and in the doors" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_template_is_named_by_what_is_wrong(string way, LevelTemplate template, string problem)
    {
        // The unchanged template must have no problems, or the one found below could not be put
        // down to the change. One change may cause several, as 28 and 23 are both no multiple of
        // 3, so the expected line need only be among them.
        Assert.Empty(LevelCheck.Problems(Shipped));
        Assert.True(LevelCheck.Problems(template).Contains(problem), $"{way}: {string.Join("; ", LevelCheck.Problems(template))}");
    }

    [Fact]
    public void A_record_that_names_no_template_is_refused()
    {
        Assert.Empty(LevelCheck.Problems(Info, LevelTemplate.All));
        Assert.Equal(["its record names the template \"Lv9\", which is not shipped"], LevelCheck.Problems(Info with { levelName = "Lv9" }, LevelTemplate.All));
    }

    [Fact]
    public void The_scene_skips_a_broken_level_with_one_log_line_for_the_next()
    {
        using var player = Headless.Home();
        // The level is saved before the game is entered, so that it opens on level 3. The broken
        // template is put in afterwards, and Replay is what makes the game load it.
        player.Save.SetInt(SaveTools.LevelKey, 3);
        new CrowdGridPilot().Enter(player);
        var game = LevelManager.Instance;
        game.Templates = [.. LevelTemplate.All.Select(template => template.levelName == Shipped.levelName ? Shipped with { colorNums = [24, 24, 24, 24, 24, 0] } : template)];

        game.Replay();

        Assert.Equal(4, game.Level);
        Assert.Equal(["crowd grid level 3: Lv0_2: its 120 people do not fill its 123 places on the board and in the doors; the level is skipped."],
            player.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        Assert.Empty(player.Log.Errors);
    }
}
