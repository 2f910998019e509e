/*
 * Breaks the track that level 1 plays in one way per theory row and meets the same fault twice:
 * once from LevelCheck.Problems directly, and once in the game, with the broken track planted in
 * CrowdTrack.InPlay. The first problem the check returns is expected word for word in the game's
 * log line, which ties the two halves together. Broken works on copies, so CrowdTrack.All keeps
 * the shipped track for the rows that follow.
 */
using Tambor.RunnerM;

namespace Tambor.Tests.MiniGames.CrowdRun;

/// <summary>The first level's shipped track, broken one way at a time: the check names the fault and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    /// <summary>Level 1 plays this track.</summary>
    static readonly int First = CrowdTrack.At(1);

    /// <summary>
    /// The first text picks the case in Broken, the second is a piece of the expected problem. A
    /// key changed here but not there falls to Broken's default and yields a target of 300.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "target above the best way", "no way through the gates reaches the target" },
        { "two rows of gates on one spot", "gate row 2 at 14 is not past row 1" },
        { "a hazard off the road", "hazard 1 at 7, 38 is off the road" },
        { "a gate of no operation", "the left gate of row 1 has no operation \"mod\"" },
        { "a target beyond the crowd's most", "the target 300 is not between 1 and the crowd's most" },
    };

    static CrowdTrack Broken(string how)
    {
        var track = CrowdTrack.All[First];
        // Copied into new arrays, as the record's with expression alone would share them and a
        // changed row would land in the shipped track.
        GateRow[] gates = [.. track.Gates];
        Hazard[] hazards = [.. track.Hazards];
        switch (how)
        {
            // Best has the highest count of all choices, so one more is the smallest target that
            // no choice reaches.
            case "target above the best way": return track with { Target = GateChoices.Best(track).Count + 1 };
            case "two rows of gates on one spot": gates[1] = gates[1] with { Z = gates[0].Z }; break;
            case "a hazard off the road": hazards[0] = hazards[0] with { X = 7 }; break;
            case "a gate of no operation": gates[0] = gates[0] with { Left = new CrowdGate("mod", 3) }; break;
            default: return track with { Target = 300 };
        }

        return track with { Gates = gates, Hazards = hazards };
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_track_is_named_by_its_check_and_skipped_by_the_game_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        var found = LevelCheck.Problems(broken).First();
        Assert.Contains(problem, found, StringComparison.Ordinal);

        using var game = Headless.Home();
        // Planted before the game is entered, so that the level met on entry is the broken one.
        CrowdTrack.InPlay[First] = broken;
        HubWay.Enter(game, CrowdRunGame.HostId);
        game.Run(0.5f);

        Assert.Equal([$"Crowd Run level 1: {found}; the level is skipped."], game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        Assert.Equal(2, GaveSaveManger.Instance.levelNum);
        Assert.Equal(CrowdTrack.All[CrowdTrack.At(2)].Name, GaveSaveManger.Instance.Track.Name);
    }

    [Fact]
    public void Every_shipped_track_passes_its_check() =>
        Assert.All(CrowdTrack.All, track => Assert.Empty(LevelCheck.Problems(track)));
}
