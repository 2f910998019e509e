namespace Tambor.MaizeModeGame;

/// <summary>
/// One level design of the cob: which rows keep the base order of colours, which turn only with the whole cob, and how the
/// free rows are dealt. Both arrays hold an entry for every row; the dealing writes the always-locked rows into
/// <see cref="IsLockRows"/>, so a record loaded again keeps them.
/// </summary>
/// <param name="OffsetCount">The turn, in kernels, of the spiral's first row.</param>
/// <param name="BreakRule">1 deals the free rows as a spiral, anything else shuffles them.</param>
public sealed record MaizeGameData(bool[] IsLockRows, bool[] IsLockMoves, int OffsetCount, int BreakRule)
{
    public const int SpiralRule = 1;

    /// <summary>A row that only turns with the cob keeps the base order too, as the designer's tool has it.</summary>
    public MaizeGameData Authored()
    {
        for (var row = 0; row < IsLockMoves.Length && row < IsLockRows.Length; row++) IsLockRows[row] |= IsLockMoves[row];
        return this;
    }
}
