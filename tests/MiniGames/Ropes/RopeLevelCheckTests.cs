/*
 * Damages one shipped rope level at a time and follows it through both the check and the running
 * scene. Broken makes a level list with a single bad entry; the test asks LevelCheck about that
 * entry, then gives the list to a live GameController and starts the level. The same phrase must
 * turn up in the check's problems and in the scene's log line.
 */
using Tambor.MiniGame_EasyRope;

namespace Tambor.Tests.MiniGames.Ropes;

/// <summary>A shipped level broken one way at a time is named by the check, and the scene skips it with one line.</summary>
public sealed class RopeLevelCheckTests
{
    /// <summary>Each way of breaking a shipped level, and what the check must say of it.</summary>
    public static TheoryData<string, int, string> Breaks => new()
    {
        { "budget below the solution", 3, "step budget of 1 is below the 3 moves" },
        { "no step at all", 1, "step budget of 0 is below the 1 moves" },
        { "two ropes in one place", 2, "rope 1 does not start at its peg" },
        { "a link off the table", 2, "rope 0's link 5 lies off the table" },
        { "more ropes than pegs", 2, "holds 4 ropes for its 3 pegs" },
    };

    /// <summary>
    /// Takes a level number that counts from 1 and returns the whole list with just that entry
    /// replaced. The with expressions work on copies, so the shipped levels stay whole for other
    /// tests.
    /// </summary>
    static IReadOnlyList<RopeLevel> Broken(string way, int number)
    {
        var level = RopeLevels.Of(number);
        IReadOnlyList<IReadOnlyList<LinkPose>> poses = level.Poses;
        // Each case breaks one rule and keeps the rest. Repeating poses[0] in second place keeps
        // the rope count but puts rope 1 on rope 0's peg, while the last case appends a pose list,
        // giving level 2 four ropes for three pegs.
        var broken = way switch
        {
            "budget below the solution" => level with { StepIndex = 1 },
            "no step at all" => level with { StepIndex = 0 },
            "two ropes in one place" => level with { Poses = [poses[0], poses[0], .. poses.Skip(2)] },
            "a link off the table" => level with
            {
                Poses = [[.. poses[0].Select((link, i) => i == 5 ? link with { Position = link.Position with { X = 40 } } : link)], .. poses.Skip(1)],
            },
            _ => level with { Poses = [.. poses, poses[^1]] },
        };
        return [.. RopeLevels.All.Select((shipped, i) => i == number - 1 ? broken : shipped)];
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_shipped_level_is_named_by_the_check_and_skipped_by_the_scene_with_one_log_line(string way, int number, string said)
    {
        var levels = Broken(way, number);
        Assert.Contains(LevelCheck.Problems(levels[number - 1]), problem => problem.Contains(said, StringComparison.Ordinal));

        var save = new KeyValueStore();
        var pilot = new RopesPilot();
        pilot.Reach(save, number);
        using var player = Headless.Home(save);
        pilot.Enter(player);
        // The shipped level has to be standing before the lists are swapped; Go then starts the
        // same level number from the broken list.
        player.WaitUntil(() => GameController.Existing?.curLevelObj is not null);
        GameController.Instance.Levels = levels;
        GameController.Instance.Go();

        Assert.Equal(number + 1, GameController.Instance.Level);
        // Broken passes the other levels through as the same objects, so identity proves that the
        // scene moved on to the very next shipped level.
        Assert.Same(RopeLevels.Of(number + 1), GameController.Instance.levelObj);
        var skipped = Assert.Single(player.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith($"Untangle level {number}: ", skipped);
        Assert.Contains(said, skipped);
        Assert.Empty(player.Log.Errors);
    }
}
