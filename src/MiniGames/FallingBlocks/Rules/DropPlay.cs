using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// A game on the field's rules with every piece turned, slid and dropped straight to its landing, for the search and the
/// tests: each landing counts one step towards the floor's rise, as a step that finds a piece resting does in the scene,
/// and a landing that clears rows counts none.
/// </summary>
public sealed class DropPlay
{
    /// <summary>The floor rises after this many counted steps.</summary>
    public const int StepsPerRise = 7;

    /// <summary>The column of the first floor row's gap.</summary>
    public const int FirstGapColumn = 4;

    readonly Dice dice;
    int gap = FirstGapColumn, counted;

    public DropPlay(Dice dice)
    {
        this.dice = dice;
        Field = new Playfield(GameSettings.Defaults, dice)
        {
            OnDestroyLine = (_, _) => Cleared++,
            OnGameOver = () => IsOver = true,
        };
        Piece = Field.CreatePoly();
    }

    public Playfield Field { get; }

    /// <summary>The piece to drop next.</summary>
    public Polyomino Piece { get; private set; }

    /// <summary>The rows cleared so far.</summary>
    public int Cleared { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>
    /// The piece turned to a rotation and slid to a column where it stands, then dropped: false, with nothing dropped, once the
    /// game is over or where the piece cannot stand so.
    /// </summary>
    public bool Drop(int rotation, int column)
    {
        var piece = Piece;
        if (IsOver || !Field.IsPossibleMovement(column, piece.CurrentPosition.Y, piece, rotation)) return false;
        piece.CurrentRotation = rotation;
        piece.CurrentPosition = new GridPos(column, piece.CurrentPosition.Y);
        piece.CurrentPosition = new GridPos(column, Field.LandingRow(piece));
        var before = Cleared;
        Field.Step();
        if (IsOver) return true;
        Field.IsWait = false;
        if (Cleared == before && ++counted == StepsPerRise)
        {
            counted = 0;
            Field.MoveUP();
            gap = Playfield.NextGap(gap, dice);
            Field.LayFloorRow(gap);
        }

        Piece = Field.CreatePoly();
        return true;
    }
}
