namespace Tambor.QQXC;

/// <summary>A row, whose needle flies leftwards, or a column, whose needle flies down. Every level has the same twenty.</summary>
readonly record struct Lane(bool IsXNeedle, int Index)
{
    static readonly int[] XG = [1, 2, 3, 4, 5, 6, 7, 8, 9, 1];
    static readonly int[] YG = [9, 8, 7, 6, 4, 3, 5, 2, 1, 3];

    public static IReadOnlyList<Lane> All { get; } =
        [.. Enumerable.Range(0, Board.Size).Select(Row), .. Enumerable.Range(0, Board.Size).Select(Column)];

    public int Color => (IsXNeedle ? YG : XG)[Index];

    /// <summary>Where its needle waits, just outside the field.</summary>
    public Cell Start => CellAt(Board.Size);

    public static Lane Row(int y) => new(IsXNeedle: true, y);

    public static Lane Column(int x) => new(IsXNeedle: false, x);

    /// <summary>Positions count down as the needle flies; 0 is the last cell of the field.</summary>
    public Cell CellAt(int position) => IsXNeedle ? new(position, Index) : new(Index, position);

    public int PositionOf(Cell cell) => IsXNeedle ? cell.X : cell.Y;
}
