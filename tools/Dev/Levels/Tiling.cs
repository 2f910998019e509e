namespace Tambor.Dev.Levels;

/// <summary>Fills a grid with garages and vehicles, symmetrically and with as few gaps as it can.</summary>
sealed class Tiling
{
    /// <summary>Two for the building and two for the vehicle in front of it.</summary>
    public const int GarageCells = 4;

    /// <summary>A bus takes three cells in a row, a car two.</summary>
    const int BusCells = 3;

    const int Attempts = 6;
    const float BusShare = 0.3f, CarShare = 0.45f, WeaveStrength = 0.8f;

    static readonly Vector2[] Steps = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    readonly Grid grid;
    readonly Dice dice;
    readonly List<Vector2> empty;

    /// <summary>The cells of the buses that lie across the view.</summary>
    readonly HashSet<Vector2> busesAcross = [];

    Tiling(Recipe recipe, Grid grid, Dice dice)
    {
        (this.grid, this.dice, empty) = (grid, dice, [.. grid.Cells]);
        dice.Shuffle(empty);
        for (var pair = 0; pair < recipe.GaragePairs; pair++) PlaceGarages(recipe.Belt > 0 || pair > 0 ? 1 : -1);
        while (empty.Count > 0)
        {
            // The most hemmed-in cell first, or it would be left as a gap.
            var cell = empty.MinBy(cell => Steps.Count(step => empty.Contains(cell + step)));
            if (PlaceVehicles(cell, recipe.Weave)) continue;
            empty.Remove(cell);
            Gaps++;
        }
    }

    /// <summary>At scale 1 around the origin. Which way each faces is still open.</summary>
    public List<(E_VehicleType Type, Vector2 Centre, float Yaw)> Vehicles { get; } = [];

    /// <summary>The place and heading of each garage's front vehicle.</summary>
    public List<(Vector2 Centre, float Yaw)> Garages { get; } = [];

    int Gaps { get; }

    public static Tiling Best(Recipe recipe, Grid grid, Dice dice) =>
        Enumerable.Range(0, Attempts).Select(_ => new Tiling(recipe, grid, dice)).MinBy(tiling => tiling.Gaps)!;

    static Vector2[] Row(Vector2 first, Vector2 step, int length) =>
        [.. Enumerable.Range(0, length).Select(i => first + step * i)];

    static bool LiesAcross(Weave weave, Vector2 cell) => weave switch
    {
        Weave.Rings => MathF.Abs(cell.Y) > MathF.Abs(cell.X),
        Weave.Rays => MathF.Abs(cell.Y) < MathF.Abs(cell.X),
        _ => ((int)MathF.Floor(cell.X / 2) + (int)MathF.Floor(cell.Y / 2)) % 2 == 0,
    };

    /// <summary>A garage backs on to the edge and faces inwards: down the screen, which shows its door, or up it.</summary>
    void PlaceGarages(int facing)
    {
        var rows = empty.SelectMany(cell => Steps.Select(step => (Cells: Row(cell, step, GarageCells), Step: step)))
            .Where(row => !grid.Cells.Contains(row.Cells[0] - row.Step) && row.Cells[^1].Length() < row.Cells[0].Length())
            .Where(row => grid.Centre(row.Step).Y * facing > 0.5f);
        foreach (var (cells, _) in rows.ToList())
        {
            if (cells.Intersect(cells.Select(grid.Twin)).Any() || TakeWithTwin(cells) is not { } pair) continue;
            Garages.AddRange(pair.Select(row => (grid.Centre((row[2] + row[3]) / 2), grid.YawOf(row[1] - row[0]))));
            return;
        }
    }

    bool PlaceVehicles(Vector2 cell, Weave weave)
    {
        var wantsAcross = weave != Weave.Mixed && dice.Chance(WeaveStrength) ? LiesAcross(weave, cell) : dice.Chance(0.5f);
        int[] lengths = dice.Chance(BusShare) ? [3, 2] : [2, 3];
        var rows = Steps.OrderBy(step => step.X != 0 != wantsAcross)
            .SelectMany(step => lengths.Select(length => Row(cell, step, length)));

        // A diagonal grid's middle has no mirror image, so there, and wherever that upsets the pattern, a vehicle stands alone.
        var taken = rows.Select(TakeWithTwin).Concat(rows.Select(row => Take(row))).FirstOrDefault(found => found is not null);
        if (taken is null) return false;
        var type = taken[0].Length == BusCells ? E_VehicleType.Car_10Seat
            : dice.Chance(CarShare) ? E_VehicleType.Car_4Seat : E_VehicleType.Car_6Seat;
        Vehicles.AddRange(taken.Select(row => (type, grid.Centre((row[0] + row[^1]) / 2), grid.YawOf(row[1] - row[0]))));
        return true;
    }

    Vector2[][]? TakeWithTwin(Vector2[] row)
    {
        var twin = Array.ConvertAll(row, grid.Twin);
        return row.Intersect(twin).Count() switch
        {
            0 => Take(row, twin),
            var shared when shared == row.Length => Take(row),
            _ => null,
        };
    }

    /// <summary>Takes the rows of cells if all are empty, and no bus would lie across the view right behind or before another.</summary>
    Vector2[][]? Take(params Vector2[][] rows)
    {
        List<Vector2> cells = [.. rows.SelectMany(row => row)];
        if (!cells.TrueForAll(empty.Contains) || Array.Exists(rows, PilesUp)) return null;
        empty.RemoveAll(cells.Contains);
        foreach (var row in rows)
        {
            if (IsBusAcross(row)) busesAcross.UnionWith(row);
        }

        return rows;
    }

    bool IsBusAcross(Vector2[] row) => grid.RowsRunAcross && row.Length == BusCells && row[1].Y == row[0].Y;

    /// <summary>
    /// Seen from the camera's slant, a tall bus lying across the view hides all of the side of one that lies across right
    /// behind it, a cell's gap away, which then seems to stand on it.
    /// </summary>
    bool PilesUp(Vector2[] row)
    {
        if (!IsBusAcross(row)) return false;
        foreach (var cell in row)
        {
            if (busesAcross.Contains(cell + Vector2.UnitY) || busesAcross.Contains(cell - Vector2.UnitY)) return true;
        }

        return false;
    }
}
