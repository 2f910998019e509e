namespace Tambor;

/// <summary>Knuth's subtractive generator. Every device must draw the very same numbers, so it is spelt out here.</summary>
static class SubtractiveGenerator
{
    const int Modulus = int.MaxValue;
    const int GoldenDigits = 161803398;
    const int Size = 55, Lag = 21, Passes = 4;

    /// <summary>A seed's first number, which is below <paramref name="max"/>.</summary>
    public static int FirstDraw(int seed, int min, int max)
    {
        Span<int> table = stackalloc int[Size + 1];
        var (a, b) = (table[Size] = GoldenDigits - Math.Abs(seed), 1);
        for (var k = 1; k < Size; k++)
        {
            table[Lag * k % Size] = b;
            (a, b) = (b, Subtract(a, b));
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            for (var k = 1; k <= Size; k++) table[k] = Subtract(table[k], table[1 + (k + 30) % Size]);
        }

        var value = Math.Min(Subtract(table[1], table[1 + Lag]), Modulus - 1);
        return min + (int)((double)value / Modulus * (max - min));
    }

    static int Subtract(int a, int b) => a - b < 0 ? a - b + Modulus : a - b;
}
