namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// A row detector across the well, from <see cref="startPos"/> to <see cref="endPos"/>. Where the resting blocks that cross it
/// cover every cell, exactly, they vanish. It stays where it was made, however its parent moves, so the rows rise through it.
/// </summary>
sealed class TriggerLine : Component
{
    /// <summary>The detector reaches this far to the right of where it stands, over the whole well.</summary>
    public const float Length = 6;

    readonly List<GridItem> hits = [];
    readonly List<GridItem> items = [];

    public float rigVelocityY { get; init; } = BridgeRules.RigVelocityY;

    public static LayerMask layer => EntityLayer.Item;

    public Vector2 startPos { get; private set; }

    public Vector2 endPos { get; private set; }

    protected override void OnCreate()
    {
        startPos = Node.Position.XY;
        endPos = startPos + new Vector2(Length, 0);
    }

    protected override void OnFrame()
    {
        var cells = 0;
        var well = GridCreateCol.Instance;
        foreach (var item in well.Crossing(startPos.Y, hits))
        {
            if (items.Contains(item)) continue;
            if (!BridgeRules.IsResting(item.rig2D.Kind == BodyKind.Kinematic ? well.RiseSpeed : item.rig2D.Velocity.Y, well.RiseSpeed)) continue;
            cells += (int)item.e_Price;
            items.Add(item);
        }

        if (BridgeRules.ClearsRow(cells))
        {
            LevelMgr.Instance.OnRowCleared(items);
            well.Loosen(items);
            foreach (var item in items) item.Node.Destroy();
        }

        hits.Clear();
        items.Clear();
    }
}
