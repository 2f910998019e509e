namespace Tambor.QQXC;

/// <summary>Which balloons are left, where the needles are, and how far each could fly.</summary>
sealed class Board(int[,] layout)
{
    public const int Size = 10;
    public const int NoBalloon = 0;

    readonly HashSet<Cell> walked = [];
    readonly Dictionary<Lane, Cell> needles = Lane.All.ToDictionary(lane => lane, lane => lane.Start);

    public static IReadOnlyList<Cell> Cells { get; } =
        [.. Enumerable.Range(0, Size * Size).Select(index => new Cell(index / Size, index % Size))];

    /// <summary>A needle has crossed every cell, also those that never had a balloon, and none rests on the field.</summary>
    public bool IsClear => walked.Count == Cells.Count && AreNeedlesHome();

    public bool HasBalloons => Cells.Any(cell => ColorAt(cell) != NoBalloon);

    public int ColorAt(Cell cell) => walked.Contains(cell) ? NoBalloon : layout[cell.X, cell.Y];

    /// <summary>Null for a needle that has flown off.</summary>
    public Cell? PlaceOf(Lane lane) => needles.TryGetValue(lane, out var place) ? place : null;

    /// <summary>The needle that rests on a cell, or is on its way to rest there.</summary>
    public Lane? NeedleAt(Cell cell) =>
        IsAt(Lane.Row(cell.Y), cell) ? Lane.Row(cell.Y) : IsAt(Lane.Column(cell.X), cell) ? Lane.Column(cell.X) : null;

    /// <summary>The flight of every needle that can move.</summary>
    public IEnumerable<Flight> OpenFlights() =>
        Lane.All.Where(needles.ContainsKey).Select(Trace).Where(flight => !flight.IsBlocked);

    /// <summary>
    /// Works out a needle's flight and gives it its last cell at once, so that no other needle can end there or cross it
    /// meanwhile. The balloons on the way stay until they are <see cref="Walk"/>ed.
    /// </summary>
    public Flight Launch(Lane lane)
    {
        var flight = Trace(lane);
        if (flight.IsAcross) needles.Remove(lane);
        else if (!flight.IsBlocked) needles[lane] = flight.Path[^1];
        return flight;
    }

    /// <summary>A needle crosses a cell. Tells whether that popped a balloon.</summary>
    public bool Walk(Cell cell) => walked.Add(cell) && layout[cell.X, cell.Y] != NoBalloon;

    bool AreNeedlesHome()
    {
        foreach (var (lane, place) in needles)
        {
            if (place != lane.Start) return false;
        }

        return true;
    }

    bool IsAt(Lane lane, Cell cell) => PlaceOf(lane) == cell;

    bool Blocks(Cell cell, Lane lane) =>
        NeedleAt(cell) is not null || (ColorAt(cell) != NoBalloon && ColorAt(cell) != lane.Color);

    Flight Trace(Lane lane)
    {
        var path = new List<Cell>();
        for (var position = lane.PositionOf(needles[lane]) - 1; position >= 0; position--)
        {
            var cell = lane.CellAt(position);
            if (Blocks(cell, lane)) return new Flight(lane, path, cell);
            path.Add(cell);
        }

        return new Flight(lane, path, Blocker: null);
    }
}
