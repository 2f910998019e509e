namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// Recolours a person by the keys of his material slots: his colour, his second colour and his outline. It gives the plain,
/// the highlighted "can move" and the grey "cannot move" looks.
/// </summary>
public sealed class PlayerSkin(IReadOnlyList<RenderMaterialMap> renderMaterialMaps) : Component
{
    /// <summary>A material slot of a renderer, by the material's name. Declared for the skins' tables; nothing uses it.</summary>
    public readonly record struct SkinRenderIndex(string materialName, MeshView? renderer, int index);

    public const string man_blue_key = CrowdArt.MainSlot;
    public const string man_blue_key2 = CrowdArt.SecondSlot;
    public const string man_white = CrowdArt.OutlineSlot;
    public const string SpecialSeat = "specialSeat";

    Node? _yingZiTran;

    /// <summary>The main model, which sits larger in the vehicles.</summary>
    public bool isFirst = true;

    public bool isSpecial;

    public Node? GetYingZiTran => _yingZiTran ??= Node.Search("YingZi");

    static SkinMaterialsDataConfig Config => LoadResourcesManager.GetSkinMaterialsDataConfig();

    /// <summary>Puts each material into the slots of its key; slots without a key keep theirs.</summary>
    public void ChangeSkin(Material m1, Material m2, Material outLine)
    {
        foreach (var map in renderMaterialMaps)
        {
            foreach (var key in map.keyNames)
            {
                if (key == man_blue_key) map.renderer.Material = m1;
                else if (key == man_blue_key2) map.renderer.Material = m2;
                else if (key == man_white)
                {
                    // An outline that cannot be seen is not drawn at all.
                    map.renderer.Material = outLine;
                    map.renderer.Enabled = outLine.Color.A > 0;
                }
            }
        }
    }

    public void SetSkinMat(Vok.SkinType colour) =>
        ChangeSkin(Config.GetMaterials1((int)colour), Config.GetMaterials2((int)colour), Config.GetOutLineMaterials(false));

    public void SetOutlineSkinMat(Vok.SkinType colour) =>
        ChangeSkin(Config.GetM1OutlineMaterials((int)colour), Config.GetMaterials2((int)colour), Config.GetOutLineMaterials(true));

    public void SetGrayMat() => ChangeSkin(Config.GetGraymaterial, Config.GetGraymaterial, Config.GetOutLineMaterials(true));

    public void Init()
    {
    }

    /// <summary>Whether the person model on or below <paramref name="node"/> is the special one; false without a model.</summary>
    public static bool IsSpecialAt(Node node) => node.FindBelow<PlayerSkin>()?.isSpecial ?? false;
}
