namespace Tambor.CarAwayPuzzle;

/// <summary>The one way a car may still turn while a side of it touches a neighbour; none while both are free.</summary>
public enum RotateDirection
{
    None,

    /// <summary>Against the clock, seen from above: its right side touches.</summary>
    Left,

    /// <summary>With the clock: its left side touches.</summary>
    Right,
}
