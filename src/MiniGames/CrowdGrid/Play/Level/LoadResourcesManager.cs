using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The scene's resources: the level list, the person model, the twelve level templates, the skin materials, the special
/// board and the three stations; and the conversions that turn the person model into each kind of figure.
/// </summary>
public sealed class LoadResourcesManager : Toolkit.MonoSingleton<LoadResourcesManager>
{
    public const string PlayerTag = "Player";
    public static readonly Layer PeopleLayer = new(6);
    static readonly Vector3 ColliderCentre = new(0, 0.42f, 0);
    const float ColliderRadius = 0.26f, ColliderHeight = 0.9f;

    static readonly Dictionary<string, Template> Levels = LevelTemplate.All.ToDictionary(
        template => template.levelName, template => new Template(template.levelName, () => CrowdScene.Level(template)));

    static readonly Template[] Stations = [.. Enumerable.Range(1, 3).Select(index => new Template($"LV{index}", () => CrowdScene.Station(index)))];

    public static LevelDataConfig GetLevelDataConfig => CrowdLevels.Config;

    /// <summary>The one person model, marked special when the special loader asks for it.</summary>
    public static Node LoadPlayerSkin(bool isSpecial) => CrowdScene.PersonModel(isSpecial);

    public static Node LoadPlayerSkin(int id) => CrowdScene.PersonModel(false);

    public static Node LoadPlayerSkin(string name) => CrowdScene.PersonModel(false);

    /// <summary>The template of that name; any other name selects Lv2_7.</summary>
    public static Template GetLevelItem(string levelName) => Levels[LevelTemplate.Named(levelName).levelName];

    public static SkinMaterialsDataConfig GetSkinMaterialsDataConfig() => CrowdArt.Skins;

    public static Node GetSpecialBoard() => CrowdScene.SpecialBoard();

    public static Template GetLevelBusStation_1 => Stations[0];

    public static Template GetLevelBusStation_2 => Stations[1];

    public static Template GetLevelBusStation_3 => Stations[2];

    /// <summary>Station 1 for 1, 3 for 3, and 2 for any other index.</summary>
    public static Template GetLevelBusStation(int index) => Stations[index is 1 or 3 ? index - 1 : 1];

    public static Node ConvertToMovePeople(Node model)
    {
        model.With(new CapsuleCollider(ColliderRadius, ColliderHeight, ColliderCentre) { IsTrigger = true },
            new PlayerAnimComponent(), new MoveComponent());
        return model.Tagged(PlayerTag).OnLayer(PeopleLayer);
    }

    public static Node ConvertToSeatPeople(Node model)
    {
        var bandages = CrowdArt.Bandages();
        model["Body"].With(bandages);
        return model.With(new PlayerAnimComponent(), new EquipComponent(bandages[0], bandages[1]));
    }

    public static Node ConvertToHitPeople(Node model)
    {
        model.Search("Halo")?.Destroy();
        model.With(new PlayerAnimComponent()).Tagged(PlayerTag).OnLayer(PeopleLayer);
        return new Node("HitPeopleRoot", new HitComponent(), model.Scaled(SkinManagerScale).Turned(9, 90));
    }

    const float SkinManagerScale = 1.8f;
}
