/*
 * Flies a called car to its spot: Init puts the helicopter at its starting place and starts the
 * Plane routine, which awaits each leg in turn and times the next from the positions reached. The
 * routine ends in OnDispose, which stops the engine sound and gives the node back to the pool.
 */
namespace Tambor;

/// <summary>The helicopter that carries a called vehicle to the VIP spot.</summary>
public sealed class PlaneComponent : Component
{
    const float TakeOffDelay = 1;
    const float FlySpeed = 13;
    const float HoverScale = 0.8f;

    /// <summary>How far above the roof it hovers.</summary>
    const float Clearance = 1;

    static readonly Vector3 InitPos = new(-9, 3.5f, 0);

    static float CruiseHeight => InitPos.Y + Clearance;

    public void Init(MainLevelComponent level, Car targetCar, SpawnPoint targetPoint)
    {
        (Node.Scale, Node.Position) = (Vector3.One, InitPos);
        AudioMgr.Instance.PlayAudio(E_Audio.Plane, Node);
        Run(Plane(level, targetCar, targetPoint));
    }

    public void OnDispose()
    {
        AudioMgr.Instance.Kill(Node);
        PoolMgr.Instance.PushObj(Node.At(InitPos).Turned());
    }

    async Routine Plane(MainLevelComponent level, Car car, SpawnPoint spot)
    {
        if (car.info.isHideCar) level.Reveal(car);
        car.collectTool?.SetPause(true);
        await Wait(TakeOffDelay);

        // The roof's place is read once and used for both the approach and the descent, so
        // whatever holds the car is paused beforehand; a car that moved on would be missed.
        var roof = car.Model.Roof.Position;
        var hover = roof with { Y = CruiseHeight };
        Node.LookAt(car.Node.Position);
        var time = Vector3.Distance(Node.Position, roof) / FlySpeed;
        Node.TurnTowards(Vector3.Lerp(roof, hover, 0.5f), time).Linear();
        await Node.MoveTo(hover, time).Linear();

        // Time for the drop at full speed; going down takes twice this, climbing back just this. A
        // roof at 1 leaves 4.5 - 1 - 1 = 2.5 units, about 0.19 s, so 0.38 s down.
        time = (CruiseHeight - roof.Y - Clearance) / FlySpeed;
        Face(car.Node.Forward, time);
        Node.ScaleTo(HoverScale, 2 * time).Linear();
        await Node.MoveTo(Axis.Y, roof.Y + Clearance, 2 * time).Linear();

        car.Lift(Node);
        var above = spot.Middle with { Y = CruiseHeight };
        Face(above - Node.Position, time);
        Node.ScaleTo(1, time).Linear();
        car.Node.ScaleTo(1, time).Linear();
        await Node.MoveTo(Axis.Y, CruiseHeight, time).Linear();
        await Node.MoveTo(above, FlySpeed).AtSpeed().Linear();

        // The gap between the two origins: once the helicopter is down at this height, the car
        // hanging from it has its origin at 0.
        var height = Node.Position.Y - car.Node.Position.Y;
        time = height / FlySpeed;
        Face(spot.start - spot.end, time);
        await Node.MoveTo(Axis.Y, height, 2 * time).Linear();

        // The car must change parent before the helicopter flies off, or it would be carried away
        // to the pool.
        car.Node.SetParent(level.Node);
        car.Node.Position = spot.Middle;
        car.SetRoofActive(false);
        level.Info.EntityCarList.Add(car);
        level.SelectPeopleToVipCar(car);

        time = Vector3.Distance(Node.Position, InitPos) / FlySpeed;
        Node.RotateLocalTo(Node.LocalEuler with { Z = 90 }, time).Eased(Ease.OutSine);
        await Node.MoveTo(InitPos with { Z = above.Z }, time).Linear();
        OnDispose();
    }

    /// <summary>Levels out, heading this way.</summary>
    void Face(Vector3 direction, float seconds) =>
        Node.RotateTo(Quaternion.Look(direction with { Y = 0 }).ToEuler(), seconds).Linear();
}
