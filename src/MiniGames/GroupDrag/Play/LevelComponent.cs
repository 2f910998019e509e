using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>
/// One level in play: it lays out the board, queues the player's drags and carries them out one at a time (a walk for a
/// move of the budget, or a teleport for none), boards the groups, and decides the level when the last vehicle has gone or
/// the player declines more moves. Each of those decisions is its <see cref="Board"/>'s, which the scene then plays out.
/// On level 1 it also moves the guiding hand.
/// </summary>
public sealed class LevelComponent : Component
{
    /// <summary>One queued move.</summary>
    public sealed record MoveRoad(bool isThroughSwitch, GridComponent startGrid, GridComponent targetGrid);

    /// <summary>What <see cref="LoadScene"/> builds: the kind, and where it stands.</summary>
    public sealed record BaseInfo(E_GridViewType gridType, E_VehicleType vehicType, E_Barrier barrierType, int t_Type,
        Vector3 initLocalPos, Quaternion initLocalRot, Vector3 initLocalScale);

    public const int ReviveMoves = 5;
    const float WalkHeight = 0.3f, JumpHeight = 10, JumpSeconds = 0.4f, LookAhead = 0.1f, GuideDelay = 1;
    const int JumpPoints = 10;

    /// <summary>The developer's switch for walks without a budget, kept for the run of the engine.</summary>
    public static bool S_MaxMoved
    {
        get => RunSwitch<LevelComponent>.IsOn;
        set => RunSwitch<LevelComponent>.IsOn = value;
    }

    public int id;
    public int moveIndex;
    public float moveSpeed = 0.1f;
    public GridMap gridMap = null!;
    public readonly List<MoveRoad> waitMovePath = [];
    public readonly List<PeopleEntities> leavePeople = [];
    public readonly List<Vehicle> leaveVehicles = [];
    public float curMoveSpeed;
    public bool isMoving;
    public bool isGameOver;
    public readonly List<PeopleEntities> peoples = [];
    public readonly List<Vehicle> vehicles = [];
    public readonly List<BarrierComponent> barrier = [];
    public Action<PeopleEntities>? noviceSelectPeople;
    public List<BaseInfo> savedInfos = [];

    int authoredMoves;
    readonly List<GridPos> walk = [];

    /// <summary>The level's vehicles in the order of its plan, which is the order of the rules' vehicles.</summary>
    readonly List<Vehicle> vehicleAt = [];

    static LevelMgr Game => LevelMgr.Instance;

    static KitHub<E_Event> Events => KitHub<E_Event>.Instance;

    /// <summary>The walks made of the budget, less those that revives gave back.</summary>
    public int curMoveIndex => Budget - Board.MovesLeft;

    public int MovesLeft => Board.MovesLeft;

    /// <summary>The rules of the level in play: where every group and vehicle is, the walks left and the seats taken.</summary>
    public BoardState Board { get; private set; } = null!;

    int Budget => moveIndex < 0 ? BoardState.UncountedWalks : moveIndex;

    /// <summary>The level that it plays.</summary>
    public LevelPlan Plan { get; private set; } = null!;

    /// <summary>Takes the level's data: the grid, the budget and speed, and what stands where.</summary>
    public void Load(LevelPlan plan, IEnumerable<BaseInfo> layout)
    {
        Plan = plan;
        gridMap = Node.Get<GridMap>("GridMap");
        gridMap.SavedInfos(new Vector3(plan.Gap, 0, plan.Gap), new Vector3(plan.Size, 1, plan.Size), plan.Rows, plan.Cols);
        (authoredMoves, moveSpeed) = (plan.MoveIndex, plan.MoveSpeed);
        savedInfos = [.. layout];
    }

    public void Init()
    {
        moveIndex = S_MaxMoved ? -1 : authoredMoves;
        KitUIManager.Instance.Show(E_KitPanel.UI_GamePanel, moveIndex);
        if (id == 1)
        {
            noviceSelectPeople += OnNoviceSelectPeople;
            Run(OnNullNoviceSelect());
        }

        curMoveSpeed = 1 / moveSpeed;
        Board = new BoardState(Plan with { MoveIndex = moveIndex }, leavesAtOnce: false);
        (isMoving, isGameOver) = (false, false);
        LoadScene();
        Run(gridMap.AsyncShowNumText(1));
        Game.TriggerADSuccess += OnADSuccess;
        Events.AddEventListener<GridComponent, GridComponent>(E_Event.OnTriggerGrid, OnTriggerGrid, this);
    }

    public void Dispose()
    {
        DestroyScene();
        if (id == 1)
        {
            noviceSelectPeople -= OnNoviceSelectPeople;
            KitUIManager.Instance.Hide(E_KitPanel.UI_NoviceGuidePanel);
        }

        Game.TriggerADSuccess -= OnADSuccess;
        Events.RemoveEventListener<GridComponent, GridComponent>(E_Event.OnTriggerGrid, OnTriggerGrid);
    }

