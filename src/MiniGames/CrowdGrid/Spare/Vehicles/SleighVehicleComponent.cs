/*
 * Ties the dog's animation to the drive: idle from initialisation, running once a move starts,
 * idle again when it completes. Colouring covers the seats as well as the meshes handed to the
 * base.
 */
namespace Tambor.ZuzozArOvEdu;

/// <summary>The sleigh, drawn by a dog that runs while it moves. Neither vehicle set of the scene carries it, so nothing makes one.</summary>
public sealed class SleighVehicleComponent(IReadOnlyList<Node> seatPoints, IReadOnlyList<MeshView> seatRenders,
    IReadOnlyList<MeshView> dogBackRenderers, Animator dogAnimator, IReadOnlyList<Particles> tailEffects)
    : BaseBusComponent(seatPoints, seatRenders, dogBackRenderers)
{
    const string DogIdle = "Arm_Dog_idle_2", DogRun = "Arm_Dog_Run_F";

    public override VehicleType GetVehicleType => VehicleType.Sleigh;

    public override void Init(int specialCount)
    {
        dogAnimator.Play(DogIdle);
        foreach (var tail in tailEffects) tail.Emitting = false;
        base.Init(specialCount);
    }

    public override void DriveMove(Vector3 position, float duration, Action? callBack)
    {
        dogAnimator.Play(DogRun);
        DriveTrailing(tailEffects, position, duration, Ease.OutBack, () =>
        {
            // Idle comes before the caller's action, so an action that starts another drive keeps
            // its running animation.
            dogAnimator.Play(DogIdle);
            callBack?.Invoke();
        });
    }

    public override void ChangeColor(Vok.SkinType skinType)
    {
        // Collects one seat mesh per seat point, so GetSeat must answer for every index below that
        // count.
        Crowd.Skins.ChangeBus((int)skinType, 0, [.. Enumerable.Range(0, SeatPoints.Count).Select(GetSeat)]);
        base.ChangeColor(skinType);
    }
}
