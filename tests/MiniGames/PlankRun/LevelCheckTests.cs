/*
 * Holds each break against a piece of the message that the check must give for it. Broken makes
 * the damaged track, the check is called on it directly, and the game then restarts level 1 with
 * that track in its list; it must log one skip line and stand at level 2. The untouched tracks go
 * through the check as well.
 */
using Tambor.CZPK;

namespace Tambor.Tests.MiniGames.PlankRun;

/// <summary>The shipped first level's track, broken one way at a time: the check names it, and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    public static TheoryData<string, string> Breaks => new()
    {
        { "a gap too long", "no route carries planks enough" },
        { "planks on a gate", "stands on the planks at" },
        { "planks past the finish", "stands off the road" },
        { "no planks", "are 0" },
        { "an unknown sign", "has no operation that a gate knows" },
        { "road that ends in a gap", "does not end with road" },
        { "a record that cannot be read", "cannot be read: levels.json, line 24: The JSON value could not be converted" },
    };

    /// <summary>More than any route carries: the first gap grows by it, and everything after moves on with the road.</summary>
    const int Longer = 60;

    /// <summary>
    /// Road alternates lengths of road and gap and starts with road, so index 1 is the first gap,
    /// and dropping the last length leaves a gap at the end. Widening the first gap by 60 also
    /// moves the rows and gates beyond it by 60: with road 36, 3, 34 the gap becomes 63, and a row
    /// at 45 goes to 105. They keep their places on the road, so the gap's length is the fault. The
    /// unreadable record is made in the JSON text, so that it fails in Read.
    /// </summary>
    static PlankLevel Broken(PlankLevel level, string how) => how switch
    {
        "a gap too long" => level with
        {
            Road = [level.Road[0], level.Road[1] + Longer, .. level.Road[2..]],
            Planks = [.. level.Planks.Select(row => row.Z > level.Road[0] ? row with { Z = row.Z + Longer } : row)],
            Gates = [.. level.Gates.Select(pair => pair.Z > level.Road[0] ? pair with { Z = pair.Z + Longer } : pair)],
        },
        "planks on a gate" => level with { Planks = [.. level.Planks, new(level.Gates[0].Z, Lane.Left, 1)] },
        "planks past the finish" => level with { Planks = [.. level.Planks, new(level.FinishZ + 1, Lane.Left, 1)] },
        "no planks" => level with { Planks = [level.Planks[0] with { Count = 0 }, .. level.Planks[1..]] },
        "an unknown sign" => level with { Gates = [level.Gates[0] with { Left = "?3" }, .. level.Gates[1..]] },
        "road that ends in a gap" => level with { Road = level.Road[..^1] },
        _ => PlankLevel.Read(ContentFolder.Of<PlankRunGame>().Text(LevelCheck.File)
            .Replace("[36, 3, 34]", "[36, \"x\", 34]", StringComparison.Ordinal))[1],
    };

    [Fact]
    public void Every_shipped_track_passes()
    {
        foreach (var (i, level) in PlankLevel.All.Index()) Assert.Empty(LevelCheck.Problems(i + 1, level));
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_first_track_is_named_and_its_level_skipped_with_one_log_line(string how, string problem)
    {
        var tracks = PlankLevel.All.ToArray();
        // Level 1 plays the track at index 1, not 0, so the index is asked of LevelCycle.
        var first = LevelCycle.ByNumber(1, tracks.Length);
        tracks[first] = Broken(tracks[first], how);
        Assert.Contains(LevelCheck.Problems(first + 1, tracks[first]), found => found.Contains(problem, StringComparison.Ordinal));

        using var player = Headless.Home();
        new PlankRunPilot().Enter(player);
        CZPKGameManager.Instance.Tracks = tracks;
        CZPKGameManager.Instance.Level = 1;
        // The restart builds the level from Tracks and Level, so both are set before it.
        CZPKGameManager.Instance.ReStartLevel();

        var line = Assert.Single(player.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith("plank run level 1: ", line);
        Assert.Contains(problem, line);
        Assert.Equal(2, CZPKGameManager.Instance.Level);
    }
}
