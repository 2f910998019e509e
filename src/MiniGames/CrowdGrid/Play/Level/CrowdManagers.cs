using Tambor.ZuzozArOvEdu.GameUI;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The crowd game's managers, made together with its scene. Each piece that works with them is handed this as it is built
/// (a board, a slot, a person or a vehicle from the pools, a station, a panel), rather than looking a manager up. The
/// game's own panels are made here too, so that the managers and the other panels reach each one through this.
/// </summary>
public sealed class CrowdManagers
{
    public CrowdManagers(LevelConfig config, Node gameRoot, Node stations, MapComponent tutorial, MapComponent board,
        GrisComponent[] slots, HitCar car, UIItemTip tip, Node confetti, IReadOnlyDictionary<StackObjectType, Func<Node>> effects)
    {
        Bridge = ZuzozArOvEdu.Instance;
        Levels = new LevelManager(this, config, gameRoot, stations);
        Results = new CrowdResults(this);
        State = new GameState(Levels, Results);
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
        GameCanvas = new GameCanvas(this);
        PropPanel = new PropPanel(this);
        SettingPanel = new SettingPanel(this);
        GamePassCanvasPanel = new GamePassCanvasPanel(this);
        GameOverPanel = new GameOverPanel(this);
    }

    /// <summary>The link to the host: videos, shares, analytics points and the way home.</summary>
    public ZuzozArOvEdu Bridge { get; }

    /// <summary>The level game: the level number, its round, the station shown, and the outcome.</summary>
    public LevelManager Levels { get; }

    /// <summary>The outcome decided and its page shown.</summary>
    public CrowdResults Results { get; }

    /// <summary>Where the level in play stands, and the win and the loss.</summary>
    public GameState State { get; }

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

    /// <summary>The HUD.</summary>
    public GameCanvas GameCanvas { get; }

    /// <summary>The offer of a prop, the revive and the "+2 slots".</summary>
    public PropPanel PropPanel { get; }

    public SettingPanel SettingPanel { get; }

    /// <summary>The win's page.</summary>
    public GamePassCanvasPanel GamePassCanvasPanel { get; }

    /// <summary>The loss's page, and a challenge's win.</summary>
    public GameOverPanel GameOverPanel { get; }
}
