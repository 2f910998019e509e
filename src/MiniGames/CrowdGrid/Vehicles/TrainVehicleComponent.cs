namespace Tambor.ZuzozArOvEdu;

/// <summary>The train: its door slides shut behind each passenger. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class TrainVehicleComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> renderers,
    Particles trailEffect, Node autoDoorTran) : BaseBusComponent(seatPoints, seatRenders), IAutoDoorCotroller
{
    public override VehicleType GetVehicleType => VehicleType.Train;

    public override void OnReachTarget(int index, bool isSpecial)
    {
        autoDoorTran.MoveLocalTo(Axis.X, 0, 0.3f);
        base.OnReachTarget(index, isSpecial);
    }

    public override void DriveMove(Vector3 position, float duration, Action? callBack)
    {
        trailEffect.Emitting = true;
        Node.MoveTo(position, duration).Linear().OnComplete(() =>
        {
            trailEffect.Emitting = false;
            callBack?.Invoke();
        });
    }

    protected override void PaintBody(Vok.SkinType skinType) => Crowd.Skins.ChangeBus((int)skinType, 0, renderers);

    /// <summary>Nothing calls it.</summary>
    public void OpenDoor() => autoDoorTran.MoveLocalTo(Axis.X, -0.3f, 0.2f);

    /// <summary>Nothing calls it.</summary>
    public void CloseDoor() => autoDoorTran.MoveLocalTo(Axis.X, 0, 0.3f);
}
