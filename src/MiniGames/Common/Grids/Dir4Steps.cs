namespace Tambor.MiniGames;

/// <summary>The step that each side of a cell stands for, and its opposite.</summary>
public static class Dir4Steps
{
    public static GridPos Offset(this Dir4 dir) => dir switch
    {
        Dir4.Up => new(0, 1),
        Dir4.Down => new(0, -1),
        Dir4.Left => new(-1, 0),
        Dir4.Right => new(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(dir), dir, "A cell has four sides."),
    };

    public static Dir4 Opposite(this Dir4 dir) => dir switch
    {
        Dir4.Up => Dir4.Down,
        Dir4.Down => Dir4.Up,
        Dir4.Left => Dir4.Right,
        Dir4.Right => Dir4.Left,
        _ => throw new ArgumentOutOfRangeException(nameof(dir), dir, "A cell has four sides."),
    };

    /// <summary>The steps of several sides, in the order given: the order in which a search visits a cell's neighbours.</summary>
    public static GridPos[] Order(params ReadOnlySpan<Dir4> dirs)
    {
        var steps = new GridPos[dirs.Length];
        for (var i = 0; i < dirs.Length; i++) steps[i] = dirs[i].Offset();
        return steps;
    }
}
