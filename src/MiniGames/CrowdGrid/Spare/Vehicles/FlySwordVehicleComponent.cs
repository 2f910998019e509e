namespace Tambor.ZuzozArOvEdu;

/// <summary>The flying sword, which trails light while it moves. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class FlySwordVehicleComponent(IReadOnlyList<Node> seatPoints, MeshView bodyRender, Particles tailEffect)
    : BaseVehicleWithPeople(seatPoints, bodyRender)
{
    public override VehicleType GetVehicleType => VehicleType.FlySword;

    protected override string SeatPose => "FlySword";

    public override void Init(int specialCount)
    {
        tailEffect.Emitting = false;
        base.Init(specialCount);
    }

    public override void DriveMove(Vector3 position, float duration, Action? callBack) =>
        DriveTrailing([tailEffect], position, duration, Ease.OutQuad, callBack);
}
