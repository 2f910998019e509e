namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The drag control of a plug tagged "pin": pressed, it rises 0.9; dragged, it follows the finger sideways within the
/// table and picks the "drop" object below as where it will land; let go, it travels there and drops, unless another plug
/// is below, when it goes back to where it rose. It counts no steps. No shipped level carries it: their plugs have the tap
/// control.
/// </summary>
#pragma warning disable CS8981 // the name the scene knows the drag control by
sealed class moveup : Component, IPlaneDragHandler, IPressDownHandler
{
    public const string PinTag = "pin", DropTag = "drop";
    const float Rise = 0.9f, Edge = 2.5f, MostStep = 0.5f, Arrived = 1e-10f, Reach = 10;

    Vector3 target, liftPosition, landing;
    Phase phase = Phase.Resting;
    bool isSwiped;

    /// <summary>Where the plug is in its lift, from resting to resting again.</summary>
    enum Phase
    {
        Resting,
        Ready,
        Rising,
        Risen,
        Travelling,
        Descending,
    }

    public float speed { get; private set; }

    bool isRisen => phase == Phase.Risen;

    static GameController Game => GameController.Instance;

    protected override void OnStart()
    {
        speed = 5;
        target = Node.Position + Vector3.UnitY * Rise;
        phase = Phase.Ready;
    }

    /// <summary>Starts rising and dragging, if it rests ready to.</summary>
    public void movetop()
    {
        if (phase != Phase.Ready) return;
        (liftPosition, landing, isSwiped, phase) = (Node.Position, Node.Position, false, Phase.Rising);
        Game.lefteed();
    }

    /// <summary>Travels to the landing place at its present height.</summary>
    public void dropdown(Vector3 next)
    {
        selecter.Existing?.resetting();
        (target, phase) = (new Vector3(next.X, Node.Position.Y, Node.Position.Z), Phase.Travelling);
    }

    /// <summary>Ready to rise again from where it stands.</summary>
    public void reseting() => (target, phase) = (Node.Position + Vector3.UnitY * Rise, Phase.Ready);

    void IPressDownHandler.OnPressDown() => selecter.Existing?.Press(Node);

    // The press that lifts it may go on to drag it, once it has risen.
    DragRule? IPlaneDragHandler.PlaneFor(WorldPress press) => DragRule.Flat(Node.Position);

    void IPlaneDragHandler.OnDrag(WorldPress press, PlaneDrag drag)
    {
        if (!isRisen || Game.state != E_GameState.Play || UIController.Instance.isUnMouseClick) return;
        var x = Math.Clamp(Node.Position.X + Math.Clamp(drag.Step.X, -MostStep, MostStep), -Edge, Edge);
        Node.Position = Node.Position with { X = x };
        if (x != liftPosition.X) isSwiped = true;
        if (!isSwiped) return;
        if (!Physics.Raycast(new Ray(Node.Position, -Vector3.UnitY), out var hit, Reach)) landing = liftPosition;
        else if (hit.Node.Tag == DropTag) landing = hit.Node.Position;
    }

    void IPlaneDragHandler.OnDragEnd(WorldPress press, PlaneDrag drag)
    {
        if (isRisen && isSwiped) dropdown(landing);
    }

    protected override void OnFrame()
    {
        if (phase is not (Phase.Rising or Phase.Travelling or Phase.Descending) || Game.state != E_GameState.Play) return;
        Node.Position = Vector3.MoveTowards(Node.Position, target, speed * Time.Delta);
        if (Vector3.DistanceSquared(Node.Position, target) >= Arrived) return;
        switch (phase)
        {
            case Phase.Rising:
                phase = Phase.Risen;
                break;
            case Phase.Travelling:
                var below = Physics.Raycast(new Ray(Node.Position, -Vector3.UnitY), out var hit, Reach) ? hit.Node : null;
                if (below?.Tag == PinTag) target = liftPosition with { Y = Node.Position.Y };
                else (target, phase) = (Node.Position - Vector3.UnitY * Rise, Phase.Descending);
                break;
            case Phase.Descending:
                Game.dropeed();
                reseting();
                break;
        }
    }
}
