/*
 * Sizes the bus by its seat points and passes door calls to the controller found at creation, if
 * there is one.
 */
namespace Tambor.ZuzozArOvEdu;

/// <summary>A bus with sliding doors, which close behind each passenger; it has as many seats as seat points.</summary>
public sealed class MultiBusComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> renders)
    : BaseBusComponent(seatPoints, seatRenders, renders), IAutoDoorCotroller
{
    const float DoorSeconds = 0.5f;

    public BusDoorController? busDoorController;

    /// <summary>
    /// AddCustomer uses the seat index for seatRenders too, so each seat point needs a renderer.
    /// </summary>
    public override int Capacity => SeatPoints.Count;

    public override VehicleType GetVehicleType => VehicleType.BusMutil;

    protected override void OnCreate()
    {
        base.OnCreate();
        busDoorController = Node.FindBelow<BusDoorController>();
    }

    public override void OnReachTarget(int index, bool isSpecial)
    {
        // The slide is not waited for, so the figure starts popping up at once; knocked-off
        // passengers skip this method.
        busDoorController?.CloseDoor(DoorSeconds, null);
        base.OnReachTarget(index, isSpecial);
    }

    public void OpenDoor() => busDoorController?.OpenDoor(DoorSeconds, null);

    public void CloseDoor() => busDoorController?.CloseDoor(DoorSeconds, null);
}
