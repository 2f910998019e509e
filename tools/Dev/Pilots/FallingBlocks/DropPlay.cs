using Tambor.FallingBlocks;
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>
/// A game on the field's rules, step by step as the scene's clock takes them, for the search and the proof: the falling
/// piece falls a row at each step until a hand turns and slides it and drops it straight to its landing, which comes at
/// the next step. The floor rises by the scene's own <see cref="FloorRise"/>: the steps of the fall count, and so does the
/// landing of a dropped piece unless it clears rows.
/// </summary>
public sealed class DropPlay
{
    readonly Dice dice;
    readonly FloorRise rise = new();

    public DropPlay(GameSettings settings, Dice dice)
    {
        this.dice = dice;
        Field = new Playfield(settings, dice)
        {
            OnCurrentPieceReachBottom = NextPiece,
            OnDestroyLine = (_, _) => Cleared++,
            OnGameOver = () => IsOver = true,
        };
        Piece = Field.CreatePoly();
    }

    public Playfield Field { get; }

    /// <summary>The falling piece.</summary>
    public Polyomino Piece { get; private set; }

    /// <summary>The rows cleared so far.</summary>
    public int Cleared { get; private set; }

    /// <summary>How often the floor has risen.</summary>
    public int Rises { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>
    /// One step of the clock with no hand on the piece: it falls a row, or lands where it is. False, with nothing done,
    /// once the game is over.
    /// </summary>
    public bool Fall() => !IsOver && Step(droppedByHand: false);

    /// <summary>
    /// The piece turned to a rotation and slid to a column where it stands, dropped to its landing, and landed at the next
    /// step: false, with nothing done, once the game is over or where the piece cannot stand so.
    /// </summary>
    public bool Drop(int rotation, int column)
    {
        var piece = Piece;
        if (IsOver || !Field.IsPossibleMovement(column, piece.CurrentPosition.Y, piece, rotation)) return false;
        piece.CurrentRotation = rotation;
        piece.CurrentPosition = new GridPos(column, piece.CurrentPosition.Y);
        piece.CurrentPosition = new GridPos(column, Field.LandingRow(piece));

        // The landing brings the next piece, which no hand holds, unless it begins a clear that the next piece waits for.
        return Step(droppedByHand: true);
    }

    bool Step(bool droppedByHand)
    {
        var piece = Piece;
        Field.Step();
        if (IsOver) return true;
        var clearing = Field.IsWait;

        // A landing that brought the next piece at once counts, since no hand holds the new piece.
        var held = droppedByHand && (clearing || Piece == piece);
        if (rise.Stepped(held, clearing)) Rise();
        if (!clearing) return true;

        // The clear is shown, then the next piece comes.
        Field.IsWait = false;
        NextPiece();
        return true;
    }

    void NextPiece()
    {
        Piece = Field.CreatePoly();
        if (rise.PieceCameIn()) Rise();
    }

    void Rise()
    {
        Field.MoveUP();
        Field.LayFloorRow(rise.NextGap(dice));
        Field.LiftIfBuried(Piece);
        Rises++;
    }
}
