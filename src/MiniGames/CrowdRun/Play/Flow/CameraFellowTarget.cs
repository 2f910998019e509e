using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>The camera rig: the kit's follow rig beside it keeps the camera behind its target, and the finish swaps the target.</summary>
public sealed class CameraFellowTarget : Component
{
    FollowRig? rig;

    FollowRig Rig => rig ??= Node.Get<FollowRig>();

    public Node? target_Fellow
    {
        get => Rig.Target;
        set => Rig.Target = value;
    }

    public float speed => Rig.Speed ?? 0;

    public float minX_Position => Rig.RangeX?.Least ?? float.NegativeInfinity;

    public float maxX_Position => Rig.RangeX?.Most ?? float.PositiveInfinity;

    public Vector3 offset => Rig.Offset ?? Vector3.Zero;

    /// <summary>Where the camera is heading this frame; the rig moves it there.</summary>
    public Vector3 fellowTarget() => Rig.Wanted;
}
