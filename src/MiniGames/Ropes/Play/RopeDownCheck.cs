namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// A plug: tapped, it rises; sent to a socket, it travels there in the air and drops in if nothing but a socket is below,
/// else goes back where it came from. Its collider stands aside while it hangs in the air, so that a tap meets the socket
/// under it.
/// </summary>
sealed class RopeDownCheck : Component, IPressDownHandler
{
    /// <summary>How far down a plug looks for its socket.</summary>
    const float Reach = 10;

    Vector3 initPos;

    /// <summary>The socket found under the plug at its last lift; none before it was first lifted.</summary>
    public OnSocketColliderCheck? lastDownBar { get; private set; }

    public bool IsLifted { get; private set; }

    /// <summary>Risen and waiting in the air, where a tap on the socket below meets the socket.</summary>
    public bool IsAloft => IsLifted && !Collider.Enabled;

    static ClickMgr Clicks => ClickMgr.Instance;

    Collider Collider => Node.Get<Collider>();

    protected override void OnCreate() => initPos = Node.LocalPosition;

    void IPressDownHandler.OnPressDown() => Clicks.PressDown(Node);

    /// <summary>Rises from its socket, and notes which socket that is.</summary>
    public void ClickUp()
    {
        initPos.X = Node.LocalPosition.X;
        IsLifted = true;
        Node.MoveLocalTo(Axis.Y, initPos.Y + RopeTable.Lift, RopeTable.LiftSeconds).Linear().OnComplete(() => Collider.Enabled = false);
        if (Below() is not { } below) Log.Error("抬起下方检测不到底座，莫名bug");
        else if (below.Node.Find<OnSocketColliderCheck>() is { } socket) lastDownBar = socket;
        MiniAudioManager.Instance.PlayOneShot(RopeSounds.Click);
    }

    /// <summary>Travels sideways to the target's x, then lands; done when it is over the target.</summary>
    public async Routine ClickMoveTo(Vector3 targetPos)
    {
        var distance = MathF.Abs(Node.Position.X - targetPos.X);
        await Node.MoveTo(Axis.X, targetPos.X, distance * RopeTable.SecondsPerUnit).Linear();
        Land(CheckDownRayIsHome());
    }

    /// <summary>Whether a socket is first below; one other than the socket it was lifted from costs a step.</summary>
    public bool CheckDownRayIsHome()
    {
        var socket = Below()?.Node.Find<OnSocketColliderCheck>();
        int? last = lastDownBar?.Index;
        var landing = Plugs.Land(last, socket?.Index);
        if (landing == Landing.Moved) GameController.Instance.StepMove();
        return landing != Landing.Back;
    }

    void Land(bool isHome)
    {
        Collider.Enabled = true;
        if (isHome)
        {
            Node.MoveLocalTo(Axis.Y, initPos.Y, RopeTable.DropSeconds).Linear().OnComplete(() =>
            {
                Landed();
                MiniAudioManager.Instance.PlayOneShot(RopeSounds.Click);
            });
            return;
        }

        var back = Plugs.TravelSeconds(Node.LocalPosition.X, initPos.X);
        Node.MoveLocalTo(Axis.X, initPos.X, back).Linear().OnComplete(() =>
            Node.MoveLocalTo(Axis.Y, initPos.Y, RopeTable.DropSeconds).Linear().OnComplete(Landed));
    }

    void Landed()
    {
        IsLifted = false;
        Clicks.isClick = false;
        GameController.Instance.Landed();
    }

    Hit? Below() => Physics.Raycast(new Ray(Node.Position, -Vector3.UnitY), out var hit, Reach) ? hit : null;
}
