namespace Tambor.ZuzozArOvEdu;

/// <summary>The two sliding doors of a bus model, which open outward from where they stood when the model started.</summary>
public sealed class BusDoorController(Node door_l, Node door_r) : Component
{
    const float OpenLeftX = -0.428f;
    const float OpenRightX = 0.323f;

    float door_l_localPosX;
    float door_r_localPosX;

    protected override void OnStart() => (door_l_localPosX, door_r_localPosX) = (door_l.LocalPosition.X, door_r.LocalPosition.X);

    public void OpenDoor(float duration, Action? action) => SlideTo(OpenLeftX, OpenRightX, duration, action);

    public void CloseDoor(float duration, Action? action) => SlideTo(door_l_localPosX, door_r_localPosX, duration, action);

    /// <summary>Nothing calls it.</summary>
    public void MoveToTarget(Vector3 target, float speed, Action? callBack) =>
        Node.MoveTo(target, speed).AtSpeed().Eased(Ease.InQuad).OnComplete(() => callBack?.Invoke());

    /// <summary>The bus's dust trail starts. Nothing calls it.</summary>
    public void ShowTrail() => Trail?.Emitting = true;

    /// <summary>The bus's dust trail stops. Nothing calls it.</summary>
    public void HideTrail() => Trail?.Emitting = false;

    Particles? Trail => Node.Parent?.Find("Trail")?.Find<Particles>();

    void SlideTo(float left, float right, float duration, Action? action)
    {
        door_l.MoveLocalTo(Axis.X, left, duration);
        door_r.MoveLocalTo(Axis.X, right, duration).OnComplete(() => action?.Invoke());
    }
}
