namespace Tambor.Engine;

/// <summary>Floats its node upwards, fades it and destroys it: the life of a toast or of a word of praise.</summary>
public sealed class Fleeting(float duration = 1.8f, float rise = 90) : Motion
{
    const float FadeSeconds = 0.3f;

    CanvasGroup? group;
    float risen;

    protected override float Duration => duration;

    protected override void Pose(float seconds)
    {
        group ??= Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());
        group.Alpha = Maths.InverseLerp(duration, duration - FadeSeconds, seconds);
        var height = rise * MathF.Sqrt(seconds / duration);
        Node.Offset += Vector3.Up * (height - risen);
        risen = height;
        if (seconds >= duration) Node.Destroy();
    }
}
