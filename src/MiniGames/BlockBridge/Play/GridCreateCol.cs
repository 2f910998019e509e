using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// Deals a level's stack and keeps it rising: <c>pool</c> carries every row up at the rise speed, and each time it has risen
/// by a cell a new row comes in below the rest, from the row templates in turn.
/// </summary>
sealed class GridCreateCol(Node pool, Node fallen, float riseSpeed) : SceneSingleton<GridCreateCol>
{
    /// <summary>The earlier generator's detectors stood this far above the bottom of their row.</summary>
    const float OldLineHeight = 0.45f;

    /// <summary>The earlier generator's gap test looked up from this height to that, over a cell's anchor.</summary>
    const float OldProbeLow = 0.45f, OldProbeHigh = 2;

    /// <summary>The whole well, from below the lowest row to above the top trigger.</summary>
    static readonly Vector2 WellCentre = new((BridgeLayout.MinX + BridgeLayout.MaxX) / 2, 0), WellSize = new(BridgeLayout.MaxX - BridgeLayout.MinX, 30);

    /// <summary>The well's blocks as the detectors see them, found once a frame for all of them.</summary>
    readonly List<Collider2D> seen = [];
    int seenFrame = -1;

    Tween? rise;

    public float createCD { get; init; } = BridgeLayout.Cell / riseSpeed;

    /// <summary>Seconds a unit, the reciprocal of the rise speed that the scene gives.</summary>
    public float upSpeed { get; } = 1 / riseSpeed;

    public int initCreateCol { get; init; } = BridgeLayout.InitCreateCol;

    /// <summary>An anchor at each cell of a row, for the earlier generator.</summary>
    public IReadOnlyList<Vector3> createTrans { get; init; } = [];

    /// <summary>A detector, for the earlier generator.</summary>
    public Template? line { get; init; }

    public Node pool => poolNode;

    /// <summary>Where blocks go once they fall and stack by themselves, out of the rising frame.</summary>
    public Node fallen => fallenNode;

    public int colIndex { get; private set; }

    public float createTime { get; private set; }

    /// <summary>How fast the frame rises now: nothing once the stack has been stopped.</summary>
    public float RiseSpeed => rise is { IsRunning: true } ? 1 / upSpeed : 0;

    readonly Node poolNode = pool, fallenNode = fallen;

    /// <summary>Takes down the last stack, deals a new one and starts it rising.</summary>
    public void Refresh()
    {
        colIndex = 0;
        createTime = 0;
        Kill();
        Clear();
        for (var k = 0; k < initCreateCol; k++) MakeRow();
        pool.LocalPosition = Vector3.Zero;
        StartRise(MakeRow);
    }

    /// <summary>Stops the rise and the rows with it; the stack stays where it is.</summary>
    public void Kill()
    {
        pool.KillTweens();
        rise = null;
    }

    /// <summary>
    /// Lets fall again the blocks at rest that stand, directly or through others, on the ones given or on one that is
    /// falling: these are going, so what they held may drop. Blocks still waiting stay, and so does the rest of the stack, so that the solver moves only
    /// what can move.
    /// </summary>
    public void Loosen(IReadOnlyList<GridItem> going)
    {
        // What is falling already may go from under a block at rest, as what is going does.
        var (loose, riders) = (new List<GridItem>(going), pool.AllBelow<GridItem>());
        loose.AddRange(fallen.AllBelow<GridItem>());
        riders.Sort((a, b) => a.Node.Position.Y.CompareTo(b.Node.Position.Y));
        foreach (var block in riders)
        {
            if (block.isDownGridItem || loose.Contains(block) || !loose.Exists(below => block.StandsOn(below))) continue;
            loose.Add(block);
        }

        foreach (var block in loose)
        {
            if (!block.isDownGridItem) block.Fall();
        }
    }

