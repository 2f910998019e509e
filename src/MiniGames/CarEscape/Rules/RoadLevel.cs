namespace Tambor.DOZI;

/// <summary>
/// One hand-made board: a grid of crossings <see cref="RoadLevel.Spacing"/> apart, the roads between them and out of the
/// board, and what stands on those roads. A place on a road is a crossing, the way out of it and the distance along.
/// </summary>
public sealed record RoadLevel(
    int Columns,
    int Rows,
    IReadOnlyList<RoadLevel.Arm> Closed,
    IReadOnlyList<RoadLevel.CarSpot> Cars,
    IReadOnlyList<RoadLevel.Spot> Stones,
    IReadOnlyList<RoadLevel.Spot> Lights,
    IReadOnlyList<RoadLevel.Spot> Walkers)
{
    /// <summary>Between two crossings, in world units: room for two cars of 1.3 with clear ends.</summary>
    public const float Spacing = 4;

    /// <summary>How far an exit road runs on past the board: further than any car drives off.</summary>
    public const float ExitLength = 60;

    /// <summary>A crossing's way out, which is no road at all when it is closed.</summary>
    public readonly record struct Arm(int Column, int Row, Side Side);

    /// <summary>A place on the road that leaves a crossing by <paramref name="Toward"/>, <paramref name="At"/> units out.</summary>
    public readonly record struct Spot(int Column, int Row, Side Toward, float At)
    {
        public Vector3 Position => Crossing(Column, Row) + Toward.Direction() * At;
    }

    public readonly record struct CarSpot(Spot Place, Side Heading, CarMove.MoveDir Move, CarMove.CarType Type = CarMove.CarType.Sedan);

    /// <summary>The centre of the crossing in a column and a row, counted from the south west.</summary>
    public static Vector3 Crossing(int column, int row) => new(column * Spacing, 0, row * Spacing);

    /// <summary>Every crossing's column and row, row by row from the south, each row from the west: the order the board and the scene are laid in.</summary>
    public IEnumerable<(int Column, int Row)> Cells()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++) yield return (column, row);
        }
    }

    public Vector3 Middle => new((Columns - 1) * Spacing / 2, 0, (Rows - 1) * Spacing / 2);

    public bool IsClosed(int column, int row, Side side) => Closed.Contains(new Arm(column, row, side));

    public bool IsOnBoard(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    /// <summary>Four open ways make an X, three a T, two a corner.</summary>
    public IntersectionType TypeOf(int column, int row) => WallsOf(column, row).Count() switch
    {
        0 => IntersectionType.X_Type,
        1 => IntersectionType.T_Type,
        2 => IntersectionType.L_Type,
        _ => throw new InvalidOperationException($"The crossing at {column}, {row} leads nowhere."),
    };

    /// <summary>A wall stands on each closed side; the first is the one that the crossing's turns are measured against.</summary>
    public IEnumerable<Side> WallsOf(int column, int row) => Enum.GetValues<Side>().Where(side => IsClosed(column, row, side));

    /// <summary>The neighbour that a way out leads to, or none when it leaves the board.</summary>
    public static (int Column, int Row) Next(int column, int row, Side side) => side switch
    {
        Side.North => (column, row + 1),
        Side.East => (column + 1, row),
        Side.South => (column, row - 1),
        _ => (column - 1, row),
    };
}
