namespace Tambor.SZPK;

/// <summary>How a number is shown: its digits, units first, laid out along its local x, and its size.</summary>
public static class Digits
{
    /// <summary>What a position beyond the number's last digit holds.</summary>
    public const int None = -11;

    /// <summary>The places shown, units to ten-thousands.</summary>
    public const int Places = 5;

    /// <summary>From one digit's centre to the next.</summary>
    public const float Offset = 0.4f;

    /// <summary>The box around a number: a digit's width each, and one unit high.</summary>
    public const float Height = 1, Depth = 0.4f;

    /// <summary>
    /// The digit at a place counted from 1 for the units; <see cref="None"/> before the first place or beyond the number's
    /// last digit, so that 0 shows no digit at all.
    /// </summary>
    public static int GetLocationVal(int value, int position)
    {
        if (position < 1) return None;
        var unit = 1L;
        for (var i = 1; i < position; i++) unit *= 10;
        return unit > value ? None : (int)(value / unit % 10);
    }

    /// <summary>The digits of the number at places 1 to 5, units first, <see cref="None"/> where it has none.</summary>
    public static void Fill(int value, List<int> digits)
    {
        digits.Clear();
        for (var place = 1; place <= Places; place++) digits.Add(GetLocationVal(value, place));
    }

    /// <summary>How many digits it shows.</summary>
    public static int CountOf(int value)
    {
        var count = 0;
        for (var place = 1; place <= Places; place++)
        {
            if (GetLocationVal(value, place) != None) count++;
        }

        return count;
    }

    /// <summary>The local x of digit <paramref name="index"/> of <paramref name="count"/>: the units lie at the lowest x.</summary>
    public static float XOf(int index, int count) => Offset * index - Offset * (count - 1) / 2;

    /// <summary>The number's size: larger numbers stand larger.</summary>
    public static float ScaleOf(int count) => count switch
    {
        <= 1 => 1,
        2 => 1.2f,
        _ => 1.4f,
    };

    /// <summary>Its collider in its own space.</summary>
    public static Vector3 BoxOf(int count) => new(Offset * count, Height, Depth);

    /// <summary>Half its width in the world, which the walls and the lanes reckon with.</summary>
    public static float HalfWidthOf(int value)
    {
        var count = CountOf(value);
        return ScaleOf(count) * Offset * count / 2;
    }
}
