/*
 * Breaks the shipped track in one way at a time and follows the fault through LevelCheck and then
 * through the game. Broken makes the track, LevelCheck.Problems words the fault, and the game,
 * started with that track in Track.InPlay, must log the same words when it refuses the level.
 */
using Tambor.SZPK;

namespace Tambor.Tests.MiniGames.NumberRunner;

/// <summary>The shipped track, broken one way at a time: the check names the fault and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    public static TheoryData<string, string> Breaks => new()
    {
        { "an end gate that no way reaches", "no way along the lanes reaches the end gate's 99999" },
        { "two numbers on one spot", "pieces 2 and 3 stand on one spot, at -1.6, 10." },
        { "a number off the road", "piece 1, a Num at 4, 6, is off the road." },
        { "a number beyond five digits", "piece 1, a Num at 0, 6, holds 100000, not between 1 and 99999." },
    };

    /// <summary>
    /// Works on a copy of the piece list and uses with-expressions, so the shared Track.Shipped
    /// stays as it was for other tests.
    /// </summary>
    static Track Broken(string how)
    {
        var track = Track.Shipped;
        TrackPiece[] pieces = [.. track.Pieces];
        var end = Array.FindIndex(pieces, piece => piece.Kind == PieceKind.EndCheck);
        switch (how)
        {
            case "an end gate that no way reaches": pieces[end] = pieces[end] with { Value = NumberRules.Largest }; break;
            // Only X is changed, so the two pieces must already have the same Z, here 10. Messages
            // count from one, so places 1 and 2 are called pieces 2 and 3.
            case "two numbers on one spot": pieces[2] = pieces[2] with { X = pieces[1].X }; break;
            case "a number off the road": pieces[0] = pieces[0] with { X = 4 }; break;
            // One above the largest number: 99999 + 1 = 100000.
            default: pieces[0] = pieces[0] with { Value = NumberRules.Largest + 1 }; break;
        }

        return track with { Pieces = pieces };
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_track_is_named_by_its_check_and_refused_by_the_game_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        // The game's log line is compared with this first problem, so the fault under test has to
        // come first in the list.
        var found = LevelCheck.Problems(broken).First();
        Assert.Contains(problem, found, StringComparison.Ordinal);

        using var game = Headless.Home();
        // Set before the game is entered, so that the first level built already uses the broken
        // track.
        Track.InPlay = broken;
        HubWay.Enter(game, NumberRunnerGame.HostId);
        game.Run(0.5f);

        // Every level plays the one track, so the game goes home after the refusals in a row, each told in one line.
        var skipped = game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)).ToList();
        Assert.Equal($"Number Run level 1: {found}; the level is skipped.", skipped[0]);
        // Each refusal names its own level number, so two equal lines would mean that one level
        // was reported twice.
        Assert.Equal(skipped.Count, skipped.Distinct().Count());
    }

    [Fact]
    public void The_shipped_track_passes_its_check() => Assert.Empty(LevelCheck.Problems(Track.Shipped));
}