    /// <summary>
    /// The blocks that a level line at <paramref name="y"/> across the well crosses, as a cast along it would meet them: the
    /// blocks are upright boxes, so that follows from their heights, and one query of the well a frame serves every detector.
    /// </summary>
    public List<GridItem> Crossing(float y, List<GridItem> found)
    {
        found.Clear();
        if (seenFrame != Time.Frame)
        {
            Physics2D.OverlapBox(WellCentre, WellSize, seen, TriggerLine.layer);
            seenFrame = Time.Frame;
        }

        foreach (var collider in seen)
        {
            if (!collider.IsAlive || collider.Node.FindAbove<GridItem>() is not { } block) continue;
            var (bottom, top) = (collider.Node.Position.Y + GridItem.SeenFrom, collider.Node.Position.Y + GridItem.SeenTo);
            if (y >= bottom && y <= top) found.Add(block);
        }

        return found;
    }

    /// <summary>Every row and block of the level, at once, last first.</summary>
    public void Clear()
    {
        for (var i = fallen.Children.Count - 1; i >= 0; i--) fallen.Children[i].Destroy();
        for (var i = pool.Children.Count - 1; i >= 0; i--) pool.Children[i].Destroy();
    }

    /// <summary>
    /// The earlier generator, which nothing calls: rows of blocks picked round a random gap, placed at fresh heights as the
    /// frame rises, each with a detector that rides along with it.
    /// </summary>
    public void Refresh_Old()
    {
        colIndex = 0;
        createTime = 0;
        pool.LocalPosition = Vector3.Zero;
        for (var i = 0; i < initCreateCol; i++) OldRow((initCreateCol - i) * BridgeLayout.Cell);
        StartRise(() => OldRow(-colIndex * BridgeLayout.Cell));
    }

    /// <summary>
    /// For the earlier generator, which nothing calls: a gap cell, moved off a one-cell block below it, and the runs of cells
    /// either side of it.
    /// </summary>
    public Dictionary<int, int> GetItemPairs()
    {
        var count = createTrans.Count;
        var gap = Rng.Range(0, count);
        var above = createTrans[gap];
        var from = above.XY + new Vector2(0, OldProbeLow);
        if (!Physics2D.Linecast(from, above.XY + new Vector2(0, OldProbeHigh), out var hit) ||
            hit.Node.FindAbove<GridItem>() is not { } item || item.e_Price == E_GridItemPrice.One)
            gap = gap == 0 ? 1 : gap == count - 1 ? gap - 1 : gap + (Rng.Range(0, 100) < 50 ? -1 : 1);

        var pairs = new Dictionary<int, int>();
        if (gap > 0) pairs[0] = gap;
        if (gap < count - 1) pairs[gap + 1] = count - 1 - gap;
        return pairs;
    }

    /// <summary>For the earlier generator, which nothing calls: a block of each run's width at the anchor of its first cell.</summary>
    public List<GridItem> CreateCol(Dictionary<int, int> pairs)
    {
        var blocks = new List<GridItem>();
        foreach (var (start, width) in pairs)
        {
            var block = KitPoolMgr.Instance.GetObj(new Template($"GridItem{width}", () => DataMgr.Instance.GetGridItem((E_GridItemPrice)width)), pool);
            block.Position = createTrans[start];
            blocks.Add(block.Get<GridItem>());
        }

        return blocks;
    }

    void StartRise(Action newRow)
    {
        rise = pool.Animate(0, 1, upSpeed, _ => { }).Linear().Loops(Tween.Forever).OnUpdate(() =>
        {
            pool.LocalPosition += new Vector3(0, Time.Delta / upSpeed, 0);
            createTime += Time.Delta;
            if (createTime < createCD) return;
            createTime = 0;
            newRow();
        });
    }

    /// <summary>The next row from its template, a cell below the one before.</summary>
    void MakeRow()
    {
        var row = KitPoolMgr.Instance.GetObj(DataMgr.Instance.GetGridItemLine(colIndex), pool);
        row.LocalPosition = new Vector3(0, (initCreateCol - colIndex) * BridgeLayout.Cell, 0);
        colIndex++;
        foreach (var block in row.AllBelow<GridItem>()) block.Refresh();
    }

    void OldRow(float y)
    {
        colIndex++;
        foreach (var block in CreateCol(GetItemPairs()))
        {
            block.Node.LocalPosition = block.Node.LocalPosition with { Y = y };
            block.Refresh();
        }

        if (line is not null) KitPoolMgr.Instance.GetObj(line, pool).LocalPosition = new Vector3(0, y + OldLineHeight, 0);
    }
}
