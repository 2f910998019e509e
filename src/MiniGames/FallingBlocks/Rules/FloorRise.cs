namespace Tambor.FallingBlocks;

/// <summary>
/// When the floor rises, for the scene and for the plain play alike: every step of the falling piece counts, but for those
/// of a piece that a hand is dropping, and the floor rises at each seventh; a rise that falls due while full rows are leaving
/// waits for the next piece. Each new floor row's gap stands within a column of the last. The count carries over into a new
/// game; the gap starts again.
/// </summary>
public sealed class FloorRise
{
    /// <summary>The floor rises after this many counted steps.</summary>
    public const int StepsPerRise = 7;

    /// <summary>The column of the first floor row's gap.</summary>
    public const int FirstGapColumn = 4;

    /// <summary>Counted steps towards the next rise.</summary>
    public int Counted { get; set; }

    /// <summary>The column of the last gap in the floor.</summary>
    public int Gap { get; private set; } = FirstGapColumn;

    /// <summary>A rise fell due while rows were leaving, and comes under the next piece.</summary>
    public bool IsPending { get; private set; }

    public void NewGame() => (Gap, IsPending) = (FirstGapColumn, false);

    /// <summary>
    /// A step of the falling piece has been taken: true when the floor rises now. A step under a hand's drop counts for
    /// nothing; a rise due while <paramref name="clearing"/> waits for the next piece.
    /// </summary>
    public bool Stepped(bool droppedByHand, bool clearing)
    {
        if (droppedByHand || ++Counted != StepsPerRise) return false;
        Counted = 0;
        if (!clearing) return true;
        IsPending = true;
        return false;
    }

    /// <summary>The next piece has come in: true when a rise waited for it, which comes now.</summary>
    public bool PieceCameIn()
    {
        if (!IsPending) return false;
        IsPending = false;
        return true;
    }

    /// <summary>The gap of the next floor row, at most a column from the last.</summary>
    public int NextGap(Dice dice) => Gap = Playfield.NextGap(Gap, dice);
}
