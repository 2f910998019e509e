using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Tarsk;

namespace Tambor.ZuzozArOvEdu.Vok;

/// <summary>
/// A board: the grid of cells on which the crowd stands, the exit row last. It lays out a level, places its people, wires
/// its doors and first vehicles, turns taps into walks, and keeps the reachability of every cell.
/// </summary>
public sealed partial class MapComponent(Node MapParent) : Component
{
    const float MaxTime = 6300;
    const int TutorialPeople = 9;
    const int LevelPeople = 123;
    const int SpecialPeople = 6;
    const float SwapGrow = 1.2f;
    const float SwapSeconds = 0.3f;

    static readonly SkinType[] TutorialColours =
        [SkinType.Blue, SkinType.Blue, SkinType.Blue, SkinType.Red, SkinType.Red, SkinType.Red, SkinType.Yellow, SkinType.Yellow, SkinType.Yellow];

    public readonly List<List<MapNode>> map = [];
    public readonly PathFinder pathFinder = new();
    public readonly List<InterComponent> InterPoints = [];
    public readonly List<MoveComponent> Players = [];
    public Action<int, int>? onPeopleMoveAction;
    public Node? curLevelRoot;
    public MapManager? mapManager;
    public LevelDataMap? levelDataMap;
    public BaseDoorBehaviour[] doors = [];
    public Node? level2Item;
    public bool CanBeDrive;
    public bool CanMovePlayer = true;
    public bool hasSelected;
    public MoveComponent? SelectA;
    public MoveComponent? SelectB;
    public float playerMoveDuration = 8;

    /// <summary>The managers of the scene, from the map manager that built the board.</summary>
    CrowdManagers Crowd => mapManager?.Crowd ?? throw new InvalidOperationException("The board has not been built.");

    /// <summary>Builds this board for a level: its grid, then the tutorial's nine people or a level template.</summary>
    public void MapInit(MapManager owner, LevelInfo info)
    {
        mapManager = owner;
        var root = Crowd.Levels.GetRootTran;
        root.DestroyChildren();
        level2Item = null;
        curLevelRoot = root;
        foreach (var cell in InterPoints) cell.playerMoveComponent?.ResycleSelf();
        map.Clear();
        InterPoints.Clear();
        Players.Clear();
        for (var r = 0; r < MapParent.Children.Count; r++)
        {
            var row = new List<MapNode>();
            var columns = MapParent.Children[r];
            for (var c = 0; c < columns.Children.Count; c++)
            {
                var anchor = columns.Children[c].Children[0];
                var cell = anchor.Get<InterComponent>();
                cell.Reset(this, new GridPos(r, c));
                InterPoints.Add(cell);
                row.Add(new MapNode(new GridPos(r, c), cell, anchor));
            }

            map.Add(row);
        }

        var fill = owner.moveFind;
        fill.Init(map);
        fill.Unlocked = node => (node.GetInterComponent as InterComponent)?.playerMoveComponent?.ShowOutline();
        fill.NoneLeft = Crowd.Game.EndPlay;
        Crowd.Skins.ResetCounts();
        Log.Info($"{info}");
        if (info.senceId == 1) LoadLevelMapLevel1();
        else LoadLevelMap(info);
    }

    void LoadLevelMapLevel1()
    {
        var crowd = Crowd;
        crowd.Levels.ActiveEvn(1);
        var colours = SaveTools.IsHaveGuide ? [.. CrowdPlay.GuideColours.Select(NumToSkinType)] : Shuffle([.. TutorialColours]);
        for (var i = 0; i < InterPoints.Count && i < colours.Count; i++) Place(colours[i], InterPoints[i], false, false);
        FreeExitRow();

        crowd.Skins.LoadBusResources();
        crowd.Buses.vehicleType = 0;
        crowd.Buses.InitFindAllBus();
        levelDataMap = null;
        onPeopleMoveAction = null;
        doors = [];
        crowd.Game.Init(1, TutorialPeople, MaxTime);
    }

