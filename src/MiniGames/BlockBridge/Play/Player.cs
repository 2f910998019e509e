namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The vehicle. Each level it drives along the road, over the plank and onto the foot of the bridge, then clings to the
/// slanting deck, edging up and sliding back, until the bridge is level and it can drive across.
/// </summary>
sealed class Player(Node cry) : Component
{
    /// <summary>The drive from the start to the foot of the bridge, at an even pace.</summary>
    public const float DriveSeconds = 3;

    /// <summary>Where it stops: just onto the bridge, past its hinge.</summary>
    public const float StopX = 0.45f;

    /// <summary>On the bridge it turns with the deck, then edges up to <see cref="ClimbX"/> and back again without end.</summary>
    public const float AlignSeconds = 1, ClimbX = 2.45f, ClimbSeconds = 0.6f;

    /// <summary>The height of its origin over the bridge's underside: its wheels on the deck.</summary>
    public const float DeckY = BridgeLayout.LeafThickness;

    /// <summary>Off across the level bridge and the far bank.</summary>
    public const float LeaveX = 20, LeaveSeconds = 2;

    public Node cry => cryNode;

    public Vector3 initLocalPos { get; private set; }

    readonly Node cryNode = cry;

    static MapController Map => MapController.Instance;

    protected override void OnCreate() => initLocalPos = Node.LocalPosition;

    public void Refresh()
    {
        cry.Active = false;
        Node.KillTweens();
        Node.SetParent(Map.Node);
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalPosition = initLocalPos;
        Node.MoveTo(Axis.X, StopX, DriveSeconds).Linear().OnComplete(OnBridge);
    }

    public void SetGameWinAnim()
    {
        Node.KillTweens();
        Node.SetParent(Map.Node);
        Node.MoveLocalTo(Axis.X, LeaveX, LeaveSeconds).Linear();
        cry.Active = false;
    }

    /// <summary>It stays where the stack stopped, on the bridge's slant.</summary>
    public void SetGameFailAnim()
    {
        Node.KillTweens();
        Node.SetParent(Map.Node);
    }

    /// <summary>Nothing calls it.</summary>
    public void SetCryActiveSelf(bool value) => cry.Active = value;

    void OnBridge()
    {
        Map._cam.SetTarget(false);
        Node.SetParent(Map._bridge.Node);
        Node.RotateLocalTo(Vector3.Zero, AlignSeconds).Linear();
        Node.MoveLocalTo(Axis.X, ClimbX, ClimbSeconds).Eased(Ease.OutCubic).Loops(Tween.Forever, LoopKind.Yoyo);
        Node.MoveLocalTo(Axis.Y, DeckY, ClimbSeconds).Eased(Ease.OutCubic);
    }
}
