using Tambor.QQXC;

namespace Tambor.Dev;

/// <summary>Searches for an order of launches that clears a layout, backing out of those in which the needles jam.</summary>
static class BalloonSolver
{
    /// <summary>Null if it finds none.</summary>
    public static Lane[]? Solve(int[,] layout) => Search(layout, [], []);

    static Lane[]? Search(int[,] layout, Lane[] launches, HashSet<string> seen)
    {
        var board = new Board(layout);
        foreach (var cell in launches.SelectMany(lane => board.Launch(lane).Path)) board.Walk(cell);
        if (board.IsClear) return launches;
        if (!seen.Add(string.Join(',', Lane.All.Select(board.PlaceOf)))) return null;

        // A needle that leaves the field is in nobody's way, so there is no need to try anything else first.
        var flights = board.OpenFlights().OrderByDescending(flight => flight.Path.Count).ToList();
        if (flights.Find(flight => flight.IsAcross) is { } across) flights = [across];
        return flights.Select(flight => Search(layout, [.. launches, flight.Lane], seen))
            .FirstOrDefault(plan => plan is not null);
    }
}
