namespace Tambor.MoveEliminate;

/// <summary>The colours of the frame's four sides.</summary>
readonly record struct Sides(int Up, int Down, int Right, int Left)
{
    public static Sides First => new(Up: 2, Down: 1, Right: 4, Left: 3);

    public int this[MoveDir dir] => dir switch
    {
        MoveDir.Up => Up,
        MoveDir.Down => Down,
        MoveDir.Right => Right,
        _ => Left,
    };

    /// <summary>After a quarter turn against the clock.</summary>
    public Sides Turned() => new(Up: Right, Down: Left, Right: Down, Left: Up);
}
