namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The plane and the boat: they lean into a move, trail behind them while it lasts, and keep a part spinning. Neither
/// vehicle set of the scene carries them, so nothing makes one.
/// </summary>
public abstract class TiltedVehicle(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders, IReadOnlyList<MeshView> bodies,
    Node rotateTran, IReadOnlyList<Particles> trailEffects, Vector3 spinAxis) : BaseBusComponent(seatPoints, seatRenders, bodies)
{
    const float SpinSeconds = 2;

    public override void Init(int specialCount)
    {
        rotateTran.KillTweens();
        base.Init(specialCount);
    }

    public override void DriveMove(Vector3 position, float duration, Action? callBack)
    {
        rotateTran.RotateBy(spinAxis * 360, SpinSeconds).Linear().Loops(Tween.Forever);
        DriveLeaning(trailEffects, position, duration, callBack);
    }

    public override void ResycleSelf()
    {
        rotateTran.KillTweens();
        base.ResycleSelf();
    }
}
