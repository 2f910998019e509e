namespace Tambor.MiniGames;

/// <summary>One of the four sides of a cell. <see cref="Up"/> is towards the next higher row, <see cref="Right"/> column.</summary>
public enum Dir4
{
    Up,
    Down,
    Left,
    Right,
}
