namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// Turns the one person model into four templates, once a scene: a person on the board, a seated one, a ragdoll and a
/// dancer. Key 0 is the special person, key 1 the ordinary one.
/// </summary>
public sealed class PeopleManager : Component
{
    public const int SpecialKey = 0, OrdinaryKey = 1;
    const int Models = 10;
    const float ShadowLift = 0.02f;

    readonly Dictionary<int, Func<Node>> playerSinPrefabDict = [];
    readonly Dictionary<int, Template> HitPeoplePrefabDict = [], MovePeoplePrefabDict = [], SeatPeoplePrefabDict = [], DancePeoplePrefabDict = [];

    /// <summary>The developer shortcuts' model.</summary>
    public int key = 2;

    protected override void OnCreate()
    {
        DancePeoplePrefabDict[1] = new Template("man_dance_prefab_1", () => Model(OrdinaryKey));
        for (var k = 0; k < Models; k++)
        {
            var model = k;
            playerSinPrefabDict[k] = () => Model(model);
        }

        Log.Info($"加载对象{playerSinPrefabDict.Count}");
    }

    // The special person's model is marked so, or the special pools and seats would never see one.
    static Node Model(int k)
    {
        var model = LoadResourcesManager.LoadPlayerSkin(k == SpecialKey);
        model.Get<PlayerSkin>().SetSkinMat(Vok.SkinType.Blue);
        return model;
    }

    public bool IsFirst(int k) => true;

    public Template GetMovePeoplePrefab(int k) => Cached(MovePeoplePrefabDict, k, "man_move_prefab_", () =>
    {
        var person = LoadResourcesManager.ConvertToMovePeople(playerSinPrefabDict[k]());
        var shadow = person.Search("YingZi");
        shadow?.LocalPosition += Vector3.Up * ShadowLift;
        return person;
    });

    public Template GetSeatPeoplePrefab(int k) => Cached(SeatPeoplePrefabDict, k, "man_seat_prefab_", () =>
    {
        var seated = LoadResourcesManager.ConvertToSeatPeople(playerSinPrefabDict[k]());
        seated.Search("YingZi")?.Active = false;
        return seated;
    });

    public Template GetHitPeoplePrefab(int k) =>
        Cached(HitPeoplePrefabDict, k, "man_hit_prefab_", () => LoadResourcesManager.ConvertToHitPeople(playerSinPrefabDict[k]()));

    public Template GetDancePeoplePrefab(int k) => Cached(DancePeoplePrefabDict, k, "man_dance_prefab_", () => playerSinPrefabDict[k]());

    static Template Cached(Dictionary<int, Template> cache, int k, string name, Func<Node> build)
    {
        if (!cache.TryGetValue(k, out var template)) cache[k] = template = new Template($"{name}{k}", build);
        return template;
    }

    public Node CreateMovePeoplePrefab(Node parent) => parent.Add(GetMovePeoplePrefab(key).Build());

    public Node CreateSeatPeoplePrefab(Node parent) => parent.Add(GetSeatPeoplePrefab(key).Build());

    public Node CreateHitPeoplePrefab(Node parent) => parent.Add(GetHitPeoplePrefab(key).Build());

    public Node CreateDancePeoplePrefab(Node parent, int k) => parent.Add(GetDancePeoplePrefab(k).Build());

    // Developer shortcuts, live only in developer mode: a player's keyboard must not make people.
    protected override void OnFrame()
    {
        if (!GameManager.IsDevelopMode) return;
        var root = Scenes.Active.Root;
        if (Keyboard.Typed(' ')) Dress(CreateMovePeoplePrefab(root), Vok.SkinType.Blue);
        if (Keyboard.Typed('c')) Dress(CreateSeatPeoplePrefab(root), Vok.SkinType.Red);
        if (Keyboard.Typed('v')) Dress(CreateHitPeoplePrefab(root), Vok.SkinType.Pink);
        if (Keyboard.Typed('q')) Dress(CreateDancePeoplePrefab(root, 4), Vok.SkinType.Pink);
    }

    static void Dress(Node made, Vok.SkinType colour)
    {
        made.FindBelow<PlayerSkin>()?.SetSkinMat(colour);
        made.Active = true;
    }
}
