/*
 * Breaks the first template in one way per case and expects LevelCheck.Problems to name that
 * fault, then expects a running game to pass over such a template. Cases start from Shipped and
 * alter a record copy of it, directly or through WithToken. The theory asks the check alone, while
 * the scene test swaps the template source of a live game and replays.
 */
using Tambor.MenByCar;

namespace Tambor.Tests.MiniGames.CarTrain;

/// <summary>The first shipped template, broken one way at a time, and what its check and its scene make of it.</summary>
public sealed class LevelCheckTests
{
    static TrainLevel Shipped => TrainLevel.Of(1);

    /// <summary>The shipped template with one token of its map, counted from the top row, put in place of another.</summary>
    static TrainLevel WithToken(int row, int column, string token)
    {
        // The map is copied because a record copy shares its array. Rows count from the top here
        // but from the bottom in the problems: of eight rows, row 1 here is reported as row 6.
        var map = Shipped.Map.ToArray();
        var tokens = map[row].Split(' ');
        tokens[column] = token;
        map[row] = string.Join(' ', tokens);
        return Shipped with { Map = map };
    }

    public static TheoryData<string, TrainLevel, string> Broken => new()
    {
        { "a row too long", Shipped with { Map = [.. Shipped.Map.Select((row, y) => y == 0 ? row + " .." : row)] }, "row 7 has 7 cells, not 6" },
        { "a colour of no table", WithToken(1, 1, "x."), "\"x.\" at column 1, row 6 has no colour of the table" },
        { "no piece", WithToken(1, 0, "R?"), "\"R?\" at column 0, row 6 is no piece of a board" },
        { "people with no car", WithToken(6, 1, "g."), "the person at column 1, row 1 has no car of their colour" },
        { "a hand at no car", Shipped with { Guide = 3 }, "the hand points at car 3, of 3" },
        { "a tap of no car", Shipped with { Taps = [2, 1, 5] }, "the taps name car 5, of 3" },
        { "a budget below the taps", Shipped with { Taps = [0, 0, 0, 0, 0, 0, 0, 2, 1, 0] }, "its 10 taps are more than its 7 steps" },
        { "taps that fall short", Shipped with { Taps = [2, 1] }, "its taps leave the board uncleared" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_template_is_named_by_what_is_wrong(string way, TrainLevel level, string problem)
    {
        // The unbroken template must pass first, or the problem found next could not be put down
        // to the break.
        Assert.Empty(LevelCheck.Problems(Shipped, 1));
        Assert.True(LevelCheck.Problems(level, 1).Contains(problem), $"{way}: {string.Join(" ", LevelCheck.Problems(level, 1))}");
    }

    [Fact]
    public void The_scene_skips_a_broken_template_with_one_log_line_for_the_next()
    {
        using var player = Headless.Home();
        new CarTrainPilot().Enter(player);
        var game = LevelManager.Instance;
        // Index 1 is spoilt only after the game was entered, so it is the replay that meets it and
        // goes on to template 2.
        game.Templates = index => index == 1 ? WithToken(1, 1, "x.") : TrainLevel.Of(index);

        game.Replay();

        Assert.Equal((2, 2), (game.Level, game.currentLevelIndex));
        Assert.Equal(["car train level 1: \"x.\" at column 1, row 6 has no colour of the table; the level is skipped."],
            player.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        Assert.Empty(player.Log.Errors);
    }
}
