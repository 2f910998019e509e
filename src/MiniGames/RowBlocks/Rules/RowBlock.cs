namespace Tambor.SBMGM;

/// <summary>
/// A block as the rules see it: its row counted from the bottom, and its left edge in half cells from the well's left side.
/// Blocks rest only on half cells, and a block standing half a cell out of line leaves its row short of full.
/// </summary>
public readonly record struct RowBlock(int Row, int Left2, int Length)
{
    public int Right2 => Left2 + 2 * Length;

    /// <summary>Its centre's x on a board whose well is <paramref name="width"/> cells wide, centred on 0.</summary>
    public float CentreX(int width) => (Left2 + Length) / 2f - width / 2f;

    /// <summary>The half-cell edge of a block of this length whose centre stands at <paramref name="x"/>.</summary>
    public static int LeftOf(float x, int length, int width) => (int)MathF.Round(2 * x + width - length);

    /// <summary>Whether the two share more than an edge along the row.</summary>
    public bool Spans(RowBlock other) => Left2 < other.Right2 && other.Left2 < Right2;

    public override string ToString() => $"{Length} at {Left2 / 2f} in row {Row}";
}
