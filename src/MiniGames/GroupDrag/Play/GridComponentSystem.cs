/*
 * Holds the operations on a cell's data and visible parts, while the cell itself only stores them.
 * GridMgr finds the parts once for a new cell, then places it on every build, also when it comes
 * from the pool. Flags and type are changed first, and Refresh then makes them visible.
 */
using Tambor.Kit;

namespace Tambor.ClickByCarScene;

/// <summary>What is done to cells: finding their parts, placing them, showing their marks and returning them.</summary>
public static class GridComponentSystem
{
    public const string PoolName = "Grid";

    /// <summary>
    /// Must run before Refresh, which uses these parts without a null check.
    /// </summary>
    public static void Init(GridComponent cell)
    {
        var node = cell.Node;
        (cell.gridTile, cell.gridTile_Gray) = (node["GridTile"], node["GridTile_Gray"]);
        (cell.startRenderer, cell.targetRenderer, cell.errorTargetRenderer) =
            (node["StartRenderer"], node["TargetRenderer"], node["ErrorTargetRenderer"]);
        cell.txt_GridNum = node["GridNum/txt_GridNum"].Get<Label>();
    }

    public static void Init(GridComponent cell, GridNode node)
    {
        cell.node = node;
        cell.Node.Position = node.pos;
        Refresh(cell);
    }

    public static void Refresh(GridComponent cell)
    {
        cell.startRenderer!.Active = cell.isStartGrid;
        cell.targetRenderer!.Active = cell.isTargetGrid;
        // Each refresh hides the error mark, so ShowError lasts only until the next one.
        cell.errorTargetRenderer!.Active = false;
        // Cells of other types, such as those under a group or vehicle, keep the tile last shown.
        switch (cell.e_Type)
        {
            case E_GridViewType.None:
                (cell.gridTile!.Active, cell.gridTile_Gray!.Active) = (true, false);
                break;
            case E_GridViewType.UnWalkable:
                (cell.gridTile!.Active, cell.gridTile_Gray!.Active) = (false, true);
                break;
        }
    }

    /// <summary>Shows the mark of a target that no path reaches.</summary>
    public static void ShowError(GridComponent cell) => cell.errorTargetRenderer!.Active = true;

    /// <summary>Returns the cell to the pool, free and unmarked.</summary>
    public static void DisPose(GridComponent cell)
    {
        KitPoolMgr.Instance.PushObj(PoolName, cell.Node);
        cell.barrier = null;
        cell.standing.Clear();
        cell.isStartGrid = cell.isTargetGrid = false;
        // The visible parts are not refreshed here; the next placing does that from these reset
        // values.
        cell.e_Type = E_GridViewType.None;
    }

    public static void SetConnection(GridComponent cell, GridComponent target) => cell.connection = target;

    /// <summary>
    /// Links one way only: for neighbours [0:0] and [1:0], GridMgr adds Left to the second and
    /// Right to the first.
    /// </summary>
    public static void Add(GridComponent cell, E_GridDir dir, GridComponent neighbour) => cell.nodeTree[dir] = neighbour;

    public static void Remove(GridComponent cell, E_GridDir dir) => cell.nodeTree.Remove(dir);

    public static void RemoveAll(GridComponent cell) => cell.nodeTree.Clear();
}
