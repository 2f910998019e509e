using Tambor.MiniGames;
using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>
/// One level: the queues, the waiting grid, the parking spots and their cars, the tick that sends full cars away and decides
/// the win or the revive, and the boosters. Everything it begins is the level's, and ends with it.
/// </summary>
public sealed partial class LevelMgr(UmbrellaLayout layout, KitAudioMgr<E_Audio> audio) : LevelGame<LevelMgr>
{
    const float FillerDelay = 0.2f, GuideDelay = 0.6f, CarDelay = 0.6f;

    /// <summary>The parking spots open at a level's start; the others are unlocked by an advert.</summary>
    public const int OpenAtStart = 2;

    /// <summary>The last tiny step in a cell turns the person to face the player.</summary>
    static readonly Vector3 FaceFront = new(0, 0, -0.01f);

    public float updateTimer { get; } = LevelTick.UpdateTimer;

    public float curUpdateTimer { get; set; }

    public bool isWillDied { get; private set; }

    /// <summary>What the phase cannot hold: the level being built or taken down, played, or held by a booster's offer.</summary>
    E_LevelState stage = E_LevelState.Over;

    /// <summary>
    /// A view over the level's phase. While the level is played it reads its step (<c>Play</c>, or <c>LookAD</c> while a
    /// booster is being bought); a revive on offer reads <c>WaitRevival</c>, and a decided level <c>Over</c>. A write moves
    /// the phase where it is one: <c>WaitRevival</c> offers the revive, <c>Play</c> after it revives, and <c>Win</c> and
    /// <c>Fail</c> end the level there and then. A write that changes the state raises <see cref="TriggerState"/> once, and
    /// writing the current state does nothing.
    /// </summary>
    public E_LevelState State
    {
        get => stage is E_LevelState.Init or E_LevelState.Over ? stage : Phase switch
        {
            LevelPhase.OfferedRevive => E_LevelState.WaitRevival,
            LevelPhase.Won or LevelPhase.Lost => E_LevelState.Over,
            _ => stage,
        };
        set
        {
            if (State == value) return;
            switch (value)
            {
                case E_LevelState.Win:
                    GameWin();
                    return;
                case E_LevelState.Fail:
                    GameFail();
                    return;
            }

            var before = State;
            if (value == E_LevelState.WaitRevival) OfferRevive();
            else
            {
                if (value == E_LevelState.Play && before == E_LevelState.WaitRevival) Revive();
                stage = value;
            }

            Told(before);
        }
    }

    public Collider_VIPCarTrigger vipCar => Node.Get<Collider_VIPCarTrigger>("VIPCar");

    public LevelDataInfo? levelData { get; private set; }

    public List<ColorInfo> colors { get; } = [];

    public List<int> showTypes { get; } = [];

    public List<int> allItemGroupType { get; private set; } = [];

    public List<int> peopleVIPType { get; } = [];

    public List<Car> unEntity_Cars { get; } = [];

    public List<Car> entityCarsList { get; } = [];

    public SlotMap<List<int>> peopleTypePairs { get; private set; } = new();

    public SlotMap<List<People>> entity_Peoples { get; } = new();

    public SlotMap<People> peopleGridPairs { get; } = new();

    public SlotMap<Car> entity_Cars { get; } = new();

    public SlotMap<RoadPath> carWaitPaths { get; } = new();

    public IReadOnlyDictionary<E_ADFunc, int> initADFuncCount { get; } = new Dictionary<E_ADFunc, int>
    {
        [E_ADFunc.ClearCarInAllWaitSpawnPoint] = LevelTick.UsesPerLevel,
        [E_ADFunc.RefreshPeopleGroup] = LevelTick.UsesPerLevel,
        [E_ADFunc.VIP] = LevelTick.UsesPerLevel,
    };

    public Dictionary<E_ADFunc, int> curAdFuncCount { get; } = [];

    public Vector3 carCreatPoint => layout.CarCreatPoint;

    public IReadOnlyList<RoadPath> peopleMovePath => layout.PeopleMovePath;

    public IReadOnlyList<RoadPath> carMovePath => layout.CarMovePath;

    public IReadOnlyList<RoadPath> carLeavePath => layout.CarLeavePath;

    public IReadOnlyList<RoadPath> peopleGridPath => layout.PeopleGridPath;

    public RoadPath carVIPPath => layout.CarVIPPath;

    public KitAudioMgr<E_Audio> Audio => audio;

    /// <summary>People on their way to a car, who belong to no list until they sit down.</summary>
    public IReadOnlyCollection<People> Walkers => walkers;

