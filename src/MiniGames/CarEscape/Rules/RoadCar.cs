namespace Tambor.DOZI;

/// <summary>A car of the board as its rules see it: where it stands and heads, its arrow and its kind.</summary>
public sealed record RoadCar(int Index, RoadPiece Piece, Vector3 Forward, CarMove.MoveDir Move, CarMove.CarType Type)
{
    /// <summary>Its length, along its heading.</summary>
    public const float Length = 1.3f;

    public const float HalfCar = Length / 2;

    public Vector3 Position => Piece.Position;

    public bool IsShovel => Type == CarMove.CarType.Shovel;

    /// <summary>The turn side of its move: right for a right turn and a U-turn to the right.</summary>
    public bool TurnsRight => EscapeRules.TurnsRight(Move);

    public bool IsUTurn => Move is CarMove.MoveDir.AroundLeft or CarMove.MoveDir.AroundRight;
}
