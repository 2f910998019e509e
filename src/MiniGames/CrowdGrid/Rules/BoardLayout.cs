using Tambor.ZuzozArOvEdu.Tarsk;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// How a level's layout stands on a board's grid, by (row, column): the obstacles of its map record, the cells that its
/// doors' queues hold, and the exit row, whose people may walk out from the start. The scene's board and the plain play
/// both lay a level out by it.
/// </summary>
public static class BoardLayout
{
    /// <summary>The cells at the record's obstacle points, each (column, row), are blocked for good; the fill never opens them.</summary>
    public static void MarkObstacles(IReadOnlyList<List<MapNode>> grid, LevelMapData layout)
    {
        foreach (var point in layout.obstaclePoints)
        {
            var node = grid[point.Y][point.X];
            node.GetInterComponent.isObstacle = true;
            node.mark = -1;
        }
    }

    /// <summary>A door's cell holds its queue while anyone is left in it.</summary>
    public static void MarkDoor(IReadOnlyList<List<MapNode>> grid, DoorQueue door) =>
        grid[door.TP.Y][door.TP.X].GetInterComponent.IsTroop = !door.IsEmpty;

    /// <summary>The people of the exit row, who may walk out from the start.</summary>
    public static IEnumerable<MapNode> ExitRowPeople(IReadOnlyList<List<MapNode>> grid) =>
        grid[^1].Where(node => node.GetInterComponent.HasPerson);
}
