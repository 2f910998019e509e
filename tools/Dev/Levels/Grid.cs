namespace Tambor.Dev.Levels;

/// <summary>
/// The cells of an outline, each one vehicle wide. A vehicle takes two or three in a row and covers the middle of each, so
/// whatever stands in its lane also stands on the line that the game tests.
/// </summary>
sealed class Grid
{
    /// <summary>The distance between cells, for vehicles of scale 1.</summary>
    public const float Pitch = 1.08f;

    const float CellsPerVehicle = 2.32f;
    const float LargestScale = 1.9f, ScaleStep = 0.01f;
    const int Span = 14;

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

    /// <summary>As column and row from the middle of the outline.</summary>
    public List<Vector2> Cells { get; } = [];

    /// <summary>The grid with the largest cells that has room for the recipe's vehicles.</summary>
    public static Grid For(Recipe recipe, Dice dice)
    {
        var shift = new Vector2(dice.Range(0, 2), dice.Range(0, 2)) / 2;
        if (recipe.Yaw == 45) shift.Y = shift.X;
        var needed = recipe.Vehicles * CellsPerVehicle + recipe.GaragePairs * 2 * Tiling.GarageCells;
        for (var scale = LargestScale; ; scale -= ScaleStep)
        {
            var grid = new Grid(recipe, scale, shift);
            if (grid.Cells.Count >= needed) return grid;
        }
    }

    /// <summary>The part of the lot that the conveyor leaves free.</summary>
    public static Area RoomOf(Recipe recipe, float scale) => new(
        new Vector2(-Lot.HalfWidth, -Lot.HalfDepth + (recipe.Belt > 0 ? ConveyorTemplate.Depth(scale) + 0.15f : 0)),
        new Vector2(Lot.HalfWidth, Lot.HalfDepth));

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
