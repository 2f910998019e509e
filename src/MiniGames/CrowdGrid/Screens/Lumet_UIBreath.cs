namespace Tambor.ZuzozArOvEdu.Lumet_Tools;

/// <summary>Makes an interface element breathe, between 0.9 and 1.1 of its size, once a second, while it is shown.</summary>
public sealed class Lumet_UIBreath : Component
{
    const float startScale = 0.9f;
    const float endScale = 1.1f;
    const float breathDuration = 1;

    protected override void OnEnable()
    {
        Node.Scale = new Vector3(startScale);
        Node.ScaleTo(endScale, breathDuration).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();
    }

    protected override void OnDisable() => Node.KillTweens();
}
