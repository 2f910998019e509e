namespace Tambor.SBMGM;

/// <summary>
/// A block of whole cells. Every frame it looks just below itself: with nothing there it falls, and once it stands on
/// something it settles on the half unit and holds still. A block the player moved and let go counts a move when it rests.
/// </summary>
public sealed class BlockInfo(int cells) : Component
{
    /// <summary>How fast a block starts to fall, when it is made and whenever it loses its footing.</summary>
    public const float FallSpeed = -8;

    /// <summary>The ground test reaches this far below its centre, through a strip this thin, and this far in from its ends.</summary>
    const float GroundReach = 0.52f, GroundThickness = 0.02f, GroundInset = 0.1f;

    /// <summary>A resting block that the solver left this near to a half unit stands on it.</summary>
    const float Drift = 0.001f;

    readonly List<Collider2D> found = [];

    Material ownLook;

    public int length { get; } = cells;

    public BoxCollider2D _collider { get; private set; } = null!;

    public Body2D rb { get; private set; } = null!;

    public Layer layer { get; private set; }

    public bool m_Strt { get; private set; }

    public bool isHaveCube { get; private set; }

    public Vector3 transformPos { get; private set; }

    public bool isDown { get; set; }

    public bool isMoveHorizontal { get; private set; }

    public bool isColorChage { get; private set; }

    public float VerticalVelocity => rb.Velocity.Y;

    /// <summary>Which of the generator's templates it was made from.</summary>
    public int Template { get; set; }

    /// <summary>As it was made: falling, in its own colour, with nothing pending.</summary>
    public void Renew()
    {
        (rb.Kind, rb.Velocity) = (BodyKind.Dynamic, new Vector2(0, FallSpeed));
        (isHaveCube, isDown, isMoveHorizontal, isColorChage) = (false, false, false, false);
        Node.Get<MeshView>().Material = ownLook;
    }

    public bool MoveLeft() => SideIsFree(-1);

    public bool MoveRight() => SideIsFree(1);

    protected override void OnCreate()
    {
        ownLook = Node.Get<MeshView>().Material;
        rb = Node.Get<Body2D>();
        rb.Velocity = new Vector2(0, FallSpeed);
        _collider = Node.Get<BoxCollider2D>();
        layer = BoardLayers.Layer9;
    }

    protected override void OnStart() => m_Strt = true;

    protected override void OnFrame()
    {
        transformPos = Node.Position;
        var below = new Vector2(transformPos.X, transformPos.Y - GroundReach);
        isHaveCube = AnyOther(Physics2D.OverlapBox(below, new(length - 2 * GroundInset, GroundThickness), found, layer));
        if (!isHaveCube)
        {
            _collider.Enabled = true;
            if (rb.Kind != BodyKind.Dynamic) (rb.Kind, rb.Velocity) = (BodyKind.Dynamic, new Vector2(0, FallSpeed));
            if (isMoveHorizontal) isColorChage = true;
            return;
        }

        SetPosPoint();
        if (rb.Kind != BodyKind.Kinematic) (rb.Kind, rb.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
    }

    void SetPosPoint()
    {
        // Set on its half unit at once: a block eased there would push up whatever has just landed on it.
        var x = BoardLayers.RoundToNearestHalf(transformPos.X);
        rb.Jump();
        Node.Position = transformPos with
        {
            X = MathF.Abs(x - transformPos.X) < Drift ? x : transformPos.X,
            Y = BoardLayers.RoundToNearestHalf(Node.Position.Y),
        };
        if (!(isDown && isHaveCube && isMoveHorizontal)) return;
        if (isColorChage && UIManger.Instance.isChageColor)
        {
            ChangeMatrialManagnger.Instance.ChangeMaterial();
            isColorChage = false;
        }

        var generator = RowBlockGenerator.Instance;
        if (RowRules.CallsForRow(++generator.clickCount))
        {
            EventDispatcher.Instance.DispatchEvent(EventDef.EVENT_CLICK_MOUSE_UP);
            generator.clickCount = 0;
        }

        (isDown, isMoveHorizontal) = (false, false);
    }

    bool SideIsFree(int side)
    {
        isMoveHorizontal = true;
        return IsFree(side);
    }

    /// <summary>Whether the rules let it step to that side (-1 left, 1 right), without counting as a side test.</summary>
    public bool IsFree(int side) => RowBlockGenerator.Instance.CanSlide(this, side);

    bool AnyOther(List<Collider2D> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.Node != Node) return true;
        }

        return false;
    }
}
