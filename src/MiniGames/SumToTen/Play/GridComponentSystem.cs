namespace Tambor.TileNumberAdditionScene;

/// <summary>What is done to a tile: its setting up, its looks, and the tests and moves of a drop.</summary>
static class GridComponentSystem
{
    /// <summary>The seconds of the number's glides and of the pair's closing in.</summary>
    public const float GlideSeconds = 0.2f, ShrinkSeconds = 0.1f;

    /// <summary>A difference below this, either way, counts as none: tiles that jitter still lie in one line or column.</summary>
    const float SameLine = 0.2f;

    /// <summary>How far the drop test reaches, in widths of the start tile: its neighbours, and not the tiles beyond them.</summary>
    const float Reach = 1.5f;

    public static void Init(GridComponent tile)
    {
        tile.renderer = tile.Node.Get<Sprite>();
        tile.numRenderer = tile.Node.Get<Sprite>("Num");
        tile.numRenderer.Picture = null;
        tile.rig2D = tile.Node.Get<Body2D>();
    }

    /// <summary>Makes it a stranger to the game it was in, as it goes back to the pool.</summary>
    public static void Dispose(GridComponent tile)
    {
        tile.IsMatched = false;
        (tile.FallSpeed, tile.Falls) = (0, false);
        tile.Node.Get<Collider2D>().Enabled = true;
    }

    public static void RefreshInfo(GridComponent tile, int col, int row) => (tile.col, tile.row) = (col, row);

    public static void RefreshView(GridComponent tile, int num, bool hideNum)
    {
        tile.num = num;
        tile.HideNum = hideNum;
        RefreshRig(tile, false);
        tile.numRenderer.Picture = SumArt.Numbers[Math.Clamp(num, 0, SumArt.Numbers.Count - 1)];
        tile.numRenderer.Order = GridComponent.NumOrder;
        tile.numRenderer.Node.LocalPosition = Vector3.Zero;
        tile.numRenderer.Node.Scale = Vector3.One;
    }

    /// <summary>
    /// Open: the tile drops into any gap under it. The body stays kinematic either way: the wall moves its tiles itself,
    /// straight down their columns, which a solver's stack of loose boxes on a climbing carrier would not keep to.
    /// </summary>
    public static void RefreshRig(GridComponent tile, bool open)
    {
        tile.Falls = open;
        tile.FallSpeed = 0;
    }

    public static void OnHideNum(GridComponent tile, bool isHide)
    {
        tile.renderer.Enabled = isHide;
        tile.numRenderer.Enabled = !isHide;
    }

    /// <summary>Whether the finger may take the tile, as the tile itself answers. Nothing calls it.</summary>
    public static bool OnMouseTriggerEnter(GridComponent tile) => tile.MouseTriggerEnter();

    /// <summary>
    /// Whether the end tile is a neighbour of the start, in its line or its column, and their numbers make ten. The test
    /// looks along the line or the column from the start, as far as its reach, so a diagonal tile is never a neighbour.
    /// </summary>
    public static bool OnCheckAroundGrid(GridComponent start, GridComponent end)
    {
        if (Heading(start.Node.Position.XY, end.Node.Position.XY) is not { } heading) return false;
        var found = Physics2D.RaycastAll(
            start.Node.Position.XY, heading, [], Reach * start.Node.WorldScale.X);
        foreach (var hit in found)
        {
            if (hit.Collider.Node == end.Node) return SumRule.MakesTen(start.num, end.num);
        }

        return false;
    }

    /// <summary>The way from one tile to the other along a line or a column; none when it is diagonal or nowhere.</summary>
    public static Vector2? Heading(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d.X is > -SameLine and <= SameLine) d.X = 0;
        else if (d.Y is > -SameLine and <= SameLine) d.Y = 0;
        else return null;
        return d.Length() <= 1e-5f ? null : Vector2.Normalize(d);
    }

    /// <summary>
    /// Shows the numbers of the 3 × 3 block centred on the end tile, each probed at its centre. The block's step is the
    /// larger of the two gaps between the tiles, so a pair that lies a little askew still opens the whole block.
    /// </summary>
    public static void OpenAroundGridView(GridComponent start, GridComponent end)
    {
        var (from, to) = (start.Node.Position.XY, end.Node.Position.XY);
        var (a, found) = (Step(from, to), new List<Collider2D>());
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                foreach (var collider in Physics2D.OverlapPoint(to + new Vector2(dx, dy) * a, found))
                {
                    if (collider.Node.Find<GridComponent>() is { IsMatched: false } tile) tile.HideNum = false;
                }
            }
    }

    /// <summary>The spacing of two neighbours, the larger of their two gaps.</summary>
    public static float Step(Vector2 from, Vector2 to) => MathF.Max(MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y));

    /// <summary>The start tile's number glides onto the end tile, or back home when there is no end.</summary>
    public static void MoveToTarget(GridComponent start, GridComponent? target)
    {
        var number = start.numRenderer.Node;
        number.KillTweens(complete: true);
        if (target is null)
        {
            number.MoveLocalTo(Vector3.Zero, GlideSeconds).Linear().OnComplete(() => start.numRenderer.Order = GridComponent.NumOrder);
            return;
        }

        start.numRenderer.Order = GridComponent.GlidingOrder;
        number.MoveTo(target.Node.Position, GlideSeconds).Linear();
    }
}
