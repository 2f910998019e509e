namespace Tambor;

/// <summary>Swings its node to and fro about the place where it stands.</summary>
sealed class Bob(Vector3 reach, float period, float phase = 0) : Motion
{
    Vector3 home;

    protected override void OnCreate() => home = Node.LocalPosition;

    protected override void Pose(float seconds) =>
        Node.LocalPosition = home + reach * float.SinPi(2 * (seconds / period + phase));
}
