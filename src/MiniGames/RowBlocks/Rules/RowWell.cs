namespace Tambor.SBMGM;

/// <summary>The shape of a level's well: how wide it is, and how many rows it holds below the trigger at its top.</summary>
public sealed record RowWell(int Width, int Rows)
{
    /// <summary>The first level's narrow well.</summary>
    public const int NarrowWidth = 8;

    public const int WideWidth = 12;

    /// <summary>Points for a cleared row.</summary>
    public const int RowPoints = 10;

    public bool IsNarrow => Width == NarrowWidth;

    /// <summary>The x of its left and right sides.</summary>
    public (float Min, float Max) Sides => (-Width / 2f, Width / 2f);

    /// <summary>The score that wins level <paramref name="level"/>.</summary>
    public static int TargetScore(int level) => level * 20 + 80;
}
