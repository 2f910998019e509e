namespace Tambor;

/// <summary>The root of a running level: it holds the state, and hands the clock and the hub's events to the rules.</summary>
/// <param name="vehicleScale">The size of the vehicles while they stand on the board.</param>
public sealed class MainLevelComponent(MainLevelInfo info, float vehicleScale) : Component
{
    /// <summary>Full vehicles are sent off one at a time, on this beat.</summary>
    const float UpdateTimer = 0.8f;

    float curUpdateTimer;

    public MainLevelInfo Info => info;

    public E_LevelState State { get; private set; }

    internal float VehicleScale => vehicleScale;

    internal Scope LoseTimer => field ??= new Scope(this);

    /// <summary>Owns the choice of a vehicle to call.</summary>
    internal Scope VehicleChoice => field ??= new Scope(this);

    /// <summary>Begins the set-up; <see cref="E_Event.LevelInitOver"/> follows.</summary>
    public void Init()
    {
        var events = EventMgr.Instance;
        events.AddEventListener(E_Event.LevelInitOver, Event_LevelInitOver, this);
        events.AddEventListener<Car>(E_Event.Item_CarLeaveScreen, this.Event_CarLeaveScreen, this);
        events.AddEventListener<People>(E_Event.Item_PeopleByCar, this.Event_PeopleByCar, this);
        events.AddEventListener(E_Event.GameWin, this.Event_GameWin, this);
        events.AddEventListener(E_Event.GameLose, this.Event_GameLose, this);
        events.AddEventListener<E_RewardAd, object?>(E_Event.Enum_RewardAdCallback, this.Event_RewardAdCallback, this);
        events.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Event_SwitchGameState, this);
        this.AsyncInit();
    }

    /// <summary>Ends everything that the level has begun, and returns what it took from the pools.</summary>
    public void Dispose()
    {
        AudioMgr.Instance.Clear();
        Node.Recycle();
        NoviceGuide.LevelEnded();

        // Vehicles go before the plane that may be carrying one, and take their passengers with them.
        Node.AllBelow<Car>().ForEach(car => car.Close());
        Node.AllBelow<People>().ForEach(person => person.Dispose());
        Node.AllBelow<PlaneComponent>().ForEach(plane => plane.OnDispose());
        Node.AllBelow<VFXTarget>().ForEach(effect => PoolMgr.Instance.PushObj(effect.Node));
        info.AllCars.Clear();
        info.AllPeopleCheckPointPairs.Clear();
        info.AllCarCheckPointPairs.Clear();
    }

    protected override void OnFrame() => SwitchLevelState();

    /// <summary>Sends a full vehicle off now and then, whatever the level's state.</summary>
    void SwitchLevelState()
    {
        curUpdateTimer += Time.Delta;
        if (curUpdateTimer < UpdateTimer) return;
        curUpdateTimer = 0;
        this.CarLeave();
    }

    protected override void OnPhysicsStep()
    {
        if (State != E_LevelState.Play) return;
        this.PeopleMoveUpdate();
        this.CreatePeopleEmoji();
    }

    void Event_LevelInitOver()
    {
        EventMgr.Instance.EventTrigger(E_Event.Int_PeopleMaxCountChange, info.CurMaxPeopleCount);
        NoviceGuide.LevelBegan(info);
        State = E_LevelState.Play;
    }

    void Event_SwitchGameState(E_GameState state)
    {
        if (state != E_GameState.Main) return;
        LevelMgr.Level = null;
        LevelMgr.Instance.MainLevelOver();
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
        LevelReports.Left();
    }
}
