namespace Tambor.MoveEliminate;

/// <summary>A tile of a layout: its cell, counted from the bottom left, and its colour from 1 to 4.</summary>
readonly record struct GridInfo(int X, int Y, int Color)
{
    /// <summary>Reads a picture with the top row first: a digit for each tile, and a dot for each empty cell.</summary>
    public static List<GridInfo> Parse(string picture)
    {
        var rows = picture.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return [.. Enumerable.Reverse(rows).SelectMany((row, y) => row.Select((mark, x) => new GridInfo(x, y, ColorOf(mark))))
            .Where(tile => tile.Color != Board.Empty)];
    }

    static int ColorOf(char mark) => mark switch
    {
        '.' => Board.Empty,
        >= '1' and <= '4' => mark - '0',
        _ => throw new InvalidDataException($"A tile of colour '{mark}' could never leave the board."),
    };
}
