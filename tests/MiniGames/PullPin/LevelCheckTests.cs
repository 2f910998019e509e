/*
 * Runs LevelCheck on damaged copies of layout 0, then starts the game with the damaged layout in
 * play. The game must quote the check's first problem in its one skip line and show the next
 * layout. Another test holds the shipped layouts to an empty list of problems.
 */
using Tambor.pinminigame;

namespace Tambor.Tests.MiniGames.PullPin;

/// <summary>The first shipped layout, broken one way at a time: the check names the fault and the game skips the level.</summary>
public sealed class LevelCheckTests
{
    public static TheoryData<string, string> Breaks => new()
    {
        { "two balls on one spot", "layout 1: balls 0 and 1 stand on one spot" },
        { "a ball off the board", "layout 1: ball 0 at <90, 40> is off the board." },
        { "a ball in a pin", "layout 1: ball 0 at <-18, 18.6> stands in pin 0." },
        { "an index beyond the list", "layout 1 has the index 5, not its place 0." },
    };

    static PinLayout Broken(string how)
    {
        var layout = PinLayouts.All[0];
        // The balls are copied before one is changed, so the shipped layout in PinLayouts.All,
        // which other tests read, keeps its own.
        List<Vector2> balls = [.. layout.Balls];
        switch (how)
        {
            case "two balls on one spot": balls[1] = balls[0]; break;
            case "a ball off the board": balls[0] = new(90, 40); break;
            // The centre of pin 0 is the point <-18, 18.6> that the message names.
            case "a ball in a pin": balls[0] = layout.Pins[0].Centre; break;
            default: return layout with { Index = 5 };
        }

        return layout with { Balls = balls };
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_broken_layout_is_named_by_its_check_and_skipped_by_the_game_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        var found = LevelCheck.Problems(broken, 0).First();
        Assert.Contains(problem, found, StringComparison.Ordinal);

        using var game = Headless.Home();
        // The swap comes before the game is entered, because entering already starts level 1 from
        // InPlay.
        PinLayouts.InPlay[0] = broken;
        HubWay.Enter(game, PinGame.HostId);
        game.Run(0.5f);

        Assert.Equal([$"Pull the Pin level 1: {found}; the level is skipped."], game.Log.Lines.Where(line => line.Contains("skipped", StringComparison.Ordinal)));
        // Layouts are numbered from 0, so Layout1 is the one after the damaged layout.
        Assert.Equal("Layout1", Gamecontroler.Instance.gameobj!.Name);
    }

    [Fact]
    public void Every_shipped_layout_passes_its_check() =>
        Assert.All(PinLayouts.All, layout => Assert.Empty(LevelCheck.Problems(layout, layout.Index)));
}
