namespace Tambor.Engine;

/// <summary>Grows its node to full size with a little overshoot.</summary>
public sealed class PopIn(float from = 0.7f, float delay = 0) : Motion
{
    const float Seconds = 0.26f;

    protected override float Duration => delay + Seconds;

    protected override void Pose(float seconds) =>
        Node.Scaled(float.Lerp(from, 1, Ease.OutBack.At(Maths.InverseLerp(delay, Duration, seconds))));
}
