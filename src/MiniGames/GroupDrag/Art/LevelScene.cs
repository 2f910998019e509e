using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>A level's node from its plan: the level component, its grid, and the three nodes that hold what stands on it.</summary>
public static class LevelScene
{
    public static Node Build(LevelPlan plan)
    {
        var level = new LevelComponent();
        var root = new Node($"Level {plan.Name}", level, new Node("GridMap", new GridMap()),
            new Node("Vehicles"), new Node("Peoples"), new Node("Barrier"));
        level.Load(plan, Layout(plan));
        return root;
    }

    /// <summary>What stands where, in the order of a captured layout: the vehicles, the groups, then the obstacles.</summary>
    public static IEnumerable<LevelComponent.BaseInfo> Layout(LevelPlan plan)
    {
        foreach (var vehicle in plan.Vehicles)
        {
            var cells = vehicle.Cells.ToList();
            var middle = (plan.Centre(cells[0]) + plan.Centre(cells[^1])) / 2;
            var step = vehicle.Heading.ToDir4().Offset();
            yield return new(E_GridViewType.Vehicle, vehicle.Type, 0, vehicle.Color, middle,
                Quaternion.Look(new Vector3(step.X, 0, step.Y)), Vector3.One);
        }

        foreach (var (cell, colour) in plan.Groups)
            yield return new(E_GridViewType.People, 0, 0, colour, plan.Centre(cell), Quaternion.Identity, Vector3.One);
        foreach (var (cell, kind) in plan.Obstacles)
            yield return new(E_GridViewType.UnWalkable, 0, kind, 0, plan.Centre(cell), Quaternion.Identity, Vector3.One);
    }
}