    public void LoadScene()
    {
        gridMap.Init();
        var (vehicleNode, peopleNode, barrierNode) = (Node["Vehicles"], Node["Peoples"], Node["Barrier"]);
        var prefabs = DataMgr.Instance.prefabData;
        foreach (var info in savedInfos)
        {
            Node? made = null;
            switch (info.gridType)
            {
                case E_GridViewType.UnWalkable:
                    made = Take(prefabs.GetBarrierPrefab(info.barrierType), barrierNode);
                    if (made is not null) barrier.Add(made.Get<BarrierComponent>());
                    break;
                case E_GridViewType.People:
                    made = Take(prefabs.GetPlayerPrefab(), peopleNode);
                    if (made?.Get<PeopleEntities>() is { } group)
                    {
                        group.t_Type = info.t_Type;
                        group.Show();
                        peoples.Add(group);
                    }

                    break;
                case E_GridViewType.Vehicle:
                    made = Take(prefabs.GetVehiclePrefab(info.vehicType), vehicleNode);
                    if (made?.Get<Vehicle>() is { } vehicle)
                    {
                        (vehicle.t_Type, vehicle.index) = (info.t_Type, vehicleAt.Count);
                        vehicle.OnShow();
                        vehicles.Add(vehicle);
                        vehicleAt.Add(vehicle);
                    }

                    break;
            }

            if (made is not null) Place(made, info);
        }
    }

    /// <summary>Returns the board to the pools and ends the level, with nothing left walking or boarding.</summary>
    public void DestroyScene()
    {
        isGameOver = true;
        gridMap.Dispose();
        waitMovePath.Clear();
        foreach (var group in peoples) group.Hide();
        peoples.Clear();
        foreach (var vehicle in vehicles.ToList()) vehicle.OnHide();
        vehicles.Clear();
        vehicleAt.Clear();
        foreach (var obstacle in barrier) KitPoolMgr.Instance.PushObj($"{obstacle.barrierType}", obstacle.Node);
        barrier.Clear();
        foreach (var vehicle in leaveVehicles.ToList()) vehicle.OnHide();
        leaveVehicles.Clear();
        foreach (var group in leavePeople.Where(group => group.Node.IsLive).ToList()) group.Hide();
        leavePeople.Clear();
        DrawLineMgr.Instance.ClearMoveLine();
    }

    public void OnTriggerGrid(GridComponent startGrid, GridComponent targetGrid)
    {
        if (startGrid.barrier?.Node.Find<PeopleEntities>() is not { isMoving: false }) return;
        var ts = Game.isThroughSwitch;
        var queued = waitMovePath.FindIndex(move => move.startGrid == startGrid);
        if (queued >= 0) waitMovePath[queued] = new MoveRoad(ts || waitMovePath[queued].isThroughSwitch, startGrid, targetGrid);
        else waitMovePath.Add(new MoveRoad(ts, startGrid, targetGrid));
        if (targetGrid.e_Type is E_GridViewType.None or E_GridViewType.Vehicle) Game.DisarmThroughSwitch();
    }

    protected override void OnFrame()
    {
        if (!isMoving && Board.MovesLeft > 0 && waitMovePath.Count > 0)
        {
            isMoving = true;
            Game.Round.Run(Moving());
            return;
        }

        if (!isGameOver && Board.MovesLeft <= 0 && !isMoving && !Game.isThroughSwitch && leavePeople.Count == 0
            && !(leaveVehicles.Count > 0 && peoples.Count == 0) && Board.SeatsLeft > 0)
            Game.OfferResurrection();
    }

    public async Routine Moving()
    {
        var move = waitMovePath[0];
        waitMovePath.RemoveAt(0);
        var (start, target) = (move.startGrid, move.targetGrid);
        var group = start.barrier?.Node.Find<PeopleEntities>();
        if (group is null || !Board.Walk(start.node.Cell, target.node.Cell, walk, move.isThroughSwitch))
        {
            Game.Audio.PlayAudioOneShot(E_Audio.AStarError);
            group?.UnMove();
            (KitUIManager.Instance.GetView(E_KitPanel.UI_GamePanel) as UI_GamePanel)?.ShowNoWay();

            // A teleport that was paid for and found no way is kept for the next drag.
            if (move.isThroughSwitch) Game.ArmThroughSwitch();
            isMoving = false;
            return;
        }

        var boarded = Board.LastBoarded is { } seat ? vehicleAt[seat] : null;
        Vector3[] points;
        if (move.isThroughSwitch)
        {
            var (p0, p2) = (start.node.pos, target.node.pos);
            points = ValueHelper.GetBezierPointPath(JumpPoints, p0, (p0 + p2) / 2 + new Vector3(0, JumpHeight, 0), p2);
        }
        else
        {
            Game.RaiseRefreshStepCount(MovesLeft);
            points = [.. walk.Select(cell => AStarMgr.Instance.At(cell).node.pos with { Y = WalkHeight })];
        }

        Game.Audio.PlayAudio(E_Audio.Run, group.Node);
        group.RefreshState(E_PeopleState.Run);
        if (move.isThroughSwitch)
        {
            group.Node.Rotation = Quaternion.Look((target.node.pos - group.Node.Position) with { Y = 0 });
            await group.Node.Follow(points, JumpSeconds).Linear();
        }
        else
        {
            DrawLineMgr.Instance.SetMoveColor(DataMgr.Instance.GetColor(group.t_Type));
            DrawLineMgr.Instance.DrawMove(points);
            await group.Node.Follow(points, curMoveSpeed * points.Length).Linear().LookAhead(LookAhead);
        }

        Game.Audio.Kill(group.Node);

        // The rules seated the group as the walk began; the scene seats it as the walk ends.
        if (boarded is not null)
        {
            RemovePeople(group);
            boarded.Run(boarded.TriggerSeat(group));
        }
        else group.RefreshState(E_PeopleState.Idle);

        DrawLineMgr.Instance.ClearMoveLine();
        isMoving = false;
    }

