using System.Runtime.InteropServices;
using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// The reachability fill: it grows from the exit row over free cells, a flood of the grid kit, and a person whom it first
/// touches may walk out. The marks are kept for the whole level, so each node is reached once and each person is freed once.
/// </summary>
public sealed class MapMoveFind
{
    public IReadOnlyList<List<MapNode>> map = [];
    public List<MapNode> list = [];
    public List<MapNode> preList = [];
    public int col;
    public int row;
    public bool isInit;

    /// <summary>Up, left, down and right of a (row, column): the order in which a node's neighbours are opened.</summary>
    static readonly GridPos[] Steps = [new(-1, 0), new(0, -1), new(1, 0), new(0, 1)];

    readonly List<GridPos> seeds = [], opened = [];
    GridSearch? search;
    bool[] isSeed = [];
    Func<GridPos, bool>? admit;

    /// <summary>The fill has touched a person, who may walk out from now on.</summary>
    public Action<MapNode>? Unlocked { get; set; }

    /// <summary>A pass found nobody left to free: no person and no door queue stands on the frontier.</summary>
    public Action? NoneLeft { get; set; }

    /// <summary>A person on (row, column) may walk out: the fill has seen his cell, and a free cell lies beside it.</summary>
    public static bool IsCanShowOutline(IReadOnlyList<List<MapNode>> grid, int row, int column)
    {
        return grid[row][column].mark != 0 && Around(grid, new(row, column)).Any(node => node.GetInterComponent.IsCanPass);
    }

    /// <summary>The nodes beside a (row, column), on the grid only, in the order of <see cref="Steps"/>.</summary>
    public static IEnumerable<MapNode> Around(IReadOnlyList<List<MapNode>> grid, GridPos cell) =>
        Steps.Select(step => new GridPos(cell.X + step.X, cell.Y + step.Y))
            .Where(at => at.X >= 0 && at.Y >= 0 && at.X < grid.Count && at.Y < grid[at.X].Count)
            .Select(at => grid[at.X][at.Y]);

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
        if (!list.Exists(node => node.GetInterComponent is { isObstacle: false } cell && (cell.IsTroop || cell.HasPerson)))
            NoneLeft?.Invoke();
    }

    /// <summary>Opens from the frontier: every free node that it joins, and the blocked nodes beyond, go on the list.</summary>
    public void CheakAllList() => Open(list);

    public void CheakPreNode()
    {
        foreach (var node in preList)
            if (list.Remove(node)) node.mark = 2;
        preList.Clear();
    }

    /// <summary>Opens from one node, depth first, as a pass opens from each node of the frontier.</summary>
    public void UpdatePlayerState(MapNode node) => Open([node]);

    // A flood of the grid kit from the given nodes. The marks stay for the level, so it never goes back over settled
    // ground: a node is taken in only while unseen, and an unseen node that it meets joins the list, blocked or not.
    void Open(List<MapNode> from)
    {
        if (search is not { } flood || flood.Width != row || flood.Height != col)
        {
            flood = search = new GridSearch(row, col);
            isSeed = new bool[row * col];
        }

        seeds.Clear();
        foreach (var node in from)
        {
            seeds.Add(node.mapPos);
            isSeed[node.mapPos.X * col + node.mapPos.Y] = true;
        }

        flood.Flood(CollectionsMarshal.AsSpan(seeds), Steps, admit ??= Admit, opened);
        foreach (var cell in seeds) isSeed[cell.X * col + cell.Y] = false;
        foreach (var cell in opened) preList.Add(map[cell.X][cell.Y]);
    }

    bool Admit(GridPos cell)
    {
        var node = map[cell.X][cell.Y];
        var passable = node.GetInterComponent.IsCanPass;
        if (isSeed[cell.X * col + cell.Y]) return passable;
        if (node.mark != 0 || list.Contains(node)) return false;
        node.mark = 1;
        list.Add(node);
        if (passable) return true;
        if (node.GetInterComponent.HasPerson)
        {
            Log.Info("解锁玩家");
            Unlocked?.Invoke(node);
        }

        return false;
    }
}
