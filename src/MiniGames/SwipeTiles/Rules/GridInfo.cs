namespace Tambor.MoveEliminate;

/// <summary>A tile of a layout: its cell, counted from the bottom left, and its colour from 1 to 4.</summary>
readonly record struct GridInfo(int X, int Y, int Color)
{
    /// <summary>The tiles of a picture drawn with a digit for each tile and a dot for each empty cell.</summary>
    public static List<GridInfo> Of(TextPicture picture) =>
    [
        .. Enumerable.Range(0, picture.Height).SelectMany(y => Enumerable.Range(0, picture.Width)
            .Select(x => new GridInfo(x, y, ColorOf(picture[x, y])))).Where(tile => tile.Color != Board.Empty),
    ];

    static int ColorOf(char mark) => mark switch
    {
        '.' => Board.Empty,
        >= '1' and <= '4' => mark - '0',
        _ => throw new InvalidDataException($"A tile of colour '{mark}' could never leave the board."),
    };
}
