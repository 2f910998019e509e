namespace Tambor.ZuzozArOvEdu;

/// <summary>The plane, whose propeller spins about its nose. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class PlaneVehicleComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> bodies,
    Node rotateTran, IReadOnlyList<Particles> trailEffects)
    : TiltedVehicle(seatPoints, seatRenders, bodies, rotateTran, trailEffects, Vector3.UnitZ)
{
    public override VehicleType GetVehicleType => VehicleType.Plane;
}
