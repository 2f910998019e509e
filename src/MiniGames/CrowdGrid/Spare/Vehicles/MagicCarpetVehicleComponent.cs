namespace Tambor.ZuzozArOvEdu;

/// <summary>The magic carpet, whose riders sit cross-legged. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class MagicCarpetVehicleComponent(IReadOnlyList<Node> seatPoints, MeshView bodyRender)
    : BaseVehicleWithPeople(seatPoints, bodyRender)
{
    public override VehicleType GetVehicleType => VehicleType.MagicCarpet;

    protected override string SeatPose => "SeatMagicCarpet";
}
