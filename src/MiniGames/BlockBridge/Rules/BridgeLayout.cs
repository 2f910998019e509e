namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// Where the well, the bridge and the top trigger stand, in world units, with the bridge's hinge at the origin. A block's
/// place is its lower-left corner, and cells are <see cref="Cell"/> apart both ways.
/// </summary>
static class BridgeLayout
{
    public const float Cell = 0.9f;

    /// <summary>The left edge of the well's first cell (the drag's <c>minX</c>), and the right edge of its last (<c>maxX</c>).</summary>
    public const float MinX = 2.7f, MaxX = MinX + RowTemplates.Columns * Cell;

    /// <summary>The bridge's leaf reaches from the hinge over the well, just short of its far side; its underside is at 0 when level.</summary>
    public const float LeafLength = MaxX - 0.05f, LeafThickness = 0.35f;

    /// <summary>
    /// The top trigger's underside, and its left end a cell into the well: as high as the stack can lift the leaf's tip before
    /// the tip leaves the stack's left edge, and clear of the leaf at every slant, so that only the stack can touch it.
    /// </summary>
    public const float TriggerY = 6.6f, TriggerLeft = MinX + Cell;

    /// <summary>Rows present when a level starts: the highest holds the bridge up at about 35°, the lowest are below the view.</summary>
    public const int InitCreateCol = 14;

    /// <summary>Where the rising frame starts: the top of the highest first row is 1.9 above the hinge, 4.7 below the trigger.</summary>
    public const float PoolStartY = -11.6f;

    /// <summary>Units a second that the stack rises: a row every 7.5 s, and an idle stack reaches the top some 39 s into the level.</summary>
    public const float RiseSpeed = 0.12f;

    /// <summary>A new row each time the stack has risen by one cell, so that rows lie edge to edge.</summary>
    public const float CreateCD = Cell / RiseSpeed;

    /// <summary>A block's collider is this much narrower than its cells on each side, so that neighbours never rub.</summary>
    public const float ColliderInset = 0.03f;

    /// <summary>The top of a row's blocks, in the world, for the row made as number <paramref name="slot"/> of its level.</summary>
    public static float RowTop(int slot, float poolY) => poolY + (InitCreateCol - slot + 1) * Cell;

    /// <summary>The row number of a block's place in the rising frame.</summary>
    public static int SlotOf(float localY) => InitCreateCol - (int)MathF.Round(localY / Cell);

    public static int ColumnOf(float x) => (int)MathF.Round((x - MinX) / Cell);

    public static float XOf(int column) => MinX + column * Cell;
}
