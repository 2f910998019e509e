namespace Tambor.Engine;

/// <summary>Slides a switch's knob, and lights its track, after its toggle.</summary>
sealed class SwitchLook(Toggle toggle, Node knob, Visual light) : Component
{
    const float SlideSeconds = 0.12f;
    const float Travel = 44;

    float shown;

    float Target => toggle.IsOn ? 1 : 0;

    protected override void OnEnable() => Show(Target);

    // A panel sets its switches as it opens, and they should not be seen to slide then.
    protected override void OnStart() => Show(Target);

    protected internal override void OnLateFrame()
    {
        if (shown != Target) Show(Maths.MoveTowards(shown, Target, Time.FrameLength / SlideSeconds));
    }

    void Show(float share)
    {
        shown = share;
        knob.At(float.Lerp(-Travel, Travel, share), 0);
        light.Color = Color.White.WithAlpha(share);
    }
}
