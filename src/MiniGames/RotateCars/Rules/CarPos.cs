namespace Tambor.CarAwayPuzzle;

/// <summary>Where a car stands in its car park, which may rule out a window of headings when it snaps.</summary>
public enum CarPos
{
    None,
    Left,
    Right,
    Up,
    Down,
    Left_Up,
    Right_Up,
}
