namespace Tambor.TileNumberAdditionScene;

/// <summary>The pair that a drop clears: two numbers that make ten.</summary>
public static class SumRule
{
    public const int Target = 10;

    public static bool MakesTen(int a, int b) => a + b == Target;
}
