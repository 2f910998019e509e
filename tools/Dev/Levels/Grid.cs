namespace Tambor.Dev.Levels;

/// <summary>
/// The cells of an outline, each one vehicle wide. A vehicle takes two or three in a row and covers the middle of each, so
/// whatever stands in its lane also stands on the line that the game tests.
/// </summary>
sealed class Grid
{
    /// <summary>The distance between cells, for vehicles of scale 1.</summary>
    public const float Pitch = 1.08f;

    public const float LargestScale = 1.7f;

    const float CellsPerVehicle = 2.32f;

    /// <summary>
    /// A large vehicle is also tall: it stands this much further back for its size, or its roof would hide the road.
    /// </summary>
    const float SetBack = 0.6f;

    const float SmallestScale = 0.55f, ScaleStep = 0.01f;
    const int Span = 14, Choices = 3;

    static readonly Vector2[] Shifts = [new(0, 0), new(0.5f, 0.5f), new(0, 0.5f), new(0.5f, 0)];

    readonly float yaw;

    Grid(Recipe recipe, float scale, Vector2 shift)
    {
        (yaw, Scale) = (recipe.Yaw, scale);
        var room = RoomOf(recipe, scale);
        var inner = room.Size / 2 - new Footprint(default, yaw, scale, scale).Extent;
        for (var row = -Span; row <= Span; row++)
        {
            for (var column = -Span; column <= Span; column++)
            {
                var cell = new Vector2(column, row) + shift;
                var centre = Centre(cell) * scale;
                var fits = MathF.Abs(centre.X) <= inner.X && MathF.Abs(centre.Y) <= inner.Y;
                if (fits && recipe.Silhouette.Covers(centre / (room.Size / 2))) Cells.Add(cell);
            }
        }
    }

    public float Scale { get; }

    /// <summary>Its rows run straight across the view, so that a vehicle in a row lies across it.</summary>
    public bool RowsRunAcross => yaw == 0;

    /// <summary>As column and row from the middle of the outline.</summary>
    public List<Vector2> Cells { get; } = [];

    /// <summary>
    /// The few grids, each with its cells as large as they can be, that come nearest to the recipe's number of vehicles.
    /// </summary>
    public static List<Grid> For(Recipe recipe)
    {
        var needed = recipe.Vehicles * CellsPerVehicle + recipe.GaragePairs * 2 * Tiling.GarageCells;
        var grids =
            from step in Enumerable.Range(0, (int)((LargestScale - SmallestScale) / ScaleStep))
            from shift in Shifts
            where recipe.Yaw != 45 || shift.X == shift.Y
            select new Grid(recipe, LargestScale - step * ScaleStep, shift);

        // A grid of smaller cells may have about as many, but would leave more of the lot empty.
        return [.. grids.DistinctBy(grid => (grid.Cells.Count, grid.Cells.FirstOrDefault()))
            .OrderBy(grid => MathF.Abs(MathF.Log(grid.Cells.Count / needed)) - MathF.Log(grid.Scale)).Take(Choices)];
    }

    /// <summary>The part of the lot that the conveyor leaves free.</summary>
    public static Area RoomOf(Recipe recipe, float scale) => new(
        new Vector2(-Lot.HalfWidth, -Lot.HalfDepth + (recipe.Belt > 0 ? ConveyorTemplate.Depth(scale) + 0.15f : 0)),
        new Vector2(Lot.HalfWidth, Lot.HalfDepth - SetBack * MathF.Max(0, scale - 1)));

    /// <summary>A cell's place at scale 1.</summary>
    public Vector2 Centre(Vector2 cell) => (Footprint.Heading(yaw + 90) * cell.X + Footprint.Heading(yaw) * cell.Y) * Pitch;

    /// <summary>The yaw of a step from one cell to the next.</summary>
    public float YawOf(Vector2 step) => (yaw + 360 + MathF.Round(float.RadiansToDegrees(MathF.Atan2(step.X, step.Y)))) % 360;

    /// <summary>The mirror image of a cell; on a grid that has none, the cell opposite.</summary>
    public Vector2 Twin(Vector2 cell) => yaw switch
    {
        0 => new Vector2(-cell.X, cell.Y),
        45 => new Vector2(-cell.Y, -cell.X),
        _ => -cell,
    };
}
