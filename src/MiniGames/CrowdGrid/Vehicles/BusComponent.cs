/*
 * Paints the bus body itself through the shared skins, keeping its renderers out of the base
 * constructor, which gets the seats alone.
 */
namespace Tambor.ZuzozArOvEdu;

/// <summary>The plain bus; its kind is set by its template.</summary>
public sealed class BusComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> renders,
    VehicleType m_VehicleType = VehicleType.Bus) : BaseBusComponent(seatPoints, seatRenders), IAutoDoorCotroller
{
    public BusDoorController? busDoorController;

    public override VehicleType GetVehicleType => m_VehicleType;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Null until creation, and nullable after it, so readers must check.
        busDoorController = Node.FindBelow<BusDoorController>();
    }

    /// <summary>
    /// The enum's number is the skin index, so renumbering SkinType changes the paint.
    /// </summary>
    protected override void PaintBody(Vok.SkinType skinType) => Crowd.Skins.ChangeBus((int)skinType, 0, renders);

    public void OpenDoor()
    {
    }

    public void CloseDoor()
    {
    }
}
