namespace Tambor.RemoveCar;

/// <summary>The board that a level's nodes are laid out from, so that its rules can be dealt from the same plan.</summary>
sealed class BoardPlan(Board board) : Component
{
    public Board Board => board;
}
