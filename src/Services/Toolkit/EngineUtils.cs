namespace Tambor.Toolkit;

/// <summary>A draw whose upper end is included. The game does not use it.</summary>
public static class EngineUtils
{
    public static int DoMathRandom(int min, int max) => Rng.Range(min, max + 1);
}
