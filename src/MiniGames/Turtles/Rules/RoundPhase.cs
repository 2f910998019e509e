namespace Tambor.TurtlesTouch;

/// <summary>Where a game of one order stands.</summary>
public enum RoundPhase
{
    /// <summary>No order yet.</summary>
    Ordering,

    /// <summary>The board waits for a send.</summary>
    Play,

    /// <summary>The pile ran out: the one offer is open.</summary>
    Offered,

    /// <summary>The score stands.</summary>
    Finished,
}
