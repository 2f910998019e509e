namespace Tambor.ZuzozArOvEdu.GuideModule;

/// <summary>The parameters of a guide's mask, set by name, which say where its hole is and how large.</summary>
public sealed class MaskMaterial
{
    public Dictionary<string, Vector4> Vectors { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];
}
