namespace Tambor.MenByCar;

/// <summary>How a tapped car's drive ends.</summary>
public enum DriveEnd
{
    /// <summary>Something stands right at its nose; it does not start and no step is spent.</summary>
    Refused,

    /// <summary>It drove up to something that is not a person of its colour, and stopped there.</summary>
    Bumped,

    /// <summary>It drove off the board, by the exit road at a side or off the screen at the top or bottom.</summary>
    Left,

    /// <summary>Nothing stood in its lane: it drove straight off, touching nothing.</summary>
    FreePath,
}
