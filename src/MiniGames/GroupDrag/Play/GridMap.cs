namespace Tambor.ClickByCarScene;

/// <summary>A level's grid: its stored size and spacing, and the cells built from them while the level is loaded.</summary>
public sealed class GridMap : Component
{
    /// <summary>The gap between cells, the size of a cell, and how many rows (along x) and columns (along z).</summary>
    public sealed record BaseInfo(Vector3 savedOffect, Vector3 savedSize, int savedRow, int savedCol);

    const float NumberDelay = 1;

    public List<GridComponent> grids = [];
    public BaseInfo savedInfo = new(default, Vector3.One, 1, 1);

    public int GetRow => savedInfo.savedRow;

    public int GetCol => savedInfo.savedCol;

    public void Init()
    {
        GridMgr.Instance.CreateGrid(savedInfo.savedOffect, savedInfo.savedSize, savedInfo.savedRow, savedInfo.savedCol, Node);
        foreach (var cell in grids)
        {
            cell.txt_GridNum!.Node.Parent!.Scale = Vector3.Zero;
            GridComponentSystem.Refresh(cell);
        }
    }

    public void Dispose()
    {
        foreach (var cell in grids) GridComponentSystem.DisPose(cell);
        grids.Clear();
    }

    /// <summary>After the delay, by when the occupants have marked their cells, numbers the cells that may be walked on.</summary>
    public async Routine AsyncShowNumText(float delayTime = NumberDelay)
    {
        await LevelMgr.Instance.Round.Wait((int)(delayTime * 1000) / 1000f);
        var n = 0;
        foreach (var cell in grids)
        {
            if (cell.e_Type == E_GridViewType.UnWalkable)
            {
                GridComponentSystem.Refresh(cell);
                continue;
            }

            cell.txt_GridNum!.Text = $"{++n}";
            cell.txt_GridNum.Node.Parent!.Scale = Vector3.One;
        }
    }

    public void SavedInfos(Vector3 offect, Vector3 size, int row, int col) => savedInfo = new BaseInfo(offect, size, row, col);
}
