/*
 * Boarding runs through OnTriggerSeat: a seat is reserved before the group starts walking and
 * counted as filled when it has arrived, so several groups can be on the stairs at once. The
 * arrival that fills the last seat calls OnLeave, which starts AsyncLeave to close up, fly and
 * finally return the node to the pool through OnHide. Both paths hold world positions, are built
 * on first use and last until OnHide.
 */
namespace Tambor.ClickByCarScene;

/// <summary>
/// A plane: its groups walk up the stairs one figure after another; once full it shuts its door, takes up its stairs and
/// flies off along a climbing curve, over whatever stands in its way.
/// </summary>
public sealed class Plane : Vehicle
{
    const float FlySeconds = 2, WeightPerFrame = 2, OpenWeight = 100;
    const int FlyPoints = 30, CurvePoints = 10;

    public MeshView[] meshRenderer = [];
    public MorphView? skinMeshRenderer;
    public Node? tizi;
    public Vector3[] flyPath = [], peopleMovePath = [];

    protected override void OnAwake()
    {
        meshRenderer = [.. Node["Model"].AllBelow<MeshView>()];
        skinMeshRenderer = Node["Model/Body"].Get<MorphView>();
        tizi = Node["Model/Stairs"];
    }

    public override void OnShow()
    {
        (seatPointer, enterSeatPointer) = (0, 0);
        var paint = PaintOf(t_Type);
        foreach (var part in meshRenderer) part.Color = paint;
        skinMeshRenderer!.Color = paint;
        skinMeshRenderer.Weight = OpenWeight;
        tizi!.Active = true;
        box!.Enabled = true;
        box.Centre = box.Centre with { Y = 0.5f };
    }

    protected override async Routine OnTriggerSeat(PeopleEntities group)
    {
        if (peopleMovePath.Length == 0) CreatePeopleMovePath();
        // Called only to advance seatPointer; it must come before the wait so that CheckCanToSeat
        // already counts this group.
        OnGetSeat();
        await group.DoSeat(E_VehicleType.Plane, peopleMovePath);
        // With 3 seats, the arrivals raise this to 1, 2 and 3, and only the third sends the plane
        // off.
        if (++enterSeatPointer >= seats.Count)
        {
            OnLeave();
            Game.Audio.PlayAudioOneShot(E_Audio.SeatMax);
        }

        Level?.RemoveLeavePeople(group);
    }

    /// <summary>The walk in: the points of "PeopleMove" up to the last three, then a curve through those three.</summary>
    public void CreatePeopleMovePath()
    {
        var points = Node["PeopleMove"].Children.Select(point => point.Position).ToArray();
        var n = points.Length;
        // Needs at least three points: of five, the first two are kept as they are and the last
        // three shape the curve.
        peopleMovePath = [.. points[..(n - 3)], .. ValueHelper.GetBezierPointPath(CurvePoints, points[n - 3], points[n - 2], points[n - 1])];
    }

    public void CreateFlyPath()
    {
        var (p, f) = (Node.Position, Node.Forward.Unit);
        var curve = new Vector3[FlyPoints];
        // The parameter runs from 1/30 to 1, so the curve ends 30 ahead and 20 up; with the
        // plane's own position in front, the path has 31 points.
        for (var i = 0; i < FlyPoints; i++) curve[i] = ValueHelper.GetBezierPoint((i + 1f) / FlyPoints, p + 4 * f, p + 30 * f, p + 30 * f + new Vector3(0, 20, 0));
        flyPath = [p, .. curve];
    }

    protected override void OnLeave()
    {
        Level?.RemoveVehicle(this);
        // Not awaited, so the caller goes on to its sound and to removing the group while the door
        // is still closing.
        Game.Round.Run(AsyncLeave());
    }

    async Routine AsyncLeave()
    {
        if (flyPath.Length == 0) CreateFlyPath();
        tizi!.Active = false;
        box!.Centre += new Vector3(0, 2, 0);
        var weight = skinMeshRenderer!.Weight;
        while (weight > 0)
        {
            // From 100 in steps of 2, the door takes 50 frames to shut.
            weight -= WeightPerFrame;
            skinMeshRenderer.Weight = weight;
            await EndOfFrame();
        }

        box.Enabled = false;
        Level?.Board.Left(index);
        skinMeshRenderer.Weight = 0;
        Game.Audio.PlayAudio(E_Audio.PlaneFly, Node);
        await Node.Follow(flyPath, FlySeconds).Linear().LookAhead(0.1f);
        Game.Audio.Kill(Node);
        // The node may have been destroyed during the flight, and then there is nothing to give
        // back.
        if (Node.IsLive) OnHide();
    }

    /// <summary>
    /// Emptying the paths makes a reused plane work them out again from wherever it stands next.
    /// </summary>
    public override void OnHide()
    {
        (flyPath, peopleMovePath) = ([], []);
        Node.KillTweens();
        Level?.RemoveLeaveVehicle(this);
        Kit.KitPoolMgr.Instance.PushObj(Node);
    }
}
