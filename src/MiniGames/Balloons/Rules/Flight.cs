namespace Tambor.QQXC;

/// <summary>The cells that a needle crosses, nearest first, and the cell that stops it, if any does.</summary>
sealed record Flight(Lane Lane, IReadOnlyList<Cell> Path, Cell? Blocker)
{
    /// <summary>The very first cell is in the way.</summary>
    public bool IsBlocked => Path.Count == 0;

    /// <summary>Nothing stops it, so it leaves the field.</summary>
    public bool IsAcross => Blocker is null;
}
