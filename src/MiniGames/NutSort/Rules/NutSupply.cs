namespace Tambor.NDMGM;

/// <summary>The nuts still to be dealt: a bolt's worth of each colour, drawn so that colours tend to come in runs.</summary>
public sealed class NutSupply(Dice dice, float sameColorProbability)
{
    static readonly NutColorType[] Colors = Enum.GetValues<NutColorType>();

    readonly int[] nutCounts = new int[Colors.Length];

    /// <summary>
    /// The dealt bolts of a level, from the bottom up, as the dealer fills them side by side: a nut to each in turn.
    /// </summary>
    public static List<NutColorType>[] Deal(int boltCount, float sameColorProbability, Dice dice)
    {
        var supply = new NutSupply(dice, sameColorProbability);
        var bolts = Enumerable.Range(0, boltCount).Select(_ => new List<NutColorType>(Bolt.Capacity)).ToArray();
        for (var height = 0; height < Bolt.Capacity; height++)
        {
            foreach (var bolt in bolts)
            {
                if (supply.Draw(bolt.Count > 0 ? bolt[^1] : null) is { } color) bolt.Add(color);
            }
        }

        return bolts;
    }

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
