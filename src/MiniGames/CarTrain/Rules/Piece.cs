namespace Tambor.MenByCar;

/// <summary>What stands in a cell of the board.</summary>
public enum Piece
{
    Empty,
    Person,
    Car,
    Carriage,
    Obstacle,
}
