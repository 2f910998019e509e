namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// Follows its target from the level's start, and stands over the well once the vehicle is on the bridge. The scene gives it a
/// still point over the well, so that the whole well shows from the first frame and the vehicle drives into view.
/// </summary>
sealed class TargetCam(Node target) : Component
{
    readonly Node followed = target;

    /// <summary>Where the camera stands over the well, and how long it takes to get there.</summary>
    public const float ParkX = 3.8f, ParkSeconds = 0.4f;

    public Node target => followed;

    /// <summary>The camera's position less the target's, as the scene placed them.</summary>
    public Vector3 offect { get; private set; }

    public bool isTarget { get; private set; }

    public Vector3 initPos { get; private set; }

    protected override void OnCreate()
    {
        offect = Node.Position - target.Position;
        initPos = Node.Position;
    }

    protected override void OnLateFrame()
    {
        if (target.IsAlive && isTarget) Node.Position = target.Position + offect;
    }

    public void SetTarget(bool value)
    {
        isTarget = value;
        Node.KillTweens();
        if (value) Node.Position = initPos;
        else Node.MoveTo(Axis.X, ParkX, ParkSeconds).Linear();
    }
}
