using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The cob as rules see it: rows of kernels, each a ring turned by its own angle in the cob's frame, a colour a kernel
/// (−1 once it has flown), and the count of cleared columns. A column is the kernel of every row that faces one heading.
/// </summary>
public sealed class MaizeCob
{
    public const int Rows = 10;
    public const int Kernels = 20;
    public const int Empty = -1;

    /// <summary>Twenty cleared columns empty the cob.</summary>
    public const int Clears = 20;

    /// <summary>A row whose kernel is further off the column than this has none in it.</summary>
    public const float FacingTolerance = 15;

    /// <summary>The bottom rows and the top rows always keep the base order.</summary>
    public const int LockedBelow = 3, LockedAbove = 4;

    public const float Pitch = 360f / Kernels;

    readonly List<RingSlot> gathered = [];

    public MaizeCob(int[][] colors, bool[] isLockMove)
    {
        Row = [.. colors.Select(row => new SlotRing<int>([.. row]))];
        IsLockMove = [.. isLockMove.Take(colors.Length)];
    }

    public IReadOnlyList<SlotRing<int>> Row { get; }

    /// <summary>A row that turns only with the whole cob.</summary>
    public IReadOnlyList<bool> IsLockMove { get; }

    /// <summary>Cleared columns.</summary>
    public int count { get; private set; }

    public float progress => (float)count / Clears;

    public bool IsWon => count >= Clears;

    /// <summary>The kernels of the last test that hold its colour, in row order: those that fly, or shake.</summary>
    public IReadOnlyList<RingSlot> Gathered => gathered;

    public static MaizeCob Deal(MaizeGameData data, Dice dice) =>
        new(new MaizeDeal(dice).InitMap(data, Rows), data.IsLockMoves);

    /// <summary>The heading, in the cob's frame, that a kernel faces.</summary>
    public float HeadingOf(int row, int kernel) => Row[row].HeadingOf(kernel);

    /// <summary>
    /// Tests the column of a tapped kernel: every row must have a kernel within <see cref="FacingTolerance"/> of its
    /// heading, of its colour. Nothing happens for an emptied kernel. <see cref="Gathered"/> holds the kernels of its colour.
    /// </summary>
    public bool OnCheckMaizeRow(int row, int kernel)
    {
        gathered.Clear();
        var color = Row[row][kernel];
        if (color == Empty) return false;
        return RingColumn.Test(Row, Enumerable.Range(0, Row.Count), HeadingOf(row, kernel), FacingTolerance,
            value => value == color, value => value == color, gathered);
    }

    /// <summary>Empties the kernels of a column that matched, and counts it.</summary>
    public void Clear()
    {
        foreach (var (row, kernel) in gathered) Row[row][kernel] = Empty;
        count++;
    }

    /// <summary>Taps a kernel as a player does: a matching column clears. Tells whether it did.</summary>
    public bool Tap(int row, int kernel)
    {
        if (!OnCheckMaizeRow(row, kernel)) return false;
        Clear();
        return true;
    }

    /// <summary>Turns a row by whole kernels, as a drag of that many steps and its snap leave it.</summary>
    public void Turn(int row, int steps)
    {
        if (IsLockMove[row]) throw new InvalidOperationException($"Row {row} only turns with the cob.");
        Row[row].TurnBy(steps);
    }
}
