/*
 * Hands the mask half the target's width and height, after the base method has measured the
 * corners they are taken from.
 */
namespace Tambor.ZuzozArOvEdu.GuideModule;

/// <summary>A rectangular hole, the target's size.</summary>
public sealed class RectGuide : GuideBase
{
    public const string SliderX = "_SliderX", SliderY = "_SliderY";

    public override void Guide(Node target, MaskMaterial? maskImage)
    {
        base.Guide(target, maskImage);
        if (material is null) return;
        material.Floats[SliderX] = HalfWidth;
        material.Floats[SliderY] = HalfHeight;
    }
}
