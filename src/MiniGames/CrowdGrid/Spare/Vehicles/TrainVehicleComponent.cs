namespace Tambor.ZuzozArOvEdu;

/// <summary>The train: its door slides shut behind each passenger. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class TrainVehicleComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> renderers,
    Particles trailEffect, Node autoDoorTran) : BaseBusComponent(seatPoints, seatRenders, renderers), IAutoDoorCotroller
{
    public override VehicleType GetVehicleType => VehicleType.Train;

    public override void OnReachTarget(int index, bool isSpecial)
    {
        autoDoorTran.MoveLocalTo(Axis.X, 0, 0.3f);
        base.OnReachTarget(index, isSpecial);
    }

    public override void DriveMove(Vector3 position, float duration, Action? callBack) =>
        DriveTrailing([trailEffect], position, duration, Ease.Linear, callBack);

    /// <summary>Nothing calls it.</summary>
    public void OpenDoor() => autoDoorTran.MoveLocalTo(Axis.X, -0.3f, 0.2f);

    /// <summary>Nothing calls it.</summary>
    public void CloseDoor() => autoDoorTran.MoveLocalTo(Axis.X, 0, 0.3f);
}
