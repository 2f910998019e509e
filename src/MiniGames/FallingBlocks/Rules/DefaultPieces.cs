using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>The pieces that the game ships with, each drawn once and turned a quarter at a time about the layout's middle.</summary>
static class DefaultPieces
{
    const int Area = Polyomino.BLOCK_AREA;

    /// <summary>The game centres a piece by adding five columns to where its layout starts.</summary>
    const int StartColumn = -3;

    public static IEnumerable<PolyominoSpecs> All =>
    [
        Piece("cyan", Palette.Cyan, turns: true, "..... ..... ####. ..... ....."),
        Piece("yellow", Palette.Yellow, turns: false, "..... .##.. .##.. ..... ....."),
        Piece("purple", Palette.Purple, turns: true, "..... ..#.. .###. ..... ....."),
        Piece("green", Palette.Green, turns: true, "..... ..##. .##.. ..... ....."),
        Piece("red", Palette.Red, turns: true, "..... .##.. ..##. ..... ....."),
        Piece("blue", Palette.Blue, turns: true, "..... .#... .###. ..... ....."),
        Piece("orange", Palette.Orange, turns: true, "..... ...#. .###. ..... ....."),
        Piece("floor", Palette.Pink, turns: true, "..... ..... ##### ..... ....."),
    ];

    static PolyominoSpecs Piece(string name, Color color, bool turns, string layout)
    {
        var rows = layout.Split(' ');
        var cells = new int[Polyomino.BLOCK_ROTATIONS * Area * Area];
        var starts = new GridPos[Polyomino.BLOCK_ROTATIONS];
        for (var rotation = 0; rotation < Polyomino.BLOCK_ROTATIONS; rotation++)
        {
            var top = Area;
            for (var row = 0; row < Area; row++)
            {
                for (var column = 0; column < Area; column++)
                {
                    // A quarter turn clockwise takes (row, column) from (4 − column, row) of the turn before.
                    var (fromRow, fromColumn) = turns ? Turned(row, column, rotation) : (row, column);
                    if (rows[fromRow][fromColumn] != '#') continue;
                    cells[(rotation * Area + row) * Area + column] = 1;
                    top = Math.Min(top, row);
                }
            }

            starts[rotation] = new GridPos(StartColumn, -top);
        }

        return new PolyominoSpecs(name, new PieceColor(color.R, color.G, color.B, 1), cells, starts);
    }

    static (int Row, int Column) Turned(int row, int column, int quarters)
    {
        for (var i = 0; i < quarters; i++) (row, column) = (Area - 1 - column, row);
        return (row, column);
    }
}
