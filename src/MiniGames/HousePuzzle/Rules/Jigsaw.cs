namespace Tambor.MiniGame_HousePuzzle;

/// <summary>What becomes of a dropped piece, and the colour of its shadow while it is held.</summary>
public static class Jigsaw
{
    /// <summary>Over another piece it goes back; near its place it snaps; over the house elsewhere it goes back; else it lies.</summary>
    public static DropKind Drop(bool overPiece, float distance, float disLen, bool overOutline) =>
        overPiece ? DropKind.Rejected
        : distance <= disLen ? DropKind.Placed
        : overOutline ? DropKind.Rejected
        : DropKind.Free;

    /// <summary>The shadow is red where a drop would send the piece back.</summary>
    public static bool IsRed(bool overPiece, float distance, float disLen, bool overOutline) =>
        Drop(overPiece, distance, disLen, overOutline) == DropKind.Rejected;
}
