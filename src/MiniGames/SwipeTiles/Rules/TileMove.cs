namespace Tambor.MoveEliminate;

/// <summary>What a swipe does to one tile. A tile that leaves slides to the edge cell and vanishes there.</summary>
readonly record struct TileMove((int X, int Y) From, (int X, int Y) To, bool Leaves)
{
    public int Cells => Math.Abs(From.X - To.X) + Math.Abs(From.Y - To.Y);
}
