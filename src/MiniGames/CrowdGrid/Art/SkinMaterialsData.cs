namespace Tambor.ZuzozArOvEdu;

/// <summary>The person materials that the skin manager loads: a plain and an outlined one a colour, and grey.</summary>
public sealed record SkinMaterialsData(string name, bool isNormal, Material graymaterial, IReadOnlyList<Material> materials,
    IReadOnlyList<Material> oulineMaterials);
