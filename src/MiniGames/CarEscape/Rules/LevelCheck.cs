namespace Tambor.DOZI;

/// <summary>
/// What a board must hold to be played: crossings that each lead somewhere, everything on an open road of the board, cars
/// of the kinds and moves there are that lie along their road, no two pieces in one place nor a car under a light at the
/// start, and an order of taps, the hint's, that clears the board within the steps it gives.
/// </summary>
public static class LevelCheck
{
    /// <summary>The game as a refusal names it.</summary>
    public const string Game = "car escape";

    public static IEnumerable<string> Problems(RoadLevel level)
    {
        if (level.Columns < 1 || level.Rows < 1)
        {
            yield return $"the board is {level.Columns} by {level.Rows} crossings";
            yield break;
        }

        var broken = false;
        foreach (var arm in level.Closed.Where(arm => !level.IsOnBoard(arm.Column, arm.Row) || !Enum.IsDefined(arm.Side)))
        {
            broken = true;
            yield return $"the closed way {arm.Column},{arm.Row} {arm.Side} is no way of the board";
        }

        foreach (var (column, row) in level.Cells().Where(cell => level.WallsOf(cell.Column, cell.Row).Count() > 2))
        {
            broken = true;
            yield return $"the crossing at {column},{row} leads nowhere";
        }

        var spots = level.Cars.Select((car, i) => ($"car {i}", car.Place))
            .Concat(level.Stones.Select((spot, i) => ($"stone {i}", spot)))
            .Concat(level.Lights.Select((spot, i) => ($"light {i}", spot)))
            .Concat(level.Walkers.Select((spot, i) => ($"pedestrian {i}", spot)));
        foreach (var (name, spot) in spots)
        {
            if (OffRoad(level, spot) is not { } fault) continue;
            broken = true;
            yield return $"{name} at {spot.Column},{spot.Row} {spot.Toward} {spot.At} {fault}";
        }

        for (var i = 0; i < level.Cars.Count; i++)
        {
            var car = level.Cars[i];
            if (!Enum.IsDefined(car.Type) || !Enum.IsDefined(car.Move) || !Enum.IsDefined(car.Heading))
            {
                broken = true;
                yield return $"car {i} is a {car.Type} moving {car.Move} heading {car.Heading}, which the game has not";
            }
            else if (car.Heading != car.Place.Toward && car.Heading != car.Place.Toward.Opposite())
            {
                broken = true;
                yield return $"car {i} heads {car.Heading} across its road";
            }
        }

        if (broken) yield break;
        var board = RoadBoard.Of(level);
        var pieces = board.Cars.Select(car => car.Piece).Concat(board.Stones).ToList();
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
                if (pieces[i].Box.Overlaps(pieces[j].Box)) yield return $"{pieces[i]} and {pieces[j]} stand in one place";
        }

        foreach (var car in board.Cars.Where(car => board.Lights.Any(light => light.Overlaps(car.Piece.Box))))
            yield return $"{car.Piece} starts under a light";
        if (RoadPlay.HintOrder(level) is null)
            yield return $"the hint's order does not clear the board within its {EscapeRules.StepBudget(level.Cars.Count)} steps";
    }

    /// <summary>What keeps a place off the board's open roads, or null when it stands on one.</summary>
    static string? OffRoad(RoadLevel level, RoadLevel.Spot spot)
    {
        if (!level.IsOnBoard(spot.Column, spot.Row)) return "is off the board";
        if (!Enum.IsDefined(spot.Toward)) return "leaves its crossing by no side";
        if (level.IsClosed(spot.Column, spot.Row, spot.Toward)) return "stands on a closed way";
        return spot.At is > 0 and < RoadLevel.Spacing ? null : "is not between two crossings";
    }
}
