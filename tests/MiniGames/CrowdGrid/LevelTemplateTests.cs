/*
 * Checks the shipped data itself and no play. The first test runs once for each template and
 * compares its people, doors and obstacles with the 8 by 8 board, using a flood fill to see that
 * no open cell is walled off. The second checks which record each level number leads to and that
 * each record names a template that exists.
 */
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;

namespace Tambor.Tests.MiniGames.CrowdGrid;

/// <summary>What every shipped template and the level list must hold for a level to be played out to its end.</summary>
public class LevelTemplateTests
{
    public static TheoryData<string> Names => [.. LevelTemplate.All.Select(template => template.levelName)];

    [Theory, MemberData(nameof(Names))]
    public void A_template_holds_123_people_in_threes_with_its_doors_off_the_exit_row_and_everyone_joined_to_it(string name)
    {
        var template = LevelTemplate.Named(name);
        var doorCells = template.doors.Select(door => door.tp).ToHashSet();
        // Each cell that is neither obstacle nor door holds one person. With those in the doors
        // they must come to 123, which is 41 full vehicles of three.
        var road = 64 - template.obstaclePoints.Count - doorCells.Count;

        Assert.Equal(123, road + template.doors.Sum(door => door.peopleCount));
        Assert.Equal(123, template.colorNums.Sum());
        Assert.All(template.colorNums, count => Assert.Equal(0, count % 3));
        Assert.Equal(3, template.busCapacity);
        Assert.Equal(doorCells, template.LevelMapData.specialPoints.ToHashSet());
        Assert.DoesNotContain(doorCells, cell => cell.Y == 7);
        Assert.Equal(64 - template.obstaclePoints.Count, JoinedToExitRow(template.obstaclePoints));
    }

    /// <summary>
    /// Spreads from the open cells of row 7 to their four neighbours and counts the cells reached.
    /// Door cells count as open, so the result must equal 64 less the obstacles.
    /// </summary>
    static int JoinedToExitRow(IReadOnlyList<GridPos> obstacles)
    {
        var blocked = obstacles.ToHashSet();
        var seen = new HashSet<GridPos>(Enumerable.Range(0, 8).Select(x => new GridPos(x, 7)).Where(cell => !blocked.Contains(cell)));
        var open = new Queue<GridPos>(seen);
        while (open.TryDequeue(out var cell))
        {
            // Add returns false for a cell already seen, so each cell is queued once and the loop
            // ends.
            foreach (var next in new[] { cell + new GridPos(1, 0), cell - new GridPos(1, 0), cell + new GridPos(0, 1), cell - new GridPos(0, 1) })
                if (next is { X: >= 0 and < 8, Y: >= 0 and < 8 } && !blocked.Contains(next) && seen.Add(next)) open.Enqueue(next);
        }

        return seen.Count;
    }

    [Fact]
    public void Level_two_plays_the_first_record_and_from_three_on_the_loop_repeats_with_no_record_that_holds_the_level()
    {
        var config = CrowdLevels.Config;
        var loop = config.levelInfos.Count;

        Assert.Same(config.initInfos[0], config.InfoOf(2));
        Assert.Same(config.levelInfos[0], config.InfoOf(3));
        Assert.Same(config.levelInfos[0], config.InfoOf(3 + loop));
        Assert.NotEmpty(config.bossLevelInfo);
        Assert.DoesNotContain(config.initInfos.Concat(config.levelInfos), info => info.levelType == GameMode.BossComing || info.senceId == 1);
        // An unknown name gives the template Lv2_7 and no error, so the name that comes back has
        // to be compared with the one asked for.
        Assert.All(config.initInfos.Concat(config.levelInfos), info => Assert.Equal(info.levelName, LevelTemplate.Named(info.levelName).levelName));
        Assert.Equal("Lv2_7", LevelTemplate.Named("no such level").levelName);
    }
}
