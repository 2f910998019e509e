namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// A block of the well. It rides the rising frame while it waits for something below it, then falls and stacks by itself,
/// riding again whenever it has come to rest; the finger slides it sideways, up to its neighbours.
/// </summary>
sealed class GridItem(E_GridItemPrice width) : Component, IPlaneDragHandler
{
    public const int ViewOrder = 2;

    /// <summary>The support probes start half a cell below the block and look this far down.</summary>
    const float ProbeDrop = 0.45f, ProbeReach = 10;

    /// <summary>The probe for a block right under it starts this far under its bottom and looks this far down.</summary>
    const float UnderFrom = 0.05f, UnderReach = 0.3f;

    /// <summary>Side probes stand this far outside the block, and the block stops this far short of a neighbour.</summary>
    const float SideGap = 0.05f;

    /// <summary>The side probe covers the block's row from this height to the next, and the long cast runs at half height.</summary>
    const float SideLow = 0.1f, SideHigh = 0.8f, SideReach = 5;

    /// <summary>The detectors see a block a little inside its outline, so that two rows touching are never seen as one.</summary>
    const float ItemInset = 0.05f;

    /// <summary>The heights over a block's bottom between which the detectors see it.</summary>
    public const float SeenFrom = ItemInset, SeenTo = BridgeLayout.Cell - ItemInset;

    /// <summary>Blocks slide on one another, and the leaf slides on them, without sticking or pushing them aside.</summary>
    const float BlockFriction = 0.3f;

    static readonly Color HeldTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Physics steps at rest, against the rising frame, after which a fallen block rides the frame again.</summary>
    const int StillStepsToRide = 4;

    /// <summary>A block this far below the lowest row has fallen out of the well, out of sight.</summary>
    const float LostDepth = 2;

    readonly List<Collider2D> covering = [];
    int stillSteps;

    public E_GridItemPrice e_Price => width;

    /// <summary>True while it still waits for a block below one of its ends.</summary>
    public bool isDownGridItem { get; private set; } = true;

    public BoxCollider2D box2D => Node.Get<BoxCollider2D>();

    public Body2D rig2D => Node.Get<Body2D>();

    public Sprite _spriteRenderer => Node.Get<Sprite>("View");

    public static LayerMask layer => EntityLayer.Grid1;

    public float Width => (int)width * BridgeLayout.Cell;

    /// <summary>Its vertical speed against the rising frame, which carries a waiting block and pushes up all the rest.</summary>
    public float RelativeSpeedY => rig2D.Kind == BodyKind.Kinematic ? 0 : rig2D.Velocity.Y - GridCreateCol.Instance.RiseSpeed;

    public static Node Build(E_GridItemPrice width)
    {
        var size = new Vector2((int)width * BridgeLayout.Cell, BridgeLayout.Cell);
        var centre = size / 2;
        var solid = new Vector2(size.X - 2 * BridgeLayout.ColliderInset, size.Y);
        return new Node($"GridItem{(int)width}",
                new GridItem(width), new Body2D(BodyKind.Kinematic) { FixedRotation = true, StopsFastBodies = false },
                new BoxCollider2D(solid, centre) { Friction = BlockFriction },
                new Node("View", new Sprite(null, size) { Order = ViewOrder }).At(centre))
            .OnLayer(EntityLayer.Grid1)
            .With(new Node("Item", new BoxCollider2D(solid - new Vector2(2 * ItemInset), centre) { IsTrigger = true }).OnLayer(EntityLayer.Item));
    }

    /// <summary>A row template's blocks, each at its cell.</summary>
    public static Node BuildRow(IReadOnlyList<RowBlock> row)
    {
        var line = new Node("GridItemLine");
        foreach (var block in row) line.Add(Build(block.Width)).LocalPosition = new Vector3(block.Column * BridgeLayout.Cell, 0, 0);
        return line;
    }

    public void Refresh() => _spriteRenderer.Picture = DataMgr.Instance.GetGridItemSprite(e_Price);

    protected override void OnEnable()
    {
        (isDownGridItem, stillSteps) = (true, 0);
        rig2D.Kind = BodyKind.Kinematic;
    }

    protected override void OnDestroy() => ClickMgr.Existing?.Forget(this);

    protected override void OnPhysicsStep()
    {
        if (isDownGridItem)
        {
            WaitForSupport();
            return;
        }

        if (rig2D.Kind != BodyKind.Dynamic) return;
        if (Node.Position.Y < GridCreateCol.Instance.pool.Position.Y - LostDepth)
        {
            // Through the gap of the lowest row, with nothing under it: it has left the well for good.
            Node.Destroy();
            return;
        }

        // Nothing settles while a block is held: what rests on it now may be left hanging a moment later.
        if (ClickMgr.Instance.clickGrid is not null)
        {
            stillSteps = 0;
            return;
        }

        stillSteps = BridgeRules.IsResting(rig2D.Velocity.Y, GridCreateCol.Instance.RiseSpeed) ? stillSteps + 1 : 0;
        if (stillSteps >= StillStepsToRide) Ride();
    }

