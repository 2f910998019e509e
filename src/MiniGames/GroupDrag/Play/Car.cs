/*
 * Counts groups onto the seats and, when the last seat is filled, takes the car off the board.
 * OnTriggerSeat seats one group per call, and the call that fills the car goes on to OnLeave,
 * which lists the car as leaving and starts AsyncLeave. That routine polls the level's board until
 * the way is free, drives out and ends in OnHide, which hides the groups and pools the car.
 * isLeave keeps the routine's loop alive, and OnShow resets it with the seat counters for the next
 * use.
 */
namespace Tambor.ClickByCarScene;

/// <summary>
/// A car: each group that boards jumps onto a seat and the car bounces; once full it drives straight out as soon as nothing
/// stands in front of it, wobbling while it waits.
/// </summary>
public sealed class Car : Vehicle
{
    const float RayLength = 20, DriveSeconds = 2;

    public MeshView? meshRenderer;
    public Node model = null!, vfx = null!;
    public bool isLeave;
    public readonly List<PeopleEntities> peoples = [];

    protected override void OnAwake()
    {
        model = Node["Model"];
        vfx = Node["Model/VFX"];
        vfx.Active = false;
        meshRenderer = model.Get<MeshView>();
    }

    public override void OnShow()
    {
        if (!Node.IsLive || model is null || meshRenderer is null) return;
        (isLeave, seatPointer, enterSeatPointer) = (false, 0, 0);
        model.LocalPosition = Vector3.Zero;
        meshRenderer.Color = PaintOf(t_Type);
    }

#pragma warning disable CS1998 // A car seats its group at once.
    protected override async Routine OnTriggerSeat(PeopleEntities group)
#pragma warning restore CS1998
    {
        var seat = OnGetSeat();
        group.Node.SetParent(seat.Parent, keepWorldPose: true);
        group.Run(group.DoSeat(e_Type, seat));
        peoples.Add(group);
        Run(Bounce());
        // With four seats, the first three groups bring the count to 1, 2 and 3; the fourth makes
        // it 4 and sends the car off.
        if (++enterSeatPointer >= seats.Count)
        {
            OnLeave();
            foreach (var seated in peoples) seated.RaiseState(E_PeopleState.SeatMax);
            Game.Audio.PlayAudioOneShot(E_Audio.SeatMax);
        }

        // The level offers no extra moves while the group is listed, so it is dropped only after a
        // full car has itself been listed as leaving.
        Level?.RemoveLeavePeople(group);
    }

    protected override void OnLeave()
    {
        Level?.RemoveVehicle(this);
        // Set before AsyncLeave starts, because its loop runs only while this is true.
        isLeave = true;
        Game.Round.Run(AsyncLeave());
    }

    async Routine Bounce()
    {
        await model!.ScaleTo(1.2f, 0.2f).Linear();
        await model.ScaleTo(0.8f, 0.2f).Linear();
        await model.ScaleTo(1, 0.2f).Linear();
    }

    async Routine AsyncLeave()
    {
        vfx!.Active = true;
        var waiting = false;
        while (isLeave && Node.IsLive)
        {
            if (CheckRay())
            {
                // The sway loops by itself, so it is started once per wait; later rounds only
                // pause a second and ask again.
                if (!waiting)
                {
                    waiting = true;
                    model!.MoveLocalTo(Axis.Z, -0.2f, 0.1f).Linear()
                        .OnComplete(() => model.MoveLocalTo(Axis.Z, 0.2f, 0.2f).Linear().Loops(Tween.Forever, LoopKind.Yoyo));
                    Game.Audio.PlayAudioOneShot(E_Audio.CarWaitDrive);
                }

                await Wait(1);
                continue;
            }

            Log.Info("当前射线无阻挡");
            if (waiting)
            {
                waiting = false;
                // The sway would never end by itself. The model is centred first, then the way is
                // checked again before driving.
                model!.KillTweens();
                await model.MoveLocalTo(Axis.Z, 0, 0.2f).Linear();
                continue;
            }

            Game.Audio.PlayAudio(E_Audio.Drive, Node);
            Level?.Board.Left(index);
            await Node.MoveLocalTo(Node.Position + RayLength * Node.Forward.Unit, DriveSeconds).Linear();
            Game.Audio.Kill(Node);
            if (Node.IsLive) OnHide();
        }
    }

    /// <summary>Whether the rules still hold the full car: something stands on the board ahead of it.</summary>
    bool CheckRay()
    {
        // A car without a level counts as free.
        if (Level is not { } level || level.Board.IsLeaving(index)) return false;
        Log.Info($"当前无法离开，阻挡{Node.Name}");
        return true;
    }

    public override void OnHide()
    {
        foreach (var group in peoples) group.Hide();
        peoples.Clear();
        vfx!.Active = false;
        Node.KillTweens();
        model!.KillTweens();
        isLeave = false;
        // May make the level declare the win, if this was the last vehicle leaving.
        Level?.RemoveLeaveVehicle(this);
        Kit.KitPoolMgr.Instance.PushObj(Node);
    }
}
