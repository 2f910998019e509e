using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>Starts the game without a window.</summary>
public static class Headless
{
    /// <summary>The engine alone, with an empty scene.</summary>
    public static Player Bare(KeyValueStore? save = null, int seed = 0) => new(save, seed);

    /// <summary>The whole game, launched and about to take its first frame.</summary>
    public static Player Boot(KeyValueStore? save = null, int seed = 0, BuildSettings? settings = null)
    {
        var player = Bare(save, seed);
        GameApp.Launch(settings ?? new BuildSettings(), Catalogue.All);
        return player;
    }

    /// <summary>The whole game, played on until the home screen shows.</summary>
    public static Player Home(KeyValueStore? save = null, int seed = 0, BuildSettings? settings = null)
    {
        var player = Boot(save, seed, settings);
        player.WaitUntil(() => UIManager.IsShown(E_UIPanel.UI_MainPanel));
        return player;
    }
}
