namespace Tambor.QQXC;

/// <summary>The levels' balloons, as colours from 1 to 9 indexed [x, y].</summary>
/// <remarks>
/// In the file each is a name and then its rows, the top one first, with a dot for no balloon. All but the first are stored
/// lying on their side. As shown, a balloon must have the colour of its row's or its column's needle, or nothing can pop it.
/// </remarks>
static class Layouts
{
    /// <summary>The shipped layouts as drawn, in the order that the levels play them.</summary>
    public static readonly IReadOnlyList<TextPicture> Pictures = BalloonArt.Content.TextPictures("layouts.txt", titled: true);

    public static int Count => Pictures.Count;

    /// <summary>After the last layout the levels begin again with the first.</summary>
    public static int Index(int level) => LevelCycle.InTurn(level, Count);

    /// <summary>The level's layout as drawn, which its check reads before it is hung up.</summary>
    public static TextPicture PictureOf(int level) => Pictures[Index(level)];

    /// <summary>The level's balloons as they are shown, once its check has passed.</summary>
    public static int[,] Of(int level) => Of(Pictures[Index(level)], Index(level));

    /// <summary>The balloons of a layout as the level at this place in the file shows them: the first upright, the rest turned.</summary>
    public static int[,] Of(TextPicture picture, int index) => index == 0 ? Parse(picture) : Rotate(Parse(picture));

    static int[,] Rotate(int[,] stored) => Fill(cell => stored[Board.Size - 1 - cell.Y, cell.X]);

    static int[,] Parse(TextPicture picture) =>
        Fill(cell => picture[cell.X, cell.Y] is var mark and >= '1' and <= '9' ? mark - '0' : Board.NoBalloon);

    static int[,] Fill(Func<Cell, int> colorAt)
    {
        var layout = new int[Board.Size, Board.Size];
        foreach (var cell in Board.Cells) layout[cell.X, cell.Y] = colorAt(cell);
        return layout;
    }
}
