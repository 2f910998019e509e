namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// The reachability fill: it grows from the exit row over free cells, and a person whom it first touches may walk out. The
/// marks are kept for the whole level, so each node is reached once and each person is freed once.
/// </summary>
public sealed class MapMoveFind
{
    public IReadOnlyList<List<MapNode>> map = [];
    public List<MapNode> list = [];
    public List<MapNode> preList = [];
    public int col;
    public int row;
    public bool isInit;

    /// <summary>The fill has touched a person, who may walk out from now on.</summary>
    public Action<MapNode>? Unlocked { get; set; }

    /// <summary>A pass found nobody left to free: no person and no door queue stands on the frontier.</summary>
    public Action? NoneLeft { get; set; }

    public void Init(IReadOnlyList<List<MapNode>> grid)
    {
        map = grid;
        row = grid.Count;
        col = grid[0].Count;
        list.Clear();
        list.AddRange(grid[row - 1]);
        preList.Clear();
        isInit = true;
        Log.Info($"地图查找完成，共计{row}行 {col}列");
    }

    /// <summary>One pass: open from the frontier, settle what was opened, and see whether anyone is left to free.</summary>
    public void UpdateGridState()
    {
        CheakAllList();
        CheakPreNode();
        foreach (var node in list)
        {
            var cell = node.GetInterComponent;
            if (!cell.isObstacle && (cell.IsTroop || cell.HasPerson)) return;
        }

        NoneLeft?.Invoke();
    }

    // Nodes appended during the walk are visited in the same pass.
    public void CheakAllList()
    {
        for (var i = 0; i < list.Count; i++) UpdatePlayerState(list[i]);
    }

    public void CheakPreNode()
    {
        foreach (var node in preList)
        {
            if (!list.Remove(node)) continue;
            node.mark = 2;
        }

        preList.Clear();
    }

    public void UpdatePlayerState(MapNode node)
    {
        if (!node.GetInterComponent.IsCanPass) return;
        preList.Add(node);
        var (r, c) = (node.mapPos.X, node.mapPos.Y);
        Visit(r - 1, c);
        Visit(r, c - 1);
        Visit(r + 1, c);
        Visit(r, c + 1);

        void Visit(int nr, int nc)
        {
            if (nr < 0 || nc < 0 || nr >= row || nc >= col) return;
            var next = map[nr][nc];
            if (next.mark != 0 || list.Contains(next)) return;
            next.mark = 1;
            list.Add(next);
            if (next.GetInterComponent.IsCanPass) UpdatePlayerState(next);
            else if (next.GetInterComponent.HasPerson)
            {
                Log.Info("解锁玩家");
                Unlocked?.Invoke(next);
            }
        }
    }
}
