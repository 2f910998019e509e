namespace Tambor.ZuzozArOvEdu;

/// <summary>A colour-grid demo: three cells a colour, down the columns, painted on buttons. Nothing in the game makes it.</summary>
public sealed class Demo_ZuzozArOvEdu(IReadOnlyList<Color> colors, IReadOnlyList<Image> buttons) : Component
{
    public int row = 4;
    public int col = 5;

    /// <summary>One cell of the demo's grid.</summary>
    public sealed class Cell(int x, int y)
    {
        public int X { get; } = x;

        public int Y { get; } = y;

        public Color color;

        public bool IsCanPass = true;
    }

    public Cell[,] cells = new Cell[0, 0];

    protected override void OnStart()
    {
        cells = new Cell[row, col];
        for (var x = 0; x < row; x++)
            for (var y = 0; y < col; y++)
                cells[x, y] = new Cell(x, y);
        Tiled();
        for (var i = 0; i < buttons.Count && i < row * col; i++) buttons[i].Color = cells[i % row, i / row].color;
    }

    /// <summary>Places each colour on three cells in a row, filling down the first index and moving on a column.</summary>
    public void Tiled()
    {
        var (x, y) = (0, 0);
        foreach (var colour in colors)
        {
            for (var k = 0; k < 3 && y < col; k++)
            {
                Log.Info($"{x}   {y}");
                (cells[x, y].color, cells[x, y].IsCanPass) = (colour, false);
                if (++x < row) continue;
                (x, y) = (0, y + 1);
            }
        }
    }
}