    /// <summary>Full cars on their way out.</summary>
    public IReadOnlyCollection<Car> LeavingCars => leaving;

    readonly HashSet<People> walkers = [];
    readonly HashSet<Car> leaving = [];

    public event Action? LevelInitOver;

    public event Action<int>? TriggerPeopleClick;

    /// <summary>How many listen for a tapped person: the level's own path check, and the guide while it shows.</summary>
    internal int PeopleClickListeners => TriggerPeopleClick?.GetInvocationList().Length ?? 0;

    public event Action<int>? TriggerUnLockCarWaitPoint;

    public event Action<E_ADFunc>? TriggerADSuccess;

    public event Action<E_LevelState>? TriggerState;

    public event Action? TriggerGameWin;

    public override int Level
    {
        get => Data.Level;
        set => Data.Level = value;
    }

    protected override LevelAdvance Advance => LevelAdvance.AtWin;

    protected override MiniGameBridge Facade => RainByCar.Instance;

    static DataMgr Data => DataMgr.Instance;

    static KitUIManager Panels => KitUIManager.Instance;

    static KitPoolMgr Pool => KitPoolMgr.Instance;

    public ColorInfo? ColorOf(int type) => colors.Find(colour => colour.type == type);

    /// <summary>How many people a queue still holds, shown and not.</summary>
    public int PeopleLeftIn(int queue) =>
        (peopleTypePairs.TryGetValue(queue, out var pending) ? pending.Count : 0)
        + (entity_Peoples.TryGetValue(queue, out var shown) ? shown.Count : 0);

    /// <summary>Starts a level; the queues and the first cars come over the next second.</summary>
    public void PlayGame() => StartLevel();

    protected override void OnCreate() => TriggerPeopleClick += CheckPeopleRoadPath;

    protected override void BuildLevel(int level)
    {
        var row = Data.PlayedRow(level);
        isWillDied = false;
        State = E_LevelState.Init;
        ClearAllInfo();
        for (var i = 0; i < Math.Min(OpenAtStart, carMovePath.Count); i++) carWaitPaths.Add(carMovePath[i].id, carMovePath[i]);
        foreach (var booster in initADFuncCount.Keys) curAdFuncCount[booster] = 0;
        colors.AddRange(Data.ColorMats);
        vipCar.Node.Position = carVIPPath.path[0];
        vipCar.ClearSeats();
        levelData = row;
        (allItemGroupType, var people) = LevelDeal.RandomLevelTypeList(row, [.. colors.Select(colour => colour.type)], Rng.Shared);
        peopleTypePairs = LevelDeal.InitPeopleTypePairs(people, [.. peopleMovePath.Select(queue => queue.id)]);
        foreach (var id in peopleTypePairs.Keys) entity_Peoples.Add(id, []);

        Round.Run(FillQueues());
        Round.Run(FillCars());
        LevelInitOver?.Invoke();
        State = E_LevelState.Play;
        Panels.Show(E_KitPanel.UI_GamePanel);
        curUpdateTimer = 0;
    }

    protected override void ClearLevel()
    {
        State = E_LevelState.Over;
        ForgetVideo();
        ClearAllInfo();
        audio.Clear();
        Panels.Hide(E_KitPanel.UI_ResurrectionPanel);
        Panels.Hide(E_KitPanel.UI_NoviceGuidePanel);
    }

    protected override void OnLeave() => KitGameMgr.Instance.ClearUp();

    /// <summary>Drops the level: every car and person, also those on their way somewhere, back to their pools.</summary>
    public void ClearAllInfo()
    {
        levelData = null;
        colors.Clear();
        foreach (var car in unEntity_Cars.Union(entityCarsList).Union(leaving).ToList()) car.PushPool();
        foreach (var people in entity_Peoples.Values.SelectMany(list => list).Concat(peopleGridPairs.Values).Concat(walkers).ToList())
            Pool.PushObj(people.Node);
        if (Node.Find("VIPCar") is not null) vipCar.ClearSeats();
        walkers.Clear();
        leaving.Clear();
        showTypes.Clear();
        allItemGroupType.Clear();
        peopleVIPType.Clear();
        unEntity_Cars.Clear();
        entityCarsList.Clear();
        peopleTypePairs.Clear();
        entity_Peoples.Clear();
        peopleGridPairs.Clear();
        entity_Cars.Clear();
        carWaitPaths.Clear();
    }

    /// <summary>A car that has gone back to its pool is no longer on its way out.</summary>
    public void Forget(Car car) => leaving.Remove(car);

    protected override void OnFrame()
    {
        if (levelData is not null) SwitchLevelState(State);
    }