    void LoadLevelMap(LevelInfo info)
    {
        var crowd = Crowd;
        levelDataMap = mapManager!.GetLevel02DataMap;
        Log.Info($"--当前关1111-->{info.senceId}");
        var station = crowd.Levels.ActiveEvn(StationOf(crowd.Game.level));
        var template = LoadResourcesManager.GetLevelItem(info.levelName);
        var item = curLevelRoot!.Add(template.Build());
        level2Item = item;
        item.Active = true;
        crowd.Skins.LoadBusResources();
        crowd.Buses.vehicleType = (int)crowd.Skins.BusPrefabType;
        var levelItem = item.Get<LevelItem>();
        levelItem.Init();
        doors = levelItem.GetBaseDoorBehaviours;
        if (station?.mainCamera is { } camera)
        {
            var fit = camera.Node.FindBelow<CameraAdaptive>() ?? camera.Node.Add(new CameraAdaptive());
            fit.Framed = CrowdLayout.FramedWith(doors.Select(door => door.TP));
            fit.Adaptive();
        }
        levelDataMap.Init(levelItem, info.levelType == GameMode.Special ? SpecialPeople : 0, Rng.Shared);
        foreach (var data in levelDataMap.gridMap.People())
        {
            Place(NumToSkinType(data.C), CellOf(map[data.Y][data.X]),
                info.levelType == GameMode.Special && data.special > 0, info.levelType == GameMode.Black);
        }

        FreeExitRow();
        foreach (var door in doors)
        {
            Log.Info($"doors{door}");
            door.GameInit(this);
        }

        onPeopleMoveAction = levelDataMap.PersonLeft;
        var bus = levelDataMap.GetBus();
        for (var i = 0; i < 3 && i < bus.Count; i++) crowd.Buses.CreateBus(NumToSkinType(bus[i]), levelDataMap.GetSpecialNums(bus[i]));
        crowd.Buses.Init(NextVehicle);
        crowd.Game.Init(mapManager.Level, LevelPeople, MaxTime);
        if (levelItem.GetLevelMapData is { } layout) BoardLayout.MarkObstacles(map, layout);
        RefillDoors();
    }

    // A person of the level stands on his cell.
    void Place(SkinType colour, InterComponent cell, bool isSpecial, bool isGray) =>
        Crowd.Skins.CreatePeople(colour, cell.Node, isSpecial, isGray).Get<MoveComponent>().SetInterPoint(cell);

    // The exit row's people may walk out at once.
    void FreeExitRow()
    {
        foreach (var node in BoardLayout.ExitRowPeople(map)) CellOf(node).playerMoveComponent!.ShowOutline();
    }

    /// <summary>
    /// Each door whose cell stands empty sends its next person onto it, while the level is played: as the level is built,
    /// and after every move that takes someone off a cell, once the reachability has been brought up to date.
    /// </summary>
    public void RefillDoors()
    {
        if (!Crowd.Levels.IsPlaying) return;
        foreach (var door in doors) door.Refill();
    }

    /// <summary>The station of a level: 2 for levels 0 to 4, 10 to 14 and so on, 3 for the five levels between.</summary>
    public static int StationOf(int level) => level / 5 % 2 + 2;

    // Each departure drops the head of the queue and makes the vehicle that now stands third.
    void NextVehicle()
    {
        if (!Crowd.State.IsStateStart || levelDataMap?.OnBusLeft() is not { } colour) return;
        Crowd.Buses.CreateBus(NumToSkinType(colour), levelDataMap.GetSpecialNums(colour));
    }

    /// <summary>The tutorial's shuffle, on the run's dice: for each place in turn, a partner among the places before the last.</summary>
    public static List<T> Shuffle<T>(List<T> list) => TunedShuffle.Shuffle(list, Rng.Shared);

    public static SkinType NumToSkinType(int num) => num is >= 2 and <= 6 ? (SkinType)(num - 1) : SkinType.Blue;

    public static int SkinTypeToNum(SkinType type) => (int)type is >= 1 and <= 5 ? (int)type + 1 : 1;

