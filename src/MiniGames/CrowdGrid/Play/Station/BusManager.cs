using Tambor.ZuzozArOvEdu.Lumet_Tools;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The queue of vehicles and the station's cycle: the vehicle at the boarding place takes passengers of its colour, a full
/// one drives off, the waiting one moves up and the next comes to wait. The last to leave wins the level.
/// </summary>
public sealed class BusManager(CrowdManagers crowd) : Lumet_MonoSingleton<BusManager>
{
    const float RecycleAfter = 3;
    const float LeaveAgain = 0.2f;

    readonly VehicleLine<BaseVehicleMono> line = new();

    /// <summary>The vehicles made for the level that stand neither at the boarding nor at the waiting place, the next to move up first.</summary>
    public List<BaseVehicleMono> BusComponents => line.Queue;

    public readonly List<BaseVehicleMono> DeleteListBus = [];
    public int vehicleType;

    /// <summary>The vehicle at the boarding place, the only one that takes passengers.</summary>
    public BaseVehicleMono? CurrentBus => line.Current;

    /// <summary>The vehicle at the waiting place.</summary>
    public BaseVehicleMono? NextBus
    {
        get => line.Next;
        set => line.Next = value;
    }

    Action? _onDriveBusAction;
    bool _hasFindAllBus;

    LevelManager Levels => crowd.Levels;

    public LevelBusStation GetLevelBusStation => Levels.curLevelBusStation ?? throw new InvalidOperationException("No station is shown.");

    public void CreateBus(SkinType skinType, int specialNums) => CreateAddBus(skinType, specialNums);

    void CreateAddBus(SkinType skinType, int specialCount)
    {
        var last = GetLevelBusStation.GetLastTran;
        var vehicle = crowd.Pools.GetBus(last, crowd.Skins.BusPrefab);
        vehicle.Node.Active = true;
        LevelBusStation.Place(vehicle, last);
        vehicle.ChangeColor(skinType);
        vehicle.skinType = skinType;
        vehicle.Init(specialCount);
        BusComponents.Add(vehicle);
    }

    public void Init(Action? onDriveBusAction)
    {
        _onDriveBusAction = onDriveBusAction;
        line.Fill();
        GetLevelBusStation.Init(CurrentBus, NextBus);
    }

    /// <summary>The tutorial's vehicles, as the rules give them for the people on its board.</summary>
    public void InitFindAllBus()
    {
        var counts = crowd.Skins.SkinCount.Where(count => count.Key != SkinType.None).Select(count => (MapComponent.SkinTypeToNum(count.Key), count.Value));
        foreach (var colour in CrowdPlay.TutorialVehicles(counts).Select(MapComponent.NumToSkinType))
        {
            Log.Info($"8898:找到了一辆{colour}的车");
            CreateAddBus(colour, 0);
        }

        _hasFindAllBus = true;
        Init(null);
    }

    public void OnGameStart()
    {
        OnBusEnter(true);
        CurrentBus?.PlaySound(IVehicleAudioSound.VehicleSoundType.DiDi);
    }

    public bool IsCanAboardCurrentBus(MoveComponent person) => Boarding.CanBoard(CurrentBus?.Seats, (int)person.skinType, person.IsSpecial);

    public bool IsCurrentBusIsFilled => CurrentBus?.IsFilled ?? false;

    public bool IsCurrentBusMoving => CurrentBus?.IsBusMoving ?? false;

    public SkinType GetCurrentBusSkinType => CurrentBus?.skinType ?? SkinType.None;

    public void AddPeopleToBus(MoveComponent person) => CurrentBus?.AddPeopleToCar(person);

    public bool PeopleMoveToBus(MoveComponent person, Action? callBack) =>
        CurrentBus?.PeopleMoveToCar(person, GetLevelBusStation.boardingPoint.Position, callBack) ?? false;

