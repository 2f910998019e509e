using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// What a level must hold to be played: a known colour for everything, pieces on the grid that do not overlap, as many
/// groups of each colour as its seats, and a way out for every car that no group can ever stand in.
/// </summary>
public static class LevelCheck
{
    public static IEnumerable<string> Problems(LevelPlan plan, int colours)
    {
        if (plan.Board.Length != plan.Cols || plan.Board.Any(line => line.Length != plan.Rows))
            yield return $"{plan.Name}: the board is not {plan.Rows} by {plan.Cols}.";
        if (plan.MoveSpeed <= 0) yield return $"{plan.Name}: the groups do not walk.";
        var taken = new HashSet<GridPos>(plan.Groups.Select(group => group.Cell).Concat(plan.Obstacles.Select(obstacle => obstacle.Cell)));
        foreach (var (cell, colour) in plan.Groups)
        {
            if (colour >= colours) yield return $"{plan.Name}: the group at {cell} has no colour {colour}.";
        }

        foreach (var vehicle in plan.Vehicles)
        {
            if (vehicle.Color >= colours) yield return $"{plan.Name}: a vehicle has no colour {vehicle.Color}.";
            foreach (var cell in vehicle.Cells)
            {
                if (cell.X < 0 || cell.Y < 0 || cell.X >= plan.Rows || cell.Y >= plan.Cols || !taken.Add(cell))
                    yield return $"{plan.Name}: the {vehicle.Type} at {vehicle.Row},{vehicle.Col} does not fit at {cell}.";
            }

            // Every cell ahead of a car may one day be free and then stood on, where it would wait for ever.
            var front = vehicle.Cells.Last().Step(vehicle.Heading.ToDir4());
            if (vehicle.Type != E_VehicleType.Plane && front.X >= 0 && front.Y >= 0 && front.X < plan.Rows && front.Y < plan.Cols)
                yield return $"{plan.Name}: the {vehicle.Type} at {vehicle.Row},{vehicle.Col} does not face off the board.";
        }

        for (var colour = 0; colour < colours; colour++)
        {
            var (groups, seats) = (plan.Groups.Count(group => group.Colour == colour), plan.Vehicles.Where(v => v.Color == colour).Sum(v => v.Seats));
            if (groups < seats) yield return $"{plan.Name}: colour {colour} has {groups} groups for {seats} seats.";
        }
    }

    /// <summary>Refuses a level that breaks any of the rules above.</summary>
    public static LevelPlan Checked(LevelPlan plan, int colours) =>
        Problems(plan, colours).FirstOrDefault() is { } problem ? throw new InvalidDataException(problem) : plan;
}
