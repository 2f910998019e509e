namespace Tambor.MiniGame_HousePuzzle;

/// <summary>
/// Where a house and its pieces stand. One world unit is a hundred points of the screen; the house fills a square above the
/// middle, and its pieces start in rows in the tray below it, shuffled the same way on every visit and drawn small enough there
/// that none overlaps another or the screen's edge.
/// </summary>
public static class HouseLayout
{
    /// <summary>The side of the house's square, and its centre.</summary>
    public const float Side = 6;

    public static readonly Vector2 Centre = new(0, 2.5f);

    /// <summary>Where the pieces start: clear of the house's square, and of the buttons at the foot of the screen.</summary>
    public static readonly Area Tray = new Area(new Vector2(-5.1f, -6.7f), new Vector2(5.1f, -1.1f));

    /// <summary>Where the finger may take a piece: the screen, less the rows of buttons at its top and its foot.</summary>
    public static readonly Area Reach = new Area(new Vector2(-5.3f, -6.9f), new Vector2(5.3f, 7.8f));

    /// <summary>How near its place a piece snaps, as a share of its shorter side.</summary>
    const float SnapShare = 0.2f;

    /// <summary>The depth of every piece, where it starts and where it belongs.</summary>
    const float Depth = 0;

    /// <summary>A piece's tabs stand out this far past its cell on every side, as a share of the cell's shorter side.</summary>
    public const float TabReach = 0.25f;

    /// <summary>A piece in the tray leaves this share of its slot clear, so that neighbours' tabs never touch.</summary>
    const float TrayGap = 0.08f;

    public static Area Outline => Area.Around(Centre, new Vector2(Side));

    public static Vector2 CellOf(House house) => new(Side / house.Columns, Side / house.Rows);

    /// <summary>Every piece of the house, row by row from the bottom left of its picture.</summary>
    public static IReadOnlyList<PieceSpot> Pieces(House house)
    {
        var cell = CellOf(house);
        var disLen = SnapShare * MathF.Min(cell.X, cell.Y);
        var (starts, pitch) = Starts(house, cell);
        var picture = PictureSize(cell);
        var trayScale = MathF.Min(1, (1 - TrayGap) * MathF.Min(pitch.X / picture.X, pitch.Y / picture.Y));
        var bottomLeft = Centre - new Vector2(Side / 2);
        var pieces = new List<PieceSpot>(house.Count);
        for (var row = 0; row < house.Rows; row++)
        {
            for (var column = 0; column < house.Columns; column++)
            {
                var place = bottomLeft + cell * new Vector2(column + 0.5f, row + 0.5f);
                pieces.Add(new PieceSpot(column, row, starts[pieces.Count].WithZ(Depth), place.WithZ(Depth), disLen, cell,
                    cell - new Vector2(2 * disLen), trayScale));
            }
        }

        return pieces;
    }

    /// <summary>The size of a piece's picture, its cell and its tabs, in world units.</summary>
    public static Vector2 PictureSize(Vector2 cell) => cell + new Vector2(2 * TabReach * MathF.Min(cell.X, cell.Y));

    /// <summary>
    /// The tray's slots, as many to a row as fit the piece's width, shuffled by the house's place in the list, and the distance
    /// between them.
    /// </summary>
    static (List<Vector2> Slots, Vector2 Pitch) Starts(House house, Vector2 cell)
    {
        var perRow = Math.Min(house.Count, (int)(Tray.Size.X / cell.X));
        var rows = (house.Count + perRow - 1) / perRow;
        if (perRow == 0 || Tray.Size.Y / rows < cell.Y)
            throw new ArgumentException($"The pieces of {house.Name} do not fit in the tray.", nameof(house));

        var pitch = new Vector2(Tray.Size.X / perRow, Tray.Size.Y / rows);
        var slots = new List<Vector2>(house.Count);
        for (var i = 0; i < house.Count; i++)
        {
            var (row, column) = (i / perRow, i % perRow);
            var inRow = Math.Min(perRow, house.Count - row * perRow);

            // A short last row stands in the middle.
            var left = Tray.Min.X + (Tray.Size.X - inRow * pitch.X) / 2;
            slots.Add(new Vector2(left + (column + 0.5f) * pitch.X, Tray.Max.Y - (row + 0.5f) * pitch.Y));
        }

        new Dice(house.Name.Length * 31 + house.Count).Shuffle(slots);
        return (slots, pitch);
    }
}
