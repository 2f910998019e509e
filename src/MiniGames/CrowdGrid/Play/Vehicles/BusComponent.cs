/*
 * Finds its door controller when created, but its door calls do nothing, so boarding runs entirely
 * through the base class.
 */
namespace Tambor.ZuzozArOvEdu;

/// <summary>The plain bus; its kind is set by its template.</summary>
public sealed class BusComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> renders,
    VehicleType m_VehicleType = VehicleType.Bus) : BaseBusComponent(seatPoints, seatRenders, renders), IAutoDoorCotroller
{
    public BusDoorController? busDoorController;

    public override VehicleType GetVehicleType => m_VehicleType;

    protected override void OnCreate()
    {
        // The base call finds the vehicle's audio; without it PlaySound would stay silent.
        base.OnCreate();
        busDoorController = Node.FindBelow<BusDoorController>();
    }

    public void OpenDoor()
    {
    }

    public void CloseDoor()
    {
    }
}