    /// <summary>The person's cell is the one whose anchor is nearest; of two as near, the earlier.</summary>
    public void InitPos(MoveComponent person, Vector3 position)
    {
        if (GetNearestInterComponent(position) is { } nearest) (person.MapPos, person.MapPos_Old) = (nearest.MapPos, nearest.MapPos);
    }

    /// <summary>The cell at column <paramref name="x"/>, row <paramref name="y"/>.</summary>
    public InterComponent? GetGridTran(int x, int y) =>
        y >= 0 && y < map.Count && x >= 0 && x < map[y].Count ? CellOf(map[y][x]) : null;

    public Node CreatePeople(int c, int x, int y) => CreatePeople(c, GetGridTran(x, y)!.Node);

    public Node CreatePeople(int c, Node parent) => Crowd.Skins.CreatePeople(NumToSkinType(c), parent, false, false);

    /// <summary>Seen by the fill, and beside a free cell.</summary>
    public bool IsCanShowOutline(int row, int column) => MapMoveFind.IsCanShowOutline(map, row, column);

    /// <summary>After a door has refilled a cell: a neighbour whose way it closed loses his outline.</summary>
    public void UpdatePlayerBackState(GridPos cell)
    {
        foreach (var inter in Neighbours(cell))
        {
            if (inter is { playerMoveComponent: { } person, isObstacle: false })
            {
                if (!IsMovable(person) && person.CanMove)
                {
                    person.CanMove = false;
                    person.SetSkinMat();
                }
            }
            else if (inter.mark == 1)
            {
                inter.mark = 0;
                UpdatePlayerBackState(inter.MapPos);
            }
        }
    }

    // The cells beside one, on the board only: the row before, the column before, the row after, the column after.
    IEnumerable<InterComponent> Neighbours(GridPos cell) => MapMoveFind.Around(map, cell).Select(CellOf);

    static InterComponent CellOf(MapNode node) => (InterComponent)node.GetInterComponent;

    /// <summary>Two people or more stand on the board.</summary>
    public bool CheckPlayerCount() => InterPoints.Count(cell => cell.playerMoveComponent is not null) >= 2;

    /// <summary>Someone on the board has the vehicle's colour or the one before it. Nothing calls it.</summary>
    public bool CheckFlyerCount()
    {
        var colour = (int)Crowd.Buses.GetCurrentBusSkinType;
        foreach (var cell in InterPoints)
            if (cell.playerMoveComponent is { } person && ((int)person.skinType == colour || (int)person.skinType == colour - 1)) return true;
        return false;
    }

    public void UpdatePlayerState(InterComponent cell)
    {
    }

    public bool IsMovable(MoveComponent person) => pathFinder.IsMovable(map, person.MapPos);

    public List<GridPos>? GetMovablePos(MoveComponent person) => pathFinder.GetMovablePos(map, person.MapPos, person.MapPos_Old);

    /// <summary>A tap on a person: a way out sends him on; without one he only shakes.</summary>
    public void OnTapPerson(MoveComponent person)
    {
        if (!Crowd.State.IsStateStart || !person.IsCanOperable || person.Node.Tag != LoadResourcesManager.PlayerTag) return;
        if (CanBeDrive)
        {
            Select(person);
            return;
        }

        if (!CanMovePlayer || person.HasGoAway) return;
        switch (TapRule.Of(person.CanMove, Crowd.Slots._moveComponents.Count, Crowd.Slots.MaxGridCount))
        {
            case TapAnswer.None:
                return;
            case TapAnswer.Refused:
                person.ShakePosition();
                return;
        }

        var (row, column) = (person.MapPos.X, person.MapPos.Y);
        person.IsCanOperable = false;
        CrowdSounds.Play(CrowdAudio.Tap);
        ServiceTools.Vibrate(ServicePulse.Selection);
        person.LeaveInterPoint();
        Crowd.Slots.TryToGris(person, null);
        mapManager!.moveFind.UpdateGridState();
        onPeopleMoveAction?.Invoke(column, row);
        RefillDoors();
    }

