using Tambor.Art;

namespace Tambor;

/// <summary>Sends vehicles of every kind and colour along two lanes of the home scenery, for as long as it shows.</summary>
/// <param name="carMoveSpeed">The seconds that a vehicle takes from one end of its lane to the other.</param>
public sealed class Component_ObjMainMoveCarsReceptor(SpawnPoint left, SpawnPoint right, float carMoveSpeed = 5) : Component
{
    const float ShortestGap = 1.5f, LongestGap = 3;

    // Their own names keep them out of the levels' pools, which hold the player's skin only.
    static readonly Template[] Templates =
    [
        .. from style in Enum.GetValues<VehicleStyle>()
           from type in Enum.GetValues<E_VehicleType>()
           select new Template($"Traffic_{style}_{type}", () => VehicleTemplates.Build(style, type)),
    ];

    readonly List<Node> carList = [];

    protected override void OnEnable()
    {
        WhileEnabled.Run(Traffic(left));
        WhileEnabled.Run(Traffic(right));
    }

    /// <summary>
    /// The parked cars go with the traffic: it picks among every style and size, so over many visits its pools would come to
    /// hold a few cars of each, which nothing else uses. The pools outlast the scene, so they go also when the home screen is
    /// left for another scene, which takes the cars still on the road down with it.
    /// </summary>
    protected override void OnDisable()
    {
        if (IsAlive) carList.ToList().ForEach(Retire);
        carList.Clear();
        foreach (var template in Templates) PoolMgr.Instance.RemoveInScene(template.Name);
    }

    async Routine Traffic(SpawnPoint lane)
    {
        await NextFrame();
        while (true)
        {
            Send(lane);
            await Wait(Rng.Cosmetic.Range(ShortestGap, LongestGap));
        }
    }

    void Send(SpawnPoint lane)
    {
        var node = PoolMgr.Instance.GetObj(Rng.Cosmetic.Pick(Templates), Node);
        var car = node.Get<Car>();
        car.Init(0, Rng.Cosmetic.Range(0, car.info.so_ColorData.materials.Count));
        car.IsCanMove = false;
        car.SetArrow(false);
        node.Position = lane.start;
        node.LookAt(lane.end);
        node.MoveTo(lane.end, carMoveSpeed).Linear().OnComplete(() => Retire(node));
        carList.Add(node);
    }

    void Retire(Node car)
    {
        carList.Remove(car);
        PoolMgr.Instance.PushObj(car);
    }
}
