namespace Tambor;

/// <summary>The passenger who moves up the queue, and from its head walks to a seat.</summary>
public sealed class People_Type1() : People(MoveSpeed)
{
    const int NoPlace = 999;
    const float MoveSpeed = 7.5f;

    /// <summary>From the head of the queue to the platform's edge, along which it walks to its vehicle.</summary>
    const float StepOut = 0.5f;

    /// <summary>Larger than in a seat, so that the queue's colours read from afar.</summary>
    const float StandingScale = 1.4f;

    const float TurnRate = 0.3f;

    /// <summary>After standing this long it turns to the player; not between the steps of a moving queue.</summary>
    const float Patience = 0.3f;

    static readonly Quaternion ToPlayer = Quaternion.Euler(0, 180, 0);

    // The whole queue walks at every boarding, so a walk is a reused list of points rather than a tween.
    readonly Queue<Vector3> path = new(SpawnPointController.Instance.peopleMovePoint.Count);
    Node? carSeat;
    Car? car;
    float stoodFor;

    /// <summary>The place in the queue that it stands at or is walking to; 0 is the head.</summary>
    public int MoveID { get; private set; }

    public override bool HasSeat => carSeat is not null;

    protected override void OnInit()
    {
        (Node.Scale, MoveID, IsInstantiate) = (new Vector3(StandingScale), NoPlace, true);
        info.yingzi.Enabled = true;
        Play(E_PeopleState.Idle);
    }

    protected override void OnDispose()
    {
        (IsInstantiate, car, carSeat) = (false, null, null);
        path.Clear();
        PoolMgr.Instance.PushObj(Node);
    }

    public override void Move()
    {
        if (!IsInstantiate || UnMove || path.Count > 0) return;
        var level = LevelMgr.Level!;
        if (MoveID > 0) SetMoveTween(HasSeat ? 0 : level.Info.EntityPeopleList.IndexOf(this));
        else if (HasSeat) Leave();
        else ToCarSeat(level.GetSpawnPointCar(Type));
    }

    protected override void OnSetLeaveTarget(Car target)
    {
        if (ToCarSeat(target) && MoveID == 0) Leave();
    }

    protected override void OnFrame()
    {
        if (path.Count > 0)
        {
            Walk(info.moveSpeed * Time.Delta);
        }
        else if (IsInstantiate && stoodFor < 1)
        {
            stoodFor += Time.Delta;
            if (stoodFor > Patience) Turn(ToPlayer);
        }
    }

    bool ToCarSeat(Car? target)
    {
        if (target is not { IsHaveSeat: true }) return false;
        (car, carSeat) = (target, target.GetSeat());
        return true;
    }

    /// <summary>Walks through the queue to a new place in it.</summary>
    void SetMoveTween(int place)
    {
        if (place == MoveID) return;
        SpawnPointController.Instance.GetPeopleMovePath(MoveID, place, path);
        MoveID = place;
        if (path.Count > 0) Play(E_PeopleState.Run);
    }

    public override void Leave()
    {
        IsInstantiate = false;
        Play(E_PeopleState.Run);
        var (edge, seat) = (Node.Position - Vector3.Forward * StepOut, carSeat!.Position);
        path.Clear();
        path.Enqueue(edge);
        path.Enqueue(edge with { X = seat.X });
        path.Enqueue(seat);
        EventMgr.Instance.EventTrigger<People>(E_Event.Item_PeopleByCar, this);
    }

    void Walk(float distance)
    {
        var (from, position) = (Node.Position, Node.Position);
        while (path.TryPeek(out var next))
        {
            var gap = Vector3.Distance(position, next);
            position = Vector3.MoveTowards(position, next, distance);
            if (gap > distance) break;
            distance -= gap;
            path.Dequeue();
        }

        (Node.Position, stoodFor) = (position, 0);
        if (position.XZ != from.XZ) Turn(Quaternion.Look((position - from) with { Y = 0 }));
        if (path.Count > 0) return;
        if (IsInstantiate) Play(E_PeopleState.Idle);
        else LeaveOver();
    }

    void Turn(Quaternion towards) => Node.Rotation = Quaternion.Slerp(Node.Rotation, towards, TurnRate);

    void LeaveOver()
    {
        carSeat!.Add(Node.At(Vector3.Zero).Turned(yaw: 180).Scaled(1));
        info.yingzi.Enabled = false;
        Play(E_PeopleState.Sitting);
        car!.EnterSeat(this);
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.InSeat);
    }
}
