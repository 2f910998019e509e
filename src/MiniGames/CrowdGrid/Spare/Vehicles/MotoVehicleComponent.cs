namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The motorbike: its first passenger is always the driver, whatever seat he was promised. Neither vehicle set of the scene
/// carries it, so nothing makes one.
/// </summary>
public sealed class MotoVehicleComponent(IReadOnlyList<Node> seatPoints, MeshView bodyRender, Particles tailEffect)
    : BaseVehicleMono(seatPoints, [bodyRender])
{
    public int peopleCount;

    public override VehicleType GetVehicleType => VehicleType.Moto;

    public override void Init(int specialCount)
    {
        peopleCount = 0;
        base.Init(specialCount);
    }

    public override void AddCustomer(int index, bool isSpecial, bool isHurt)
    {
        Crowd.Game.SubPeople();
        var seat = peopleCount++;
        SeatedPeople.Create(this, SeatPoints[seat], isSpecial, isHurt, 0.4f, 0.2116f, "MotoVehicleComponent",
            seat == 0 ? "DrivingMoto" : "SeatMoto");
        Vibrate();
    }

    public override void DriveMove(Vector3 position, float duration, Action? callBack) =>
        DriveLeaning([tailEffect], position, duration, callBack);

    public override void ResycleSelf()
    {
        foreach (var figure in peoples) figure.FindBelow<PlayerAnimComponent>()?.Play("Sitting");
        peopleCount = 0;
        base.ResycleSelf();
    }
}
