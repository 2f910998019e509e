namespace Tambor.ZuzozArOvEdu;

/// <summary>The boat, whose oar wheel turns about its axle. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class ShipVehicleComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> bodies,
    Node rotateTran, Particles trailEffect)
    : TiltedVehicle(seatPoints, seatRenders, bodies, rotateTran, [trailEffect], Vector3.UnitX)
{
    public override VehicleType GetVehicleType => VehicleType.Ship;
}
