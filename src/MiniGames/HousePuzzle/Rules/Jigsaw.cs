namespace Tambor.MiniGame_HousePuzzle;

/// <summary>What becomes of a dropped piece; its shadow is red while it is held where a drop would send it back.</summary>
public static class Jigsaw
{
    /// <summary>Over another piece it goes back; near its place it snaps; over the house elsewhere it goes back; else it lies.</summary>
    public static DropKind Drop(bool overPiece, float distance, float disLen, bool overOutline) =>
        overPiece ? DropKind.Rejected
        : distance <= disLen ? DropKind.Placed
        : overOutline ? DropKind.Rejected
        : DropKind.Free;
}