    void SwitchLevelState(E_LevelState state)
    {
        curUpdateTimer += Time.Delta;
        if (curUpdateTimer < updateTimer) return;
        curUpdateTimer = 0;
        SendFullCarAway();
        switch (state)
        {
            case E_LevelState.Play:
                switch (LevelTick.PlayStep(peopleGridPairs.Count, peopleGridPath.Count, entityCarsList, allItemGroupType.Count))
                {
                    case LevelTick.Verdict.Win:
                        State = E_LevelState.Win;
                        break;
                    case LevelTick.Verdict.Delayed:
                        Log.Info("因为延迟的关系，场上存在着坐满座位但是还没开走的车不进入结束判断");
                        break;
                    case LevelTick.Verdict.WaitRevival:
                        State = E_LevelState.WaitRevival;
                        break;
                }

                break;
            case E_LevelState.WaitRevival when !isWillDied:
                isWillDied = true;
                var locked = carMovePath.FirstOrDefault(spot => !carWaitPaths.ContainsKey(spot.id));
                switch (LevelTick.ReviveOffer(locked is not null, curAdFuncCount[E_ADFunc.VIP]))
                {
                    case E_ADFunc.UnLockCarWaitSpawnPoint:
                        OpenResurrectionPanel(E_ADFunc.UnLockCarWaitSpawnPoint, locked!.id, Revival);
                        break;
                    case E_ADFunc.VIP:
                        OpenResurrectionPanel(E_ADFunc.VIP, -1, Revival);
                        break;
                    default:
                        State = E_LevelState.Fail;
                        break;
                }

                break;
        }
    }

    void SendFullCarAway()
    {
        // A car filled while driving in leaves once it has parked.
        if (unEntity_Cars is not [var car, ..] || !car.isCanByCar) return;
        unEntity_Cars.RemoveAt(0);
        var spot = entity_Cars.KeyOf(parked => parked == car);
        entityCarsList.Remove(car);
        if (spot < 0) return;
        entity_Cars.Remove(spot);
        leaving.Add(car);
        car.LeaveTo(carLeavePath[spot].path);
        CheckCarRoadPath(CarChoice.Normal);
    }

    public void GameWin()
    {
        var pairs = new Dictionary<string, object> { ["Level"] = Level };
        RainByCar.Instance.UploadPoint("RainByCarWin", "下雨天上车胜利", pairs);
        MiniGameHost.Instance.UpdateShortVideoReport("RainByCar_Win", "下雨天上车胜利", pairs);
        var before = State;
        if (!Win()) return;
        Panels.Hide(E_KitPanel.UI_GamePanel);
        KitResults.Instance.ShowOutcome();
        TriggerGameWin?.Invoke();
        Told(before);
    }

    public void GameFail()
    {
        var before = State;
        if (!Lose()) return;
        Panels.Hide(E_KitPanel.UI_GamePanel);
        KitResults.Instance.ShowOutcome();
        Told(before);
    }

    /// <summary>Raises <see cref="TriggerState"/> once, when a move of the phase or of the level's step has changed the state.</summary>
    void Told(E_LevelState before)
    {
        if (State != before) TriggerState?.Invoke(State);
    }

    async Routine FillQueues()
    {
        await Round.Wait(FillerDelay);
        for (var pass = 0; pass < Queues.Shown; pass++)
            foreach (var id in entity_Peoples.Keys) RefreshCheckPeopleGroupIndex(id, Queues.Shown);
        await Round.Wait(GuideDelay);
        if (Level == 1) Panels.Show(E_KitPanel.UI_NoviceGuidePanel);
    }

    async Routine FillCars()
    {
        for (var i = 0; i < carWaitPaths.Count; i++)
        {
            await Round.Wait(CarDelay);
            CheckCarRoadPath(CarChoice.Normal);
        }
    }

    People CreatePeople(Vector3 createPos)
    {
        var people = Pool.GetObj(Data.PeoplePrefab, Node).Get<People>();
        people.Node.Position = createPos;
        return people;
    }

    People CreatePeople(int groupID, int type, Vector3 createPos, Vector3 movePos, List<People> list)
    {
        var people = CreatePeople(createPos);
        people.Init(groupID, type);
        people.RefreshColor(type);
        people.MoveTo(movePos);
        list.Add(people);
        return people;
    }

    /// <summary>Shows at most one more person of the queue, walking in from the back.</summary>
    public void RefreshCheckPeopleGroupIndex(int id, int groupMult)
    {
        if (peopleTypePairs[id] is not [var next, ..] || entity_Peoples[id].Count >= groupMult) return;
        var path = peopleMovePath[id].path;
        CreatePeople(id, next, path[^1], path[entity_Peoples[id].Count], entity_Peoples[id]);
        peopleTypePairs[id].RemoveAt(0);
    }

