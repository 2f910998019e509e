namespace Tambor.YLPXC;

/// <summary>The side of the board through which a cart leaves.</summary>
public enum ExitSide
{
    Left,
    Right,
    Near,
    Far,
}
