namespace Tambor.DOZI;

/// <summary>What a piece of the board is.</summary>
public enum PieceKind
{
    Car,
    Stone,
    Wall,
    Crossing,
}
