namespace Tambor.NDMGM;

/// <summary>The nuts still to be dealt: a bolt's worth of each colour, drawn so that colours tend to come in runs.</summary>
public sealed class NutSupply(Dice dice, float sameColorProbability)
{
    static readonly NutColorType[] Colors = Enum.GetValues<NutColorType>();

    readonly int[] nutCounts = new int[Colors.Length];

    /// <summary>The colour to follow <paramref name="previous"/> on a bolt; null when every nut has been dealt.</summary>
    public NutColorType? Draw(NutColorType? previous)
    {
        var color = previous is not { } last || !HasMore(last) ? GetRandmNut()
            : dice.Chance(sameColorProbability) ? last
            : GetRandomNutOther(last);
        if (color is { } drawn) nutCounts[(int)drawn]++;
        return color;
    }

    NutColorType? GetRandmNut() => AnyBut(null);

    NutColorType GetRandomNutOther(NutColorType exclude) => AnyBut(exclude) ?? exclude;

    NutColorType? AnyBut(NutColorType? exclude) =>
        Array.FindAll(Colors, color => color != exclude && HasMore(color)) is [_, ..] left ? dice.Pick(left) : null;

    bool HasMore(NutColorType color) => nutCounts[(int)color] < Bolt.Capacity;
}
