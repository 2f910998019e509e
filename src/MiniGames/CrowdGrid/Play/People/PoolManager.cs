using Tambor.ZuzozArOvEdu.Vok;
using Tambor.ZuzozArOvEdu.Lumet_Tools;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The pools of board people, seated people and ragdolls, ordinary and special, and of vehicles. A pooled object ends what
/// it was doing; a vehicle that no longer fits the level's vehicle kind is destroyed at the end of the frame.
/// </summary>
public sealed class PoolManager(CrowdManagers crowd, PeopleManager peopleManager) : Lumet_MonoSingleton<PoolManager>
{
    public int key;

    /// <summary>The materials in use, which pooled figures are dressed in.</summary>
    public SkinManager Skins => crowd.Skins;
    public readonly List<Node> destoryObjectsTemps = [];

    // The stacks of spare objects, each a pool of the kit's, newest first, under this manager's node.
    const string PeoplePool = nameof(PeoplePool), SeatPeoplePool = nameof(SeatPeoplePool), HitPeoplePool = nameof(HitPeoplePool);
    const string specialPeoplePool = nameof(specialPeoplePool), specialSeatPeoplePool = nameof(specialSeatPeoplePool);
    const string specialHitPeoplePool = nameof(specialHitPeoplePool), BusPool = nameof(BusPool);

    readonly List<HitComponent> allHitPeople = [];

    ObjectPools Parked => field ??= Node.Add(new ObjectPools(PoolParking.Stack));

    Template? PeoplePrefab, SeatPrefab, HitPeoplePrefab, specialPeoplePrefab, specialSeatPrefab, specialHitPrefab;

    public void Init()
    {
        (PeoplePrefab, HitPeoplePrefab, SeatPrefab) = Templates(PeopleManager.OrdinaryKey);
        (specialPeoplePrefab, specialHitPrefab, specialSeatPrefab) = Templates(PeopleManager.SpecialKey);
    }

    /// <summary>The seated template of the kind is the main model, which sits larger.</summary>
    public bool IsFirstSeat(bool isSpecial) => peopleManager.IsFirst(isSpecial ? PeopleManager.SpecialKey : PeopleManager.OrdinaryKey);

    (Template Move, Template Hit, Template Seat) Templates(int model) =>
        (peopleManager.GetMovePeoplePrefab(model), peopleManager.GetHitPeoplePrefab(model), peopleManager.GetSeatPeoplePrefab(model));

    public Node GetPeople(Node parent, bool isSpecial) =>
        Take(isSpecial ? specialPeoplePool : PeoplePool, parent, isSpecial ? specialPeoplePrefab! : PeoplePrefab!);

    public void SetPeople(Node person) => Parked.PushObj(PlayerSkin.IsSpecialAt(person) ? specialPeoplePool : PeoplePool, person);

    public Node GetSeatPeople(Node parent, bool isSpecial) =>
        Take(isSpecial ? specialSeatPeoplePool : SeatPeoplePool, parent, isSpecial ? specialSeatPrefab! : SeatPrefab!);

    public void SetSeatPeople(Node seated) => Parked.PushObj(PlayerSkin.IsSpecialAt(seated) ? specialSeatPeoplePool : SeatPeoplePool, seated);

    public Node GetHitPeople(Node parent)
    {
        var special = PlayerSkin.IsSpecialAt(parent);
        var figure = Take(special ? specialHitPeoplePool : HitPeoplePool, parent, special ? specialHitPrefab! : HitPeoplePrefab!);
        var hit = figure.Get<HitComponent>();
        if (!allHitPeople.Contains(hit)) allHitPeople.Add(hit);
        return figure;
    }

    public void SetHitPeople(Node figure) => Parked.PushObj(PlayerSkin.IsSpecialAt(figure) ? specialHitPeoplePool : HitPeoplePool, figure);

    /// <summary>The ragdolls standing in the slots now, for the hit car to touch.</summary>
    public IEnumerable<HitComponent> ActiveHitPeople()
    {
        foreach (var hit in allHitPeople)
            if (hit.Node.Active) yield return hit;
    }

    /// <summary>A level that ends takes its ragdolls with it, touched by the car or not.</summary>
    public void RecycleHitPeople()
    {
        foreach (var hit in allHitPeople)
            if (hit.Node.Active) hit.RecycleSelf();
    }

    /// <summary>A pooled vehicle of the template's kind; pooled vehicles of other kinds on the way are set aside to go.</summary>
    public BaseVehicleMono GetBus(Node parent, Template template)
    {
        Log.Info($"当前大巴数量{Parked.Count(BusPool)}");
        var wanted = crowd.Skins.BusPrefabType;
        while (Parked.Take(BusPool, Node) is { } pooled)
        {
            if (pooled.Get<BaseVehicleMono>() is { } vehicle && vehicle.GetVehicleType == wanted) return vehicle;
            destoryObjectsTemps.Add(pooled);
        }

        var made = parent.Add(template.Build()).Get<BaseVehicleMono>();
        made.Crowd = crowd;
        return made;
    }

    public void SetBus(BaseVehicleMono vehicle) => Parked.PushObj(BusPool, vehicle.Node);

    public void DestroyBus()
    {
        foreach (var node in destoryObjectsTemps) node.Destroy();
        destoryObjectsTemps.Clear();
    }

    protected override void OnLateFrame()
    {
        if (destoryObjectsTemps.Count > 0) DestroyBus();
    }

    Node Take(string pool, Node parent, Template template)
    {
        if (Parked.Take(pool, parent) is { } parked) return parked;

        // What the pool makes is handed the managers once, and keeps them through every reuse.
        var made = parent.Add(template.Build());
        made.Find<MoveComponent>()?.Crowd = crowd;
        made.Find<HitComponent>()?.Pools = this;
        return made;
    }
}
