namespace Tambor.ZuzozArOvEdu.Tarsk;

/// <summary>The level's bag of people by colour. Draws are uniform over the colours that still have people.</summary>
public sealed class ColorNum
{
    readonly Dice dice;

    /// <summary>Consumes <paramref name="arry"/> itself, so a template must hand over a copy.</summary>
    public ColorNum(int[] arry, Dice dice)
    {
        (this.arry, this.dice) = (arry, dice);
        for (var i = 0; i < arry.Length; i++) numbers.Add(i);
    }

    public readonly int[] arry;
    public readonly List<int> numbers = [];

    public int Count => arry.Sum();

    /// <summary>A colour number 1 to 6, or −1 when the bag is empty.</summary>
    public int GetNum()
    {
        numbers.RemoveAll(index => arry[index] < 1);
        if (numbers.Count == 0) return -1;
        var colour = numbers[dice.Range(0, numbers.Count)];
        arry[colour]--;
        return colour + 1;
    }
}