    /// <summary>After someone left the queue: it refills and walks up.</summary>
    void CheckPeopleRoadPath(int id)
    {
        if (!entity_Peoples.ContainsKey(id)) return;
        RefreshCheckPeopleGroupIndex(id, Queues.Shown);
        var (path, shown) = (peopleMovePath[id].path, entity_Peoples[id]);
        for (var i = 0; i < shown.Count; i++)
            if (Vector3.Distance(shown[i].Node.Position, path[i]) > 0.1f) shown[i].MoveTo(path[i]);
    }

    public void OnPeopleEnterZone(People people)
    {
        if (!showTypes.Contains(people.type)) showTypes.Add(people.type);
        people.isCanTouch = true;
        people.OpenSan(true);
    }

    public void OnTriggerPeopleTouch(People people)
    {
        if (!CheckPeopleLeaveGroup(people)) return;
        people.isCanTouch = false;
        people.box_Body.Enabled = false;
        entity_Peoples[people.groupID].Remove(people);
        TriggerPeopleClick?.Invoke(people.groupID);
    }

    /// <summary>Sends a person to a parked car of its colour, or to the first free cell; false when neither has room.</summary>
    public bool CheckPeopleLeaveGroup(People people)
    {
        var index = Routing.CarFor(entityCarsList, people.type);
        if (index >= 0 && entityCarsList[index] is var car && car.IsCanToSeat(out var seat))
        {
            var front = peopleMovePath[people.groupID].path[0];
            WalkToSeat(people, [people.Node.Position, front, car.Node.Position], car, seat!);
            return true;
        }

        var cell = Routing.FreeCell(peopleGridPath.Count, peopleGridPairs);
        if (cell < 0) return false;
        peopleGridPairs.Add(cell, people);
        people.box_Feet.Enabled = true;
        var at = peopleGridPath[cell].path[0];
        people.MoveTo([people.Node.Position, at, at + FaceFront], null);
        return true;
    }

    void WalkToSeat(People people, Vector3[] path, Car car, Node seat)
    {
        walkers.Add(people);
        people.MoveTo(path, () =>
        {
            walkers.Remove(people);
            car.peoples.Add(people);
            car.PeopleIsByCarCallBack();
            people.ToSitting(seat);
        });
    }

    /// <summary>Brings in one car to the first free open spot, if there is a car to come and a spot for it.</summary>
    public void CheckCarRoadPath(int normal)
    {
        if (allItemGroupType.Count == 0 || entity_Cars.Count >= carWaitPaths.Count) return;
        var spot = carWaitPaths.KeyOf(road => !entity_Cars.ContainsKey(road.id));
        var colour = CarChoice.GetCurCarTypeAndPeopleOnSeat(
            entityCarsList, showTypes, allItemGroupType, peopleVIPType, peopleGridPairs, normal, out var seated);
        if (colour < 0)
        {
            Log.Info("VIP 临时列表已满足条件并清除场上剩余所有车辆");
            return;
        }

        var car = Pool.GetObj(Data.CarPrefab, Node).Get<Car>();
        car.Node.Position = carCreatPoint;
        car.Node.Rotation = Quaternion.Identity;
        car.Init(colour);
        car.RefreshColor(colour);
        car.MoveTo(carWaitPaths[spot].path, () => CarStopCheckPeopleGrids(car));
        for (var i = 0; i < seated; i++) SeatNew(car, colour);
        entity_Cars.Add(spot, car);
        entityCarsList.Add(car);
    }

    /// <summary>A passenger who rides from the start, for a person that the VIP car took.</summary>
    void SeatNew(Car car, int colour)
    {
        if (!car.IsCanToSeat(out var seat)) return;
        var people = CreatePeople(seat!.Position);
        people.Init(-1, colour);
        people.RefreshColor(colour);
        people.ToSitting(seat);
        car.peoples.Add(people);
    }

    /// <summary>A car has parked: the grid's people of its colour walk over, as many as it has seats.</summary>
    public void CarStopCheckPeopleGrids(Car car)
    {
        foreach (var cell in Routing.FromGrid(peopleGridPairs, car.type, car.SeatCount - car.seatPointer))
        {
            if (!car.IsCanToSeat(out var seat)) break;
            var people = peopleGridPairs[cell];
            peopleGridPairs.Remove(cell);
            people.box_Feet.Enabled = false;
            WalkToSeat(people, [people.Node.Position, car.Node.Position], car, seat!);
        }
    }
}
