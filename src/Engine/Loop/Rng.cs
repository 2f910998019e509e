namespace Tambor.Engine;

/// <summary>The running game's seeded randomness.</summary>
public static class Rng
{
    /// <summary>For the rules: deals, colours, anything that decides a game.</summary>
    public static Dice Shared => Runtime.Current.Dice;

    /// <summary>For sparkles and scenery, so that changing an effect does not change what a seed deals.</summary>
    public static Dice Cosmetic => Runtime.Current.CosmeticDice;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);
}
