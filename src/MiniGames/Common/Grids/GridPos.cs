namespace Tambor.MiniGames;

/// <summary>A cell of a <see cref="Grid{T}"/>: its column <see cref="X"/> and its row <see cref="Y"/>, or a step between cells.</summary>
public readonly record struct GridPos(int X, int Y)
{
    public static GridPos operator +(GridPos a, GridPos b) => new(a.X + b.X, a.Y + b.Y);

    public static GridPos operator -(GridPos a, GridPos b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The neighbour on one side.</summary>
    public GridPos Step(Dir4 dir) => this + dir.Offset();

    /// <summary>The number of steps between two cells on a grid without diagonals.</summary>
    public int Manhattan(GridPos other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);
}