    void Select(MoveComponent person)
    {
        CrowdSounds.Play(CrowdAudio.Tap);
        ServiceTools.Vibrate(ServicePulse.Selection);
        person.Node.ScaleTo(person.Node.Scale * SwapGrow, SwapSeconds);
        if (!hasSelected)
        {
            (SelectA, hasSelected) = (person, true);
            Log.Info("获取SelectA");
            return;
        }

        SelectB = person;
        Log.Info("获取SelectB,开始合并");
        (CanBeDrive, hasSelected) = (false, false);
        Swap(SelectA!, SelectB);
    }

    // Nothing sets the swap mode, so no flow reaches this.
    void Swap(MoveComponent a, MoveComponent b)
    {
        Crowd.Items.UITip?.Node.Active = false;
        var (aFree, bFree) = (a.CanMove, b.CanMove);
        var (aCell, bCell) = (a.Inter, b.Inter);
        var (aParent, bParent) = (a.Node.Parent!, b.Node.Parent!);
        var (aPos, bPos) = (a.Node.Position, b.Node.Position);
        (a.MapPos, b.MapPos, a.MapPos_Old, b.MapPos_Old) = (b.MapPos, a.MapPos, b.MapPos_Old, a.MapPos_Old);
        a.Node.SetParent(bParent);
        b.Node.SetParent(aParent);
        (a.Node.Position, b.Node.Position) = (bPos, aPos);
        if (bCell is not null) a.SetInterPoint(bCell);
        if (aCell is not null) b.SetInterPoint(aCell);
        a.Node.ScaleTo(a.Node.Scale / SwapGrow, SwapSeconds);
        b.Node.ScaleTo(b.Node.Scale / SwapGrow, SwapSeconds).OnComplete(() =>
        {
            if (aFree != bFree)
            {
                var (nowFree, nowBlocked) = aFree ? (b, a) : (a, b);
                nowBlocked.CanMove = false;
                nowBlocked.SetSkinMat();
                nowFree.ShowOutline();
            }

            (a.MovePos, b.MovePos) = (b.MovePos, a.MovePos);
            CrowdSounds.Play(CrowdAudio.Tap);
            ServiceTools.Vibrate(ServicePulse.Selection);
            CanMovePlayer = true;
        });
    }

    /// <summary>The first person of a colour that a door gives out of its queue, asking the doors in their order.</summary>
    MoveComponent? GetFlyPeopleFromDoor(SkinType skinType) =>
        doors.Select(door => door.GetFlyPeople(SkinTypeToNum(skinType))).FirstOrDefault(flyer => flyer is not null);

    /// <summary>Takes one person of a colour for the fill prop, from the cells first and then from the doors' queues.</summary>
    public MoveComponent? FindOnePlayer(SkinType skinType, bool isSpecial)
    {
        Log.Info($"skinType = {skinType}");

        // The kind must match exactly: a special person in an ordinary seat, or the reverse, never lets the vehicle fill.
        var taken = InterPoints.Find(cell =>
            cell.playerMoveComponent is { } person && person.skinType == skinType && person.IsSpecial == isSpecial);
        taken?.mark = 1;
        var found = taken?.playerMoveComponent;
        if (found is null && !isSpecial)
        {
            Log.Info($"GetFlyPeople{skinType}");
            found = GetFlyPeopleFromDoor(skinType);
        }

        if (found is null)
        {
            Log.Error("没有找到合适的人");
            return null;
        }

        found.LeaveInterPoint();
        found.Sit();
        (found.CanMove, found.MoveToCar, found.HasGoAway) = (false, true, true);
        found._isGray = false;
        found.SetSkinMat();
        foreach (var next in Neighbours(found.MapPos_Old))
            if (next is { playerMoveComponent: { } neighbour, isObstacle: false } && IsMovable(neighbour)) neighbour.ShowOutline();
        RefillDoors();
        return found;
    }

    /// <summary>Returns every person on the board to the pool and clears its obstacles.</summary>
    public void ClearCells()
    {
        foreach (var cell in InterPoints)
        {
            cell.isObstacle = false;
            if (cell.playerMoveComponent is { } person) person.ResycleSelf();
        }
    }

    public void ResycleAllDoorsPeople()
    {
        foreach (var door in doors) door.ResycleAllPeople();
    }
}
