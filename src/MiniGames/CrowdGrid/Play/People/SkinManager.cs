using Tambor.ZuzozArOvEdu.Lumet_Tools;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// The materials in use, people's and vehicles', and the creation of a board person in his colour and place. The vehicle
/// set changes every five levels, with the station.
/// </summary>
public sealed class SkinManager(VehicleSkinMaterialsData m_VehicleSkinMaterialsData, VehicleSkinMaterialsData m_VehicleSkinMaterialsData2,
    CrowdManagers crowd, SkinMaterialsData m_SkinMaterialsData) : Lumet_MonoSingleton<SkinManager>
{
    static readonly Vector3 StandPosition = new(-0.21f, 0.00576f, -0.02f);
    const float OrdinaryScale = 1.8947f, Scale = 1.8f;
    const int LevelsAStation = 5;

    IReadOnlyList<Material> _skins = [], _outlineSkins = [], _seats = [], _buses = [];
    Material _graySkin;
    SkinMaterialsData? _materialsData;
    VehicleSkinMaterialsData? _vehicleSkin;

    public Dictionary<SkinType, int> SkinCount { get; private set; } = [];

    public Template BusPrefab { get; set; } = new("Bus", () => new Node("Bus"));

    /// <summary>The kind of the vehicle template in use.</summary>
    public VehicleType BusPrefabType { get; private set; }

    public IReadOnlyList<Material> Skins => _skins;

    public IReadOnlyList<Material> OutLineSkins => _outlineSkins;

    public Material GraySkin => _graySkin;

    public IReadOnlyList<Material> Seats => _seats;

    public IReadOnlyList<Material> Buses => _buses;

    public VehicleSkinMaterialsData? GetVehicleSkin => _vehicleSkin;

    public void LoadPeopleResources()
    {
        _materialsData = m_SkinMaterialsData;
        Log.Info($"加载小人皮肤材质{_materialsData.name}");
        (_skins, _outlineSkins, _graySkin) = (_materialsData.materials, _materialsData.oulineMaterials, _materialsData.graymaterial);
    }

    public void Init() => ResetCounts();

    /// <summary>A fresh count of the six colours, each at 0.</summary>
    public void ResetCounts() => SkinCount = new()
    {
        [SkinType.Blue] = 0, [SkinType.Yellow] = 0, [SkinType.Red] = 0, [SkinType.Green] = 0, [SkinType.Purple] = 0, [SkinType.Pink] = 0,
    };

    /// <summary>The set of the level on the board as the game manager counts it: the second set for every other five levels.</summary>
    public void LoadBusResources()
    {
        var level = crowd.Game.level;
        var set = level / LevelsAStation % 2 == 1 ? m_VehicleSkinMaterialsData2 : m_VehicleSkinMaterialsData;
        (_vehicleSkin, _seats, _buses) = (set, set.SeatMaterials, set.VehicleMaterials);
        BusPrefab = new Template(set.VehicleName, set.prefabs);
        BusPrefabType = set.type;
        Log.Info($"加载bus皮肤材质{set.VehicleName}");
    }

    /// <summary>A board person of the colour under <paramref name="parent"/>, standing in place, plain or grey.</summary>
    public Node CreatePeople(SkinType skinType, Node parent, bool isSpecial, bool isGray)
    {
        var node = crowd.Pools.GetPeople(parent, isSpecial);
        var special = PlayerSkin.IsSpecialAt(node);
        node.Active = true;
        node.SetParent(parent, keepWorldPose: false);
        node.LocalPosition = StandPosition;
        node.LocalEuler = MoveComponent.StandTurn;
        node.Scale = new Vector3(crowd.Pools.key == 1 && !special ? OrdinaryScale : Scale);
        node.Name = "Player";
        var person = node.Get<MoveComponent>();
        person.Init();
        (person.skinType, person.special) = (skinType, isSpecial ? 1 : 0);
        person.GetCollider.Enabled = true;
        person.IsCanOperable = true;
        person.Idle();
        person.InitPos();
        SkinCount[skinType] = SkinCount.GetValueOrDefault(skinType) + 1;
        if (isGray) person.SetGray();
        else person.SetSkinMat();
        return node;
    }

    public void ChangeSeat(int index, MeshView renderer) => renderer.Material = _seats[index];

    public void ChangeBus(int colorIndex, int matIndex, MeshView renderer) => renderer.Material = _buses[colorIndex];

    public void ChangeBus(int colorIndex, int matIndex, IReadOnlyList<MeshView> renderers)
    {
        foreach (var renderer in renderers) ChangeBus(colorIndex, matIndex, renderer);
    }

    public void ChangeBoard(int colorIndex, int matIndex, MeshView renderer) => renderer.Material = _skins[colorIndex];

    public void ChangeBoard(int colorIndex, int matIndex, IReadOnlyList<MeshView> renderers)
    {
        foreach (var renderer in renderers) ChangeBoard(colorIndex, matIndex, renderer);
    }

    public void ChangeSkin(SkinType skinType, HitComponent figure)
    {
        try
        {
            figure.SetSkinMat(skinType);
        }
        catch (Exception error)
        {
            Log.Error($"{error}");
            throw;
        }
    }

    /// <summary>Nothing calls it.</summary>
    public Material GetColorIndexMaterial(int colorIndex) => _skins[colorIndex];
}