    public void OnADSuccess(E_AD ad, object?[] args)
    {
        switch (ad)
        {
            case E_AD.ThroughSwitchTool:
                Game.ArmThroughSwitch();
                break;
            case E_AD.Resurrection:
                Board.Revive(ReviveMoves);
                Game.RaiseRefreshStepCount(MovesLeft);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(ad), ad, null);
        }
    }

    public void RemovePeople(PeopleEntities group)
    {
        peoples.Remove(group);
        leavePeople.Add(group);
    }

    public void RemoveLeavePeople(PeopleEntities group) => leavePeople.Remove(group);

    public void RemoveVehicle(Vehicle vehicle)
    {
        vehicles.Remove(vehicle);
        leaveVehicles.Add(vehicle);
    }

    public void RemoveLeaveVehicle(Vehicle vehicle)
    {
        leaveVehicles.Remove(vehicle);
        if (!isGameOver && Board.IsWon && leaveVehicles.Count == 0) Game.OnGameWin();
    }

    public void SetGameOver(bool value) => isGameOver = value;

    public async Routine OnNullNoviceSelect()
    {
        if (id != 1) return;
        KitUIManager.Instance.Hide(E_KitPanel.UI_NoviceGuidePanel);
        await Wait(GuideDelay);
        if (peoples.Count > 0 && ClickMgr.Instance.StartGrid is null)
            KitUIManager.Instance.Show(E_KitPanel.UI_NoviceGuidePanel, peoples[Rng.Range(0, peoples.Count - 1)].Node);
        else if (ClickMgr.Instance.StartGrid?.barrier?.Node.Find<PeopleEntities>() is { } held) OnNoviceSelectPeople(held);
    }

    public void OnNoviceSelectPeople(PeopleEntities group) => KitUIManager.Instance.Show(E_KitPanel.UI_NoviceGuidePanel,
        vehicles.FirstOrDefault(vehicle => vehicle.t_Type == group.t_Type)?.Node);

    /// <summary>
    /// A designer's capture of the layout placed under the level's three nodes, as <see cref="LoadScene"/> builds it again;
    /// nothing in play calls it.
    /// </summary>
    public void SavedInfos()
    {
        savedInfos = [];
        foreach (var node in Node["Vehicles"].Children)
        {
            if (node.Find<Vehicle>() is { } vehicle)
                savedInfos.Add(Captured(node, E_GridViewType.Vehicle, vehicle.e_Type, default, vehicle.t_Type));
        }

        foreach (var node in Node["Peoples"].Children)
        {
            if (node.Find<PeopleEntities>() is { } group) savedInfos.Add(Captured(node, E_GridViewType.People, default, default, group.t_Type));
        }

        foreach (var node in Node["Barrier"].Children)
        {
            if (node.Find<BarrierComponent>() is { } obstacle)
                savedInfos.Add(Captured(node, E_GridViewType.UnWalkable, default, obstacle.barrierType, 0));
        }
    }

    /// <summary>A designer's clearing of the captured layout, which is not offered: it only says so.</summary>
    public void ClearInfos() => Log.Warning("暂不支持清除数据");

    static BaseInfo Captured(Node node, E_GridViewType kind, E_VehicleType vehicle, E_Barrier barrier, int colour) =>
        new(kind, vehicle, barrier, colour, node.LocalPosition, node.Rotation, node.Scale);

    static Node? Take(Template? template, Node parent)
    {
        if (template is not null) return KitPoolMgr.Instance.GetObj(template, parent);
        Log.Warning("当前预制体对象为空！");
        return null;
    }

    static void Place(Node made, BaseInfo info) =>
        (made.LocalPosition, made.Rotation, made.Scale) = (info.initLocalPos, info.initLocalRot, info.initLocalScale);
}
