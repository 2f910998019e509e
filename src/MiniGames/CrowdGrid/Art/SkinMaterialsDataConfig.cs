namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The materials of the person model's three slots: the main colour, a second and darker one, the outline, and the grey of
/// people who cannot move; also the win panel's gift pictures.
/// </summary>
public sealed record SkinMaterialsDataConfig(Material graymaterial, IReadOnlyList<Material> materials1,
    IReadOnlyList<Material> materials2, IReadOnlyList<Material> m1OutlineMaterials, IReadOnlyList<Material> outLineMaterials,
    IReadOnlyList<Picture> peopleIcons)
{
    public Picture GetPeopleSpriteIcon(int index) => peopleIcons[index];

    public Material GetMaterials1(SkinColorType type) => materials1[(int)type];

    public Material GetMaterials1(int type) => materials1[type];

    public Material GetMaterials2(SkinColorType type) => materials2[(int)type];

    public Material GetMaterials2(int type) => materials2[type];

    public Material GetM1OutlineMaterials(int type) => m1OutlineMaterials[type];

    public Material GetOutLineMaterials(bool isOutLine) => outLineMaterials[isOutLine ? 1 : 0];

    public Material GetGraymaterial => graymaterial;
}
