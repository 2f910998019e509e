using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's managers, made together with its scene. Each piece that works with them is handed this as it is built
/// (a board, a slot, a person or a vehicle from the pools, a station, a panel), rather than looking a manager up.
/// </summary>
public sealed class CrowdManagers
{
    public CrowdManagers(LevelConfig config, Node gameRoot, Node stations, MapComponent tutorial, MapComponent board,
        GrisComponent[] slots, HitCar car, UIItemTip tip, Node confetti, IReadOnlyDictionary<StackObjectType, Func<Node>> effects)
    {
        Bridge = ZuzozArOvEdu.Instance;
        Levels = new LevelManager(this, config, gameRoot, stations);
        Game = new GameManager { Crowd = this, particle = confetti };
        Maps = new MapManager(this, tutorial, board);
        Buses = new BusManager(this);
        Slots = new GridManager(this, slots, car);
        Waiting = new WaitingAreaManager();
        Items = new ItemManager(this, tip);
        People = new PeopleManager();
        Pools = new PoolManager(this, People);
        Skins = new SkinManager(VehicleSets.School, VehicleSets.Retro, this, CrowdArt.PeopleRecord);
        Effects = new StackObjectsManager(effects);
    }

    /// <summary>The link to the host: videos, shares, analytics points and the way home.</summary>
    public ZuzozArOvEdu Bridge { get; }

    /// <summary>The level game: the level number, its round, the station shown, and the outcome.</summary>
    public LevelManager Levels { get; }

    /// <summary>The HUD's counters and the clock.</summary>
    public GameManager Game { get; }

    /// <summary>The two boards and the reachability fill.</summary>
    public MapManager Maps { get; }

    /// <summary>The board in play.</summary>
    public MapComponent? Board => Maps.currentMap;

    public BusManager Buses { get; }

    public GridManager Slots { get; }

    public WaitingAreaManager Waiting { get; }

    public ItemManager Items { get; }

    public PeopleManager People { get; }

    public PoolManager Pools { get; }

    public SkinManager Skins { get; }

    public StackObjectsManager Effects { get; }
}
