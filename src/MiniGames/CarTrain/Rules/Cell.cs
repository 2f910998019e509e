namespace Tambor.MenByCar;

/// <summary>One cell of the board: what stands there, its colour, whose car or carriage it is, and a bandage on a person.</summary>
public readonly record struct Cell(Piece Piece, int Color = ColorIds.None, int Car = -1, bool Bandaged = false)
{
    public static readonly Cell Empty = new(Piece.Empty);

    public bool IsEmpty => Piece == Piece.Empty;
}
