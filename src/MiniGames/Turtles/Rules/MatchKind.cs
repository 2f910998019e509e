namespace Tambor.TurtlesTouch;

/// <summary>What one look at the board found.</summary>
public enum MatchKind
{
    /// <summary>Three alike through the centre: both ends, then the centre, go to the box.</summary>
    Line,

    /// <summary>Two alike anywhere.</summary>
    Pair,

    /// <summary>Nothing left on the board.</summary>
    Emptied,

    /// <summary>Nine turtles of nine colours: all go to the box, with no bags.</summary>
    Full,

    /// <summary>Nothing to take.</summary>
    None,
}
