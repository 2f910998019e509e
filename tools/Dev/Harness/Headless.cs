namespace Tambor.Dev;

/// <summary>Starts the game without a window.</summary>
public static class Headless
{
    /// <summary>The engine alone, with an empty scene.</summary>
    public static Player Bare(KeyValueStore? save = null, int seed = 0) => new(save, seed);
}