    /// <summary>
    /// A block at rest on the stack rides the rising frame again, as the rows below it do, so that a tall stack costs the
    /// solver nothing; <see cref="GridCreateCol.Loosen"/> lets it go whenever its support may have gone.
    /// </summary>
    public void Ride()
    {
        rig2D.Kind = BodyKind.Kinematic;
        rig2D.Velocity = Vector2.Zero;
        Node.SetParent(GridCreateCol.Instance.pool);
    }

    /// <summary>Falls and stacks by itself from now on: it leaves the rising frame, whose moves would drag it through the others.</summary>
    public void Fall()
    {
        stillSteps = 0;
        if (rig2D.Kind == BodyKind.Dynamic) return;
        rig2D.Kind = BodyKind.Dynamic;
        rig2D.Velocity = new Vector2(0, GridCreateCol.Instance.RiseSpeed);
        Node.SetParent(GridCreateCol.Instance.fallen);
    }

    void WaitForSupport()
    {
        var at = Node.Position.XY;
        var left = new Vector2(at.X + SideGap, at.Y - ProbeDrop);
        var right = left + new Vector2(SolidWidth, 0);
        if (!RayDownGridItem(left, left - new Vector2(0, ProbeReach)) && !RayDownGridItem(right, right - new Vector2(0, ProbeReach))) return;
        isDownGridItem = false;

        // A block slid over the gap of the row below waits on the frame, and what came to rest on it rides with it; when a new
        // row wakes it with nothing right under it, it drops into that gap, so what it holds must be free to follow.
        if (RestsOnBlock(at)) Fall();
        else GridCreateCol.Instance.Loosen([this]);
    }

    /// <summary>Whether a block lies right under either end of it, at <paramref name="at"/>.</summary>
    bool RestsOnBlock(Vector2 at)
    {
        var left = new Vector2(at.X + SideGap, at.Y - UnderFrom);
        var right = left + new Vector2(SolidWidth, 0);
        var down = new Vector2(0, UnderReach);
        return RayDownGridItem(left, left - down) || RayDownGridItem(right, right - down);
    }

    /// <summary>Whether a line from <paramref name="start"/> to <paramref name="end"/> meets a block first.</summary>
    public static bool RayDownGridItem(Vector2 start, Vector2 end) =>
        Physics2D.Linecast(start, end, out var hit) && hit.Node.FindAbove<GridItem>() is not null;

    /// <summary>False when a block lies right beside it on the left; else narrows <paramref name="minX"/> to the nearest one there.</summary>
    public bool LeftMove(ref float minX) => SideMove(-1, ref minX);

    /// <inheritdoc cref="LeftMove"/>
    public bool RightMove(ref float maxX) => SideMove(1, ref maxX);

    /// <summary>Whether it lies above <paramref name="other"/> with some of its width over it, as on a block that holds it up.</summary>
    public bool StandsOn(GridItem other)
    {
        var (at, under) = (Node.Position, other.Node.Position);
        return at.Y > under.Y + BridgeLayout.Cell / 2 && at.X < under.X + other.Width - SideGap && under.X < at.X + Width - SideGap;
    }

    public void Tint(bool held)
    {
        if (Node.FindBelow<Sprite>() is { } view) view.Color = held ? HeldTint : Color.White;
    }

    DragRule? IPlaneDragHandler.PlaneFor(WorldPress press) => ClickMgr.Instance.CanPick ? DragRule.Flat(Node.Position) : null;

    void IPlaneDragHandler.OnDragBegin(WorldPress press, PlaneDrag drag) => ClickMgr.Instance.Grab(this, drag.Point);

    void IPlaneDragHandler.OnDrag(WorldPress press, PlaneDrag drag) => ClickMgr.Instance.Hold(this, drag.Point);

    void IPlaneDragHandler.OnDragEnd(WorldPress press, PlaneDrag drag) => ClickMgr.Instance.Release(this);

    float SolidWidth => Width - 2 * BridgeLayout.ColliderInset;

    bool SideMove(int side, ref float limit)
    {
        var at = Node.Position.XY;
        var probe = side < 0 ? at.X - SideGap : at.X + Width + SideGap;

        // A thin box stands for the probe's segment: a cast would pass over a neighbour that it starts in.
        var middle = new Vector2(probe, at.Y + (SideLow + SideHigh) / 2);
        foreach (var other in Physics2D.OverlapBox(middle, new Vector2(0.001f, SideHigh - SideLow), covering, layer))
        {
            if (other.Node != Node) return false;
        }

        var from = new Vector2(probe, at.Y + BridgeLayout.Cell / 2);
        if (Physics2D.Linecast(from, from + new Vector2(side * SideReach, 0), out var hit, layer)) limit = hit.Point.X - side * SideGap;
        return true;
    }
}
