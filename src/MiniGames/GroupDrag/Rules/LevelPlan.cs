using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// One level as it is stored: the grid's size and spacing, the move budget (−1 for no counter) and the walking speed in
/// cells a second, the board drawn a column a line from the farthest column (a character a row, from row 0: '.' free, a
/// digit a group of that colour, '~' a water pool, '*' a bonsai) and the vehicles, each from its rear cell along its heading.
/// </summary>
public sealed record LevelPlan(
    string Name, int Rows, int Cols, float Size, float Gap, int MoveIndex, float MoveSpeed, string[] Board, VehiclePlan[] Vehicles)
{
    public const string File = "levels.json";

    /// <summary>Level 1 is the lesson and is played once; from there the others come round in turn.</summary>
    public static IReadOnlyList<LevelPlan> All => Shipped.Value;

    static readonly Lazy<LevelPlan[]> Shipped = new(() => ContentFolder.Of<GroupDragGame>().Json<LevelPlan[]>(File));

    public static LevelPlan Of(int level) => All[LevelCycle.FirstOnce(level, All.Count)];

    /// <summary>The colour of each group, by its cell.</summary>
    public IEnumerable<(GridPos Cell, int Colour)> Groups => Cells(char.IsAsciiDigit).Select(cell => (cell.Cell, cell.Mark - '0'));

    public IEnumerable<(GridPos Cell, E_Barrier Kind)> Obstacles => Cells(mark => mark is '~' or '*')
        .Select(cell => (cell.Cell, cell.Mark == '~' ? E_Barrier.WaterPool : E_Barrier.Bonsai));

    /// <summary>The world x and z of a cell's centre: the grid is centred on the origin.</summary>
    public Vector3 Centre(GridPos cell) => GridLayout.Centre(new(Gap, 0, Gap), new(Size, 1, Size), Rows, Cols, cell);

    IEnumerable<(GridPos Cell, char Mark)> Cells(Func<char, bool> wanted)
    {
        for (var line = 0; line < Board.Length; line++)
        {
            for (var row = 0; row < Board[line].Length; row++)
            {
                if (wanted(Board[line][row])) yield return (new GridPos(row, Cols - 1 - line), Board[line][row]);
            }
        }
    }
}

/// <summary>A vehicle of a level: its kind, its colour, its rear cell and the side that it faces and leaves by.</summary>
public sealed record VehiclePlan(E_VehicleType Type, int Color, int Row, int Col, E_GridDir Heading)
{
    public int Seats => VehicleShape.SeatsOf(Type);

    /// <summary>From the rear cell to the front one.</summary>
    public IEnumerable<GridPos> Cells
    {
        get
        {
            var (rear, step) = (new GridPos(Row, Col), Heading.ToDir4().Offset());
            for (var i = 0; i < VehicleShape.LengthOf(Type); i++) yield return new GridPos(rear.X + step.X * i, rear.Y + step.Y * i);
        }
    }
}

/// <summary>Where the cells of a grid stand: rows along x, columns along z, the whole centred on the origin.</summary>
public static class GridLayout
{
    /// <summary>The centre of a cell at height 0; the gap's y plays no part.</summary>
    public static Vector3 Centre(Vector3 offect, Vector3 size, int rows, int cols, GridPos cell)
    {
        var x0 = size.X / 2 - (rows * size.X + (rows - 1) * offect.X) / 2;
        var z0 = size.Z / 2 - (cols * size.Z + (cols - 1) * offect.Z) / 2;
        return new Vector3(x0 + cell.X * (size.X + offect.X), 0, z0 + cell.Y * (size.Z + offect.Z));
    }
}
