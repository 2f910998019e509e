using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// One grid position of a board. <see cref="mapPos"/> is (row, column): X the row, Y the column. <see cref="mark"/> is the
/// reachability fill's: 0 not yet seen, 1 seen and blocked, 2 free and joined to the exit row, −1 an obstacle.
/// </summary>
public sealed class MapNode(GridPos mapPos, ICell cell, Node? gridTransform = null)
{
    public GridPos mapPos = mapPos;
    public int mark;

    /// <summary>The anchor's world x and z, times 100 and truncated. Nothing reads it.</summary>
    public GridPos worldPos = gridTransform is null
        ? default
        : new((int)(gridTransform.Position.X * 100), (int)(gridTransform.Position.Z * 100));

    /// <summary>The cell anchor, under which the people of this cell stand; none in a search that plays ahead.</summary>
    public Node? GridTransform { get; } = gridTransform;

    public ICell GetInterComponent { get; } = cell;
}
