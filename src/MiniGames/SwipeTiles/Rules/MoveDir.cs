namespace Tambor.MoveEliminate;

/// <summary>The side that a swipe pushes towards.</summary>
enum MoveDir
{
    Up,
    Down,
    Right,
    Left,
}
