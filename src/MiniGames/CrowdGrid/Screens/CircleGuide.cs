namespace Tambor.ZuzozArOvEdu.GuideModule;

/// <summary>A round hole, as wide as the target's half diagonal.</summary>
public sealed class CircleGuide : GuideBase
{
    public const string Slider = "_Slider";

    float _r;

    public override void Guide(Node target, MaskMaterial? maskImage)
    {
        base.Guide(target, maskImage);
        if (material is null) return;
        _r = MathF.Sqrt(HalfWidth * HalfWidth + HalfHeight * HalfHeight);
        material.Floats[Slider] = _r;
    }
}
