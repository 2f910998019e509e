/*
 * Breaks the first shipped record in one way at a time and checks both ends: the text LevelCheck
 * gives for it, and the game's passing over the level with a single log line. Broken makes the
 * faulty copy from the name in Breaks, and the test puts it in the loaded list before entering the
 * game. The last test holds the shipped records to the same check.
 */
using Tambor.MaizeModeGame;

namespace Tambor.Tests.MiniGames.CornRings;

/// <summary>The first shipped record, broken one way at a time: the check names the fault and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    public static TheoryData<string, string> Breaks => new()
    {
        { "a lock beyond the cob's rows", "record 1 locks 11 rows of kernels, not the cob's 10." },
        { "too few rows that turn with the cob", "record 1 holds 9 rows that turn with the cob, not the cob's 10." },
        { "a turn beyond a round", "record 1 turns its spiral by 20, not 0 to 19 kernels." },
        { "a turn below none", "record 1 turns its spiral by -1, not 0 to 19 kernels." },
    };

    static MaizeGameData Broken(string how)
    {
        var record = MaizeLevels.Read()[0];
        // The with expressions make changed copies, so the record that was read stays whole. A
        // turn equal to the kernel count is already one too many, as turns run from 0 to 19; the
        // last arm serves the turn below none.
        return how switch
        {
            "a lock beyond the cob's rows" => record with { IsLockRows = [.. record.IsLockRows, false] },
            "too few rows that turn with the cob" => record with { IsLockMoves = record.IsLockMoves[1..] },
            "a turn beyond a round" => record with { OffsetCount = MaizeCob.Kernels },
            _ => record with { OffsetCount = -1 },
        };
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_record_is_named_by_its_check_and_skipped_by_the_game_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        Assert.Equal(problem, LevelCheck.Problems(broken, 0).First());

        var save = new KeyValueStore();
        save.SetInt(MaizeGame.HostId, 1);
        using var game = Headless.Home(save);
        // Replaced after the player is made but before the game is entered, so the first board
        // meets the broken record.
        MaizeLevels.All[0] = broken;
        new CornPilot().Enter(game);
        game.Run(0.5f);

        Assert.Equal([$"Corn Rings level 1: {problem}; the level is skipped."], game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        // Skipping level 1 moves the saved level to 2, and the board shown is the record that
        // level 2 plays.
        Assert.Equal((2, MaizeLevels.RecordFor(2, MaizeLevels.All.Count)), (MZUIManager.Saved.Value, MaizeModeGameUI.Instance.curLevel));
    }

    [Fact]
    public void Every_shipped_record_passes_its_check()
    {
        var records = MaizeLevels.Read();
        // Places count from 0, while the messages count records from 1.
        Assert.All(Enumerable.Range(0, records.Length), place => Assert.Empty(LevelCheck.Problems(records[place], place)));
    }
}