    public void PeopleFlyToBus(MoveComponent person, Action? callBack) => CurrentBus?.FlyToTarget(person, callBack);

    /// <summary>The fill prop: each free seat, a frame apart, takes a person of the vehicle's colour, who flies in.</summary>
    public void AddCurrentPeople() => Levels.Round.Run(FillCurrent());

    async Routine FillCurrent()
    {
        var round = Levels.Round;
        if (CurrentBus is not { } bus) return;
        for (var count = bus.Capacity - bus.PeopleCount; count > 0; count--)
        {
            if (crowd.Board?.FindOnePlayer(bus.skinType, bus.IsNeedSpecialPeople) is { } person)
            {
                AddPeopleToBus(person);
                PeopleFlyToBus(person, null);
            }

            await round.NextFrame();
        }

        await round.NextFrame();
        crowd.Maps.moveFind.UpdateGridState();
    }

    /// <summary>Sends the full vehicle off; the waiting one moves up, and the level is won when none follows.</summary>
    public void DriveBus()
    {
        if (CurrentBus is not { } leaving) return;
        Log.Info("驾离DriveBus");
        leaving.PlaySound(IVehicleAudioSound.VehicleSoundType.LeaveOut);
        OnBusEnter(false);
        GetLevelBusStation.DriveCurrentBus(leaving, Departed);
        if (NextBus is { } next)
        {
            crowd.Waiting.CheakBus(next);
            next.PlaySound(IVehicleAudioSound.VehicleSoundType.MoveIn);
            GetLevelBusStation.DriveNextBusMoveIn(next, Arrived);
        }

        _onDriveBusAction?.Invoke();
    }

    void Departed(BaseVehicleMono departed)
    {
        Levels.Round.After(RecycleAfter, departed.ResycleSelf);
        if (line.Leave())
        {
            // A level already lost stays lost.
            if (Levels.Round.IsOver) return;
            Log.Info("游戏胜利");
            crowd.State.GamePass();
            return;
        }

        GetLevelBusStation.ChangeBoardColor(CurrentBus!.skinType);
    }

    void Arrived(BaseVehicleMono arrived)
    {
        OnBusEnter(true);
        arrived.IsBusMoving = false;
        var waiting = NextBus;
        line.MoveUp();
        if (NextBus is { } moved && moved != waiting) GetLevelBusStation.MoveToWaitPoint(moved, null);

        if (CurrentBus is not { } current) return;
        if (!current.IsPass) crowd.Slots.CheckGris();
        else
        {
            OnBusEnter(false);
            Levels.Round.After(LeaveAgain, DriveBus);
        }
    }

    /// <summary>Buttons 1 and 2 go off while a vehicle moves, and back on within their limits once one stands.</summary>
    public void OnBusEnter(bool isStay)
    {
        var game = crowd.Game;
        if (!isStay)
        {
            game.SetPropBtnInteractable(2, false);
            game.SetPropBtnInteractable(1, false);
            return;
        }

        var items = crowd.Items;
        if (crowd.Slots.hitCar.currentLevelCount < items.maxCleanCount) game.SetPropBtnInteractable(2, true);
        if (items.useItemCount < items.maxBusGoCount) game.SetPropBtnInteractable(1, true);
    }

    public void ResycleAllBus()
    {
        _hasFindAllBus = false;
        _onDriveBusAction = null;
        foreach (var vehicle in new[] { CurrentBus, NextBus }.Concat(BusComponents))
            if (vehicle is not null && !DeleteListBus.Contains(vehicle)) DeleteListBus.Add(vehicle);
        line.Clear();
        foreach (var vehicle in DeleteListBus) vehicle.ResycleSelf();
        DeleteListBus.Clear();
        Levels.curLevelBusStation?.ResycleAllPosChildCar();
    }

    /// <summary>Nothing calls it.</summary>
    public void SetVehicleType(int type) => vehicleType = type;

    public bool HasFoundAll => _hasFindAllBus;
}
