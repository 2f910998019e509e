using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>Builds a grid's cells from the pool, links each to its neighbours and places them centred on the origin.</summary>
public sealed class GridMgr(Template prefab) : SceneSingleton<GridMgr>
{
    public Template prefab = prefab;

    /// <summary>The values that a designer types for <see cref="CreateGrid()"/>; play reads each level's own.</summary>
    public Vector3 offect;

    public Vector3 size = Vector3.One;
    public int row = 1;
    public int col = 1;

    /// <summary>A designer's grid from the values typed into the builder, kept in its new map; nothing in play calls it.</summary>
    public GridMap CreateGrid()
    {
        var map = CreateGrid(offect, size, row, col, null);
        map.SavedInfos(offect, size, row, col);
        return map;
    }

    public GridMap CreateGrid(Vector3 offect, Vector3 size, int row, int col, Node? gridContent)
    {
        var table = new GridComponent[row, col];
        var list = new List<GridComponent>();
        gridContent ??= Scenes.Active.Add(new Node("Grid"));
        (gridContent.LocalPosition, gridContent.LocalRotation, gridContent.Scale) = (default, Quaternion.Identity, Vector3.One);
        var map = gridContent.Find<GridMap>() ?? gridContent.Add(new GridMap());
        for (var i = 0; i < col; i++)
        {
            var colID = col - 1 - i;
            for (var rowID = 0; rowID < row; rowID++)
            {
                var obj = KitPoolMgr.Instance.GetObj(prefab, gridContent).Named($"Grid[{rowID}:{colID}]");
                obj.Scale = new Vector3(size.X, size.Y, size.Z);
                var cell = obj.Find<GridComponent>();
                if (cell is null)
                {
                    cell = obj.Add(new GridComponent());
                    GridComponentSystem.Init(cell);
                }

                cell.nodeTree = [];
                if (rowID > 0)
                {
                    var left = table[rowID - 1, colID];
                    GridComponentSystem.Add(cell, E_GridDir.Left, left);
                    GridComponentSystem.Add(left, E_GridDir.Right, cell);
                }

                if (i > 0)
                {
                    var up = table[rowID, colID + 1];
                    GridComponentSystem.Add(cell, E_GridDir.Up, up);
                    GridComponentSystem.Add(up, E_GridDir.Down, cell);
                }

                var place = GridLayout.Centre(offect, size, row, col, new GridPos(rowID, colID));
                GridComponentSystem.Init(cell, new GridNode(rowID, colID, place));
                table[rowID, colID] = cell;
                list.Add(cell);
            }
        }

        map.grids = list;
        return map;
    }
}
