/*
 * Enters the flower and bear games twice each and leaves them by the settings, a win or a loss,
 * checking that the game's event hub has no listeners once the main panel is back. Leave does the
 * part that differs between the ways out, and the test itself treats both games alike through a
 * pilot and a function that counts listeners.
 */
using Tambor.Kit;
using static Tambor.Dev.KitPilot;
using BearEvent = Tambor.MiniGame_FindBear.E_Event;
using FlowerEvent = Tambor.MiniGame_FlowerClear.E_Event;

namespace Tambor.Tests.MiniGames;

/// <summary>What the games on the scene kit share: their hubs outlive their scenes, so every way out must empty them.</summary>
public sealed class KitGamesTests
{
    public static TheoryData<string, string> Exits => new()
    {
        { "flowers", "settings" }, { "flowers", "won" }, { "flowers", "lost" },
        { "bears", "settings" }, { "bears", "won" }, { "bears", "lost" },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void Every_way_out_empties_the_games_hub_and_the_next_visit_counts_afresh(string name, string exit)
    {
        // The casts give the tuple its types, as the two pilots differ and a lambda has none of
        // its own. The count is a function so that it is read afresh at each check.
        var (pilot, listeners) = name == "flowers"
            ? ((KitPilot)new FlowersPilot(), (Func<int>)(() => KitHub<FlowerEvent>.Instance.ListenerCount))
            : (new FindBearsPilot(), () => KitHub<BearEvent>.Instance.ListenerCount);
        using var game = Headless.Home();
        for (var visit = 0; visit < 2; visit++)
        {
            pilot.Enter(game);
            game.WaitUntil(() => game.CanClick("BtnSetting"));
            // Without this, a game that never registered a listener would pass the check for zero
            // below.
            Assert.NotEqual(0, listeners());
            Leave(game, pilot, exit);
            game.WaitUntil(() => UIManager.IsShown(E_UIPanel.UI_MainPanel));
            Assert.Equal(0, listeners());
        }
    }

    static void Leave(Player game, KitPilot pilot, string exit)
    {
        switch (exit)
        {
            case "settings":
                game.Click("BtnSetting");
                break;
            case "won":
                pilot.Win(game);
                break;
            default:
                // Running out of time first brings an offer that has to be closed before the lose
                // panel comes up.
                pilot.RunOutOfTime(game);
                game.Click("BtnClose");
                game.WaitUntil(() => game.Sees(LosePanel));
                break;
        }

        // Whichever panel is open by now, its home button has this one name.
        game.Click("btn_BackMain");
    }
}
