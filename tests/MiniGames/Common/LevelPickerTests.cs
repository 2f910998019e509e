/*
 * Drives the developer's level list through the real games, from the hub to a level that is
 * playing. Each key is entered by its pilot, the list is opened by clicks, and the LevelGame found
 * in the scene shows what came of it. A game's own level data is in play, so level 3 must exist
 * and pass its check.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>The one developer's list of levels, as every game on the level-game base shows it.</summary>
public sealed class LevelPickerTests
{
    public static TheoryData<string> Keys =>
        ["MiniGame_MoveEliminate", "MiniGame_QQXC", "MiniGame_Pencil", "MiniGame_RemoveCar", "MiniGame_LMFL", "MiniGame_FindBear",
            "MiniGame_FWPT", "MiniGame_SZPK", "MiniGame_Morvaxi", "MiniGame_CZPK", "MiniGame_DOZI", "MiniGame_XRPK",
            "MiniGame_JYFK", "MiniGame_ZuzozArOvEdu", "MiniGame_DIRU", "MiniGame_MenByCar", "MiniGame_SZJM"];

    [Theory, MemberData(nameof(Keys))]
    public void A_developer_jumps_to_a_level_which_is_built_and_kept(string key)
    {
        using var player = Headless.Home(settings: new BuildSettings { DeveloperPanel = true });
        Pilots.For(key).Enter(player);
        player.Run(2);
        var game = Scenes.Active.Root.FindBelow<LevelGame>()!;
        var started = 0;
        // The first level has started by now, so the count covers the jump alone and 1 means it
        // was built once.
        game.LevelStarted += () => started++;

        player.Click("btn_NoAds");
        // Some games open the list directly and others need this button first.
        if (player.CanClick("BtnLevel")) player.Click("BtnLevel");
        player.Click("btn_Level3");
        player.Run(1);

        Assert.Equal((3, 1, false), (game.Level, started, game.Round.IsOver));
        Assert.False(player.Sees("btn_Level3"));
    }

    [Fact]
    public void A_players_build_shows_no_list_of_levels()
    {
        using var player = Headless.Home();
        Pilots.For("MiniGame_MoveEliminate").Enter(player);
        player.Run(2);
        Assert.False(player.Sees("btn_NoAds"));
    }
}
