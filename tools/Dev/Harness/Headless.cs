using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>Starts the game without a window.</summary>
public static class Headless
{
    /// <summary>The engine alone, with an empty scene.</summary>
    public static Player Bare(KeyValueStore? save = null, int seed = 0) => new(save, seed);

    /// <summary>The whole game, launched and about to take its first frame.</summary>
    public static Player Boot(KeyValueStore? save = null, int seed = 0, BuildSettings? settings = null) =>
        Launch(Bare(save, seed), settings);

    /// <summary>The whole game, played on until the home screen shows.</summary>
    public static Player Home(KeyValueStore? save = null, int seed = 0, BuildSettings? settings = null)
    {
        var player = Boot(save, seed, settings);
        WayHome.Await(player);
        return player;
    }

    /// <summary>Launches the whole game on a player's empty engine.</summary>
    public static Player Launch(Player player, BuildSettings? settings = null)
    {
        GameApp.Launch(settings ?? new BuildSettings(), Catalogue.All);
        return player;
    }
}
