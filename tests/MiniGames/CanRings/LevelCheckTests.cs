/*
 * Tests what happens to a faulty deal of cans. Broken copies a dealt board, spoils it in one way
 * and builds a new board from it. The test first asks LevelCheck for the problem, then has the
 * game deal that same board, and compares the log line with the check's own words. The dealing
 * hook is set before the game is entered, because the first deal happens on the way in.
 */
using Tambor.SodaCanMergeGame;

namespace Tambor.Tests.MiniGames.CanRings;

/// <summary>A shipped deal, broken one way at a time: the check names the fault and the game skips the level for a good deal.</summary>
public sealed class LevelCheckTests
{
    static readonly int Rings = CanScene.Radii.Length;

    /// <summary>
    /// The keys pick a break in Broken. Two texts stop before the colour's number, which depends on
    /// the deal.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "a colour twice in a ring", "ring 0, slot 1 holds colour" },
        { "a colour beyond the table", "ring 1, slot 0 holds colour 10, not 0 to 9." },
        { "a ring too few", "the deal has 2 rings, not the board's 3." },
        { "a colour the centre asks for twice", "the centre asks for" },
    };

    static CanBoard Broken(string how)
    {
        var dealt = CanBoard.Deal(Rings, new Dice(0));
        int[][] rings = [.. dealt.Rings.Select(ring => ring.Slots.ToArray())];
        int[] asked = [.. dealt.colorIndexs];
        switch (how)
        {
            case "a colour twice in a ring": rings[0][1] = rings[0][0]; break;
            // Colours run from 0 to Colors - 1, so Colors itself, 10, is the first one past the
            // end.
            case "a colour beyond the table": rings[1][0] = CanBoard.Colors; break;
            case "a ring too few": rings = rings[..2]; break;
            default: asked[1] = asked[0]; break;
        }

        return new CanBoard(rings, asked);
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_deal_is_named_by_its_check_and_skipped_by_the_game_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        var found = LevelCheck.Problems(broken, Rings).First();
        Assert.StartsWith(problem, found, StringComparison.Ordinal);

        var save = new KeyValueStore();
        save.SetInt(CanRingsGame.HostId, 1);
        using var game = Headless.Home(save);
        var deals = 0;
        // The first deal gets the broken board and later ones a real deal. Were it broken each
        // time, the game would find no level to start and the wait below would run out.
        CanBoard.Dealing = (rings, dice) => deals++ == 0 ? broken : CanBoard.Deal(rings, dice);
        new CanPilot().Enter(game);
        game.WaitUntil(() => SodaCanMergeManager.levelUI is { isStart: true });

        Assert.Equal([$"Can Rings level 1: {found}; the level is skipped."], game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        // The skip moves the saved level on from 1 to 2, so the player does not meet the same deal
        // again.
        Assert.Equal(2, SodaMergeUIManager.Saved.Value);
        Assert.Empty(LevelCheck.Problems(SodaCanMergeManager.levelUI!.Board, Rings));
    }
}
