namespace Tambor.DOZI;

/// <summary>A crossing of the board: its kind and, on a corner or a T, the wall that closes a side of it.</summary>
public sealed record RoadCrossing(int Column, int Row, IntersectionType Type, RoadPiece Piece, RoadPiece? Wall)
{
    public Vector3 Position => Piece.Position;
}
