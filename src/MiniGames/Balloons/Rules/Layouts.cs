namespace Tambor.QQXC;

/// <summary>The levels' balloons, as colours from 1 to 9 indexed [x, y].</summary>
/// <remarks>
/// In the file each is a name and then its rows, the top one first, with a dot for no balloon. All but the first are stored
/// lying on their side. As shown, a balloon must have the colour of its row's or its column's needle, or nothing can pop it.
/// </remarks>
static class Layouts
{
    static readonly int[][,] Stored = [.. BalloonArt.Content.TextPictures("layouts.txt", titled: true).Select(Parse)];

    public static int Count => Stored.Length;

    /// <summary>After the last layout the levels begin again with the first.</summary>
    public static int[,] Of(int level)
    {
        var index = LevelCycle.InTurn(level, Count);
        return index == 0 ? Stored[0] : Rotate(Stored[index]);
    }

    static int[,] Rotate(int[,] stored) => Fill(cell => stored[Board.Size - 1 - cell.Y, cell.X]);

    static int[,] Parse(TextPicture picture)
    {
        if (picture.Width != Board.Size || picture.Height != Board.Size)
            throw new InvalidDataException($"The layout \"{picture.Title}\" is not {Board.Size} balloons square.");
        return Fill(cell => picture[cell.X, cell.Y] is var mark and not '.' ? mark - '0' : Board.NoBalloon);
    }

    static int[,] Fill(Func<Cell, int> colorAt)
    {
        var layout = new int[Board.Size, Board.Size];
        foreach (var cell in Board.Cells) layout[cell.X, cell.Y] = colorAt(cell);
        return layout;
    }
}
