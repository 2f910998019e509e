using Tambor.MiniGames;

namespace Tambor.MoveEliminate;

/// <summary>The colours on the board, and what a swipe does to them.</summary>
/// <remarks>
/// There is no restart, so a layout must have no dead end. Two colours of opposite sides can make one, each in the other's
/// way; two colours of neighbouring sides cannot, and they stay neighbours when the frame turns. After a swipe towards the
/// first one's side, the cells along that side hold only the second colour, and a swipe towards its side takes them all.
/// </remarks>
sealed class Board
{
    public const int Size = 25;
    public const int Empty = 0;

    readonly Grid<int> colors = new(Size, Size);
    readonly List<TileMove> moves = [];

    public Board(IEnumerable<GridInfo> layout)
    {
        foreach (var (x, y, color) in layout) colors[x, y] = color;
        foreach (var color in colors.Cells)
        {
            if (color != Empty) Count++;
        }
    }

    public int Count { get; private set; }

    public int this[int x, int y] => colors[x, y];

    /// <summary>Pushes every line towards a side. The moves hold until the next push, and run from that side inwards.</summary>
    public IReadOnlyList<TileMove> Push(MoveDir dir, int sideColor)
    {
        moves.Clear();
        for (var line = 0; line < Size; line++) PushLine(dir, line, sideColor);
        return moves;
    }

    static (int X, int Y) CellOf(MoveDir dir, int line, int fromEdge) => dir switch
    {
        MoveDir.Up => (line, Size - 1 - fromEdge),
        MoveDir.Down => (line, fromEdge),
        MoveDir.Right => (Size - 1 - fromEdge, line),
        _ => (fromEdge, line),
    };

    void PushLine(MoveDir dir, int line, int sideColor)
    {
        var packed = 0;
        for (var fromEdge = 0; fromEdge < Size; fromEdge++)
        {
            var from = CellOf(dir, line, fromEdge);
            var color = colors[from.X, from.Y];
            if (color == Empty) continue;

            // A tile of another colour on the edge holds its whole line, gaps and all.
            if (fromEdge == 0 && color != sideColor) return;

            var move = new TileMove(from, CellOf(dir, line, packed), Leaves: packed == 0 && color == sideColor);
            moves.Add(move);
            colors[from.X, from.Y] = Empty;
            if (move.Leaves)
            {
                Count--;
                continue;
            }

            colors[move.To.X, move.To.Y] = color;
            packed++;
        }
    }
}
