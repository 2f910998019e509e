/*
 * Runs the paid airlift that takes one car out of the park. LevelMgr hands over each level's plane
 * through Init, the prop button calls Arm once its video ends, and the next pressed car reaches
 * UseProp. That starts three routines side by side without awaiting them: Fly moves the plane,
 * Lift removes the car and Drone sounds the rotor. They keep step through the shared durations
 * alone, so a changed flight leg must be matched in Lift.
 */
namespace Tambor.RemoveCar;

/// <summary>The plane that a video buys: it leaves its pad and carries off the next car that is pressed.</summary>
public sealed class ItemControl : SceneSingleton<ItemControl>
{
    public const int PropCanUseCount = 3;

    const float CruisingHeight = 10, PickUpHeight = 2, JumpPower = 5;
    const float ClimbSeconds = 0.5f, CrossSeconds = 1.5f, CarrySeconds = 2, LeaveSeconds = 1, RestSeconds = 3;
    const float PropellerSpeed = 360;
    const int RotorBeats = 5;
    const float RotorBeat = 0.9f;

    static readonly Vector3 DropPoint = new(-6, 0.32f, 56);
    static readonly Vector3 EndPoint = new(-6, 0.32f, 70);
    static readonly Vector3 BelowPlane = new(0, -3, 0);

    Node plane = null!;

    public int currentPropUsedCount { get; private set; }

    /// <summary>It has been bought, and waits for a car to be pressed.</summary>
    public bool isUsingProp { get; private set; }

    /// <summary>It is armed or in flight.</summary>
    public bool isWaitUsingProp { get; private set; }

    public bool CanBuy => currentPropUsedCount < PropCanUseCount && !isWaitUsingProp && !LevelMgr.Instance.Round.IsOver;

    public void Init(Node parkedPlane) =>
        (plane, currentPropUsedCount, isUsingProp, isWaitUsingProp) = (parkedPlane, 0, false, false);

    /// <summary>
    /// The use is counted on arming, before a car is chosen.
    /// </summary>
    public void Arm() => (currentPropUsedCount, isUsingProp, isWaitUsingProp) = (currentPropUsedCount + 1, true, true);

    /// <summary>The press on a car while the plane is armed: the plane comes for it, on every level.</summary>
    public void SwitchCurrentLevel(CarControl car) => UseProp(car);

    public void UseProp(CarControl car)
    {
        isUsingProp = false;
        // The car stops blocking others now, but counts as parked until Lift removes it.
        CarMgr.Instance.Park.AwaitPlane(car.Id);
        car.AwaitPlane();
        Fly(car.Node);
        Lift(car);
        Drone();
    }

    async Routine Fly(Node car)
    {
        var (pad, parked) = (plane.Position, plane.Rotation);
        var propeller = plane["Rotor"].RotateBy(Vector3.Up * PropellerSpeed, 1).Linear().Loops(Tween.Forever);
        // The turn is joined to the crossing, so it adds no time: 0.5 + 1.5 + 0.5 + 2 + 1 = 5.5
        // seconds.
        await plane.Sequence()
            .Append(plane.MoveLocalTo(Axis.Y, CruisingHeight, ClimbSeconds))
            .Append(plane.MoveTo(car.Position with { Y = CruisingHeight }, CrossSeconds))
            .Join(plane.RotateTo(car.Euler, CrossSeconds))
            .Append(plane.MoveLocalTo(Axis.Y, PickUpHeight, ClimbSeconds))
            .Append(plane.JumpTo(DropPoint, JumpPower, CarrySeconds))
            .Append(plane.MoveTo(EndPoint, LeaveSeconds));
        // The spin loops forever and must be stopped by hand.
        propeller.Kill();
        (plane.Position, plane.Rotation) = (pad, parked);
        plane.PunchScale(0.3f, ClimbSeconds);
    }

    async Routine Lift(CarControl car)
    {
        // Waits 0.5 + 1.5 + 0.5 = 2.5 seconds, until the plane is down at the car.
        await plane.Wait(2 * ClimbSeconds + CrossSeconds);
        CarMgr.Instance.Remove(car);
        Log.Info($"移除了一个小车，当前小车的数量为：{CarMgr.Instance.carList.Count}");
        car.Node.JumpTo(DropPoint + BelowPlane, JumpPower, CarrySeconds).OnComplete(car.Node.Destroy);
        // Covers the carry and the exit, 2 + 1 seconds, so buying stays shut until the flight
        // ends.
        await plane.Wait(RestSeconds);
        isWaitUsingProp = false;
    }

    async Routine Drone()
    {
        for (var beat = 0; beat < RotorBeats; beat++)
        {
            MiniAudioManager.Instance.PlayOneShot(CarSounds.Plane);
            await plane.Wait(RotorBeat);
        }
    }
}
