using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// What a level must hold to be played: a known colour for everything, pieces on the grid that do not overlap, as many
/// groups of each colour as its seats, a way out for every car that no group can ever stand in, and walks enough for
/// every seat. The scene runs it as it loads a level, and the proof before it plays one.
/// </summary>
public static class LevelCheck
{
    /// <summary>The name that a refused level is logged under.</summary>
    public const string Game = "All Aboard";

    public static IEnumerable<string> Problems(LevelPlan plan, int colours)
    {
        if (plan.Rows <= 0 || plan.Cols <= 0) yield return $"{plan.Name}: the grid is {plan.Rows} by {plan.Cols}";
        if (plan.Board.Length != plan.Cols || plan.Board.Any(line => line.Length != plan.Rows))
            yield return $"{plan.Name}: the board is not {plan.Rows} by {plan.Cols}";
        if (plan.MoveSpeed <= 0) yield return $"{plan.Name}: the groups do not walk";
        var taken = new HashSet<GridPos>(plan.Groups.Select(group => group.Cell).Concat(plan.Obstacles.Select(obstacle => obstacle.Cell)));
        foreach (var (cell, colour) in plan.Groups)
        {
            if (colour >= colours) yield return $"{plan.Name}: the group at {cell.X},{cell.Y} has no colour {colour} of {colours}";
        }

        foreach (var vehicle in plan.Vehicles)
        {
            var at = $"the {vehicle.Type} at {vehicle.Row},{vehicle.Col}";
            if (!Enum.IsDefined(vehicle.Type) || !Enum.IsDefined(vehicle.Heading))
            {
                yield return $"{plan.Name}: {at} is of no known kind or heading";
                continue;
            }

            if (vehicle.Color < 0 || vehicle.Color >= colours) yield return $"{plan.Name}: {at} has no colour {vehicle.Color} of {colours}";
            foreach (var cell in vehicle.Cells)
            {
                if (!IsOn(plan, cell)) yield return $"{plan.Name}: {at} stands off the board at {cell.X},{cell.Y}";
                else if (!taken.Add(cell)) yield return $"{plan.Name}: {at} stands on another piece at {cell.X},{cell.Y}";
            }

            // Every cell ahead of a car may one day be free and then stood on, where it would wait for ever.
            var front = vehicle.Cells.Last().Step(vehicle.Heading.ToDir4());
            if (vehicle.Type != E_VehicleType.Plane && IsOn(plan, front)) yield return $"{plan.Name}: {at} does not face off the board";
        }

        for (var colour = 0; colour < colours; colour++)
        {
            var (groups, seats) = (plan.Groups.Count(group => group.Colour == colour), plan.Vehicles.Where(v => v.Color == colour).Sum(v => v.Seats));
            if (groups < seats) yield return $"{plan.Name}: colour {colour} has {groups} groups for {seats} seats";
        }

        var allSeats = plan.Vehicles.Where(vehicle => Enum.IsDefined(vehicle.Type)).Sum(vehicle => vehicle.Seats);
        if (plan.MoveIndex >= 0 && plan.MoveIndex < allSeats)
            yield return $"{plan.Name}: a budget of {plan.MoveIndex} walks cannot fill {allSeats} seats";
    }

    /// <summary>Refuses, naming the game and the level, a level that breaks any of the rules above.</summary>
    public static LevelPlan Checked(int level, LevelPlan plan, int colours) => LevelChecks.Checked(Game, level, plan, Problems(plan, colours));

    static bool IsOn(LevelPlan plan, GridPos cell) => cell.X >= 0 && cell.Y >= 0 && cell.X < plan.Rows && cell.Y < plan.Cols;
}
