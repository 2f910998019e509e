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
