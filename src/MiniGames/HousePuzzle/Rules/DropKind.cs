namespace Tambor.MiniGame_HousePuzzle;

/// <summary>What a drop does to a piece.</summary>
public enum DropKind
{
    /// <summary>It snaps into its place.</summary>
    Placed,

    /// <summary>It lies where it was dropped, beside the house.</summary>
    Free,

    /// <summary>It goes back to where it was picked up.</summary>
    Rejected,
}
