namespace Tambor.ZuzozArOvEdu;

/// <summary>The magic carpet, whose riders sit cross-legged. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class MagicCarpetVehicleComponent(IReadOnlyList<Node> seatPoints, MeshView bodyRender) : BaseVehicleWithPeople(seatPoints)
{
    public override VehicleType GetVehicleType => VehicleType.MagicCarpet;

    protected override string SeatPose => "SeatMagicCarpet";

    public override void ChangeColor(Vok.SkinType skinType) => Crowd.Skins.ChangeBus((int)skinType, 0, [bodyRender]);
}
