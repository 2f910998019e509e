namespace Tambor.MiniGames;

/// <summary>
/// A rectangle of cells, each holding a <typeparamref name="T"/>, addressed by column and row from (0, 0). A row's cells lie
/// side by side, so a whole row can be read or written as one span.
/// </summary>
public sealed class Grid<T>
{
    readonly T[] cells;

    public Grid(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height, cells) = (width, height, new T[width * height]);
    }

    public int Width { get; }

    public int Height { get; }

    public int Count => cells.Length;

    /// <summary>Every cell, row by row from row 0, each row from column 0.</summary>
    public Span<T> Cells => cells;

    public ref T this[GridPos cell] => ref cells[IndexOf(cell)];

    public ref T this[int x, int y] => ref cells[IndexOf(new GridPos(x, y))];

    public bool Contains(GridPos cell) => (uint)cell.X < (uint)Width && (uint)cell.Y < (uint)Height;

    /// <summary>Where a cell comes in <see cref="Cells"/>.</summary>
    public int IndexOf(GridPos cell) => Contains(cell)
        ? cell.Y * Width + cell.X
        : throw new ArgumentOutOfRangeException(nameof(cell), cell, $"The grid is {Width} × {Height}.");

    /// <summary>The cell at a place in <see cref="Cells"/>.</summary>
    public GridPos CellAt(int index) => new(index % Width, index / Width);

    public Span<T> Row(int y) => cells.AsSpan(IndexOf(new GridPos(0, y)), Width);

    public void Fill(T value) => Array.Fill(cells, value);

    /// <summary>The value of a cell, or <paramref name="outside"/> for a place off the grid.</summary>
    public T GetOr(GridPos cell, T outside) => Contains(cell) ? cells[cell.Y * Width + cell.X] : outside;
}
