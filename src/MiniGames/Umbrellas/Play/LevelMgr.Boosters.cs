using Tambor.MiniGames;
using Tambor.Kit;

namespace Tambor.RainByCarScene;

/// <summary>The boosters that a video buys: opening a spot, filling the parked cars, re-sorting the queues, the VIP car.</summary>
public sealed partial class LevelMgr
{
    /// <summary>The window type of an offer: the game's revive at a full grid, or the player's own request.</summary>
    public const int Revival = 0, Asked = 1;

    const float CloseDelay = 1, VipSeconds = 1.5f, FlickerStep = 0.2f;
    const int Flickers = 10;

    int videoTicket;

    /// <summary>A booster asked for by the HUD or a locked spot; only while the level is played.</summary>
    public void ToUsedADFunc(E_ADFunc type, int id)
    {
        if (State != E_LevelState.Play) return;
        if (initADFuncCount.TryGetValue(type, out var limit) && curAdFuncCount[type] >= limit) return;
        State = E_LevelState.LookAD;
        OpenResurrectionPanel(type, id, Asked);
    }

    /// <summary>
    /// A tapped locked spot asks for its video at once; everything else opens the offer panel. The video answers once, and
    /// only for the level that asked.
    /// </summary>
    public void OpenResurrectionPanel(E_ADFunc type, int id, int windowType)
    {
        if (type == E_ADFunc.UnLockCarWaitSpawnPoint && windowType == Asked)
        {
            Video(() => Round.Run(OnADSuccess(type, id)), () => State = E_LevelState.Play);
            return;
        }

        Panels.Show(E_KitPanel.UI_ResurrectionPanel, type,
            (Action)(() => Video(() =>
            {
                Panels.Hide(E_KitPanel.UI_ResurrectionPanel);
                Round.Run(OnADSuccess(type, id));
            }, null)),
            (Action)(() => State = windowType == Asked ? E_LevelState.Play : E_LevelState.Fail),
            windowType);
    }

    void Video(Action granted, Action? refused)
    {
        if (IsVideoPending) return;
        IsVideoPending = true;
        var ticket = ++videoTicket;
        void Answer(Action? result)
        {
            if (!IsVideoPending || ticket != videoTicket) return;
            IsVideoPending = false;
            result?.Invoke();
        }

        RainByCar.Instance.ShowRewardVideo(() => Answer(() =>
        {
            Log.Info("播放广告成功");
            granted();
        }), () => Answer(refused));
    }

    /// <summary>A video has been asked for and has not answered.</summary>
    public bool IsVideoPending { get; private set; }

    /// <summary>A video that the level asked for and that answers after it has gone is ignored.</summary>
    void ForgetVideo()
    {
        videoTicket++;
        IsVideoPending = false;
    }

    async Routine OnADSuccess(E_ADFunc type, int id)
    {
        if (initADFuncCount.ContainsKey(type)) curAdFuncCount[type]++;
        TriggerADSuccess?.Invoke(type);
        var report = new Dictionary<string, object> { ["Level"] = Level };
        switch (type)
        {
            case E_ADFunc.UnLockCarWaitSpawnPoint:
                if (!carWaitPaths.ContainsKey(id) && carMovePath.FirstOrDefault(spot => spot.id == id) is { } road)
                {
                    carWaitPaths.Add(id, road);
                    TriggerUnLockCarWaitPoint?.Invoke(id);
                    CheckCarRoadPath(CarChoice.AfterUnlock);
                }

                MiniGameHost.Instance.UpdateShortVideoReport("RainByCar_UnLockCarWaitSpawnPoint", "解锁格子", report);
                break;
            case E_ADFunc.ClearCarInAllWaitSpawnPoint:
                CallClearCarInAllWaitSpawnPoint();
                MiniGameHost.Instance.UpdateShortVideoReport("RainByCar_ClearCarInAllWaitSpawnPoint", "清空人", report);
                break;
            case E_ADFunc.RefreshPeopleGroup:
                CallRefreshPeopleGroup();
                await CallEntityPeopleRandomColor();
                MiniGameHost.Instance.UpdateShortVideoReport("RainByCar_RefreshPeopleGroup", "刷新人", report);
                break;
            case E_ADFunc.VIP:
                await CallVIPCar();
                vipCar.ClearSeats();
                MiniGameHost.Instance.UpdateShortVideoReport("RainByCar_VIP", "vip", report);
                break;
        }

        RainByCar.Instance.UploadPoint("RainByCarAD", "下雨天上车激励广告", new() { [$"{type}"] = Level });
        await Round.Wait(CloseDelay);
        curUpdateTimer = 0;
        isWillDied = false;
        State = E_LevelState.Play;
    }

    /// <summary>Every car at or driving to a spot is filled from the queues: shown people from the back first, then the rest.</summary>
    public void CallClearCarInAllWaitSpawnPoint()
    {
        foreach (var car in entity_Cars.Values.ToList())
        {
            var free = car.SeatCount - car.seatPointer;
            List<int> refilled = [];
            foreach (var (id, index) in Filling.Shown(entity_Peoples, car.type).Take(free).ToList())
            {
                if (!car.IsCanToSeat(out var seat)) break;
                var people = entity_Peoples[id][index];
                entity_Peoples[id].RemoveAt(index);
                SendToFill(people, id, car, seat!);
                refilled.Add(id);
                free--;
            }

            foreach (var id in refilled) TriggerPeopleClick?.Invoke(id);
            foreach (var (id, count) in Filling.TakePending(peopleTypePairs, car.type, free))
            {
                for (var i = 0; i < count && car.IsCanToSeat(out var seat); i++)
                {
                    var people = CreatePeople(peopleMovePath[id].path[^1]);
                    people.Init(id, car.type);
                    people.RefreshColor(car.type);
                    SendToFill(people, id, car, seat!);
                }
            }
        }
    }

    // Taken people can no longer be tapped from the moment they are taken, so no one is sent twice.
    void SendToFill(People people, int queue, Car car, Node seat)
    {
        people.isCanTouch = false;
        people.box_Body.Enabled = people.box_Feet.Enabled = false;
        var front = peopleMovePath[queue].path[0];
        walkers.Add(people);
        people.MoveTo([people.Node.Position, front], () =>
        {
            people.box_Body.Enabled = people.box_Feet.Enabled = false;
            WalkToSeat(people, [front, car.Node.Position], car, seat);
        });
    }

    /// <summary>The VIP car's run over the waiting grid.</summary>
    public async Routine CallVIPCar()
    {
        var run = carVIPPath.path;
        vipCar.Node.Position = run[0];
        await vipCar.Node.MoveTo(run[1], VipSeconds).Linear();
    }

    /// <summary>Takes a person out of the waiting grid for the VIP car; anyone else is left alone.</summary>
    public bool IsCanToVipGroup(People people)
    {
        var cell = peopleGridPairs.KeyOf(waiting => waiting == people);
        if (cell < 0) return false;
        peopleGridPairs.Remove(cell);
        var owed = CarChoice.VipCreditTo(entityCarsList, allItemGroupType, people.type);
        if (owed < 0) peopleVIPType.Add(people.type);
        else
        {
            // The last car of the colour is on the scene already: the person rides in it, or it would never fill.
            var car = entityCarsList[owed];
            SeatNew(car, people.type);
            car.PeopleIsByCarCallBack();
        }

        return true;
    }

    /// <summary>Rearranges the colours of everyone in the queues so that the parked cars' and the next cars' come first.</summary>
    public void CallRefreshPeopleGroup()
    {
        var sequences = new Dictionary<int, List<int>>();
        foreach (var (id, pending) in peopleTypePairs.Entries)
            sequences[id] = [.. entity_Peoples[id].Select(people => people.type), .. pending];
        var pool = Resort.Gather(sequences.Values);
        var cars = entityCarsList.Select(car => (car.type, car.SeatCount - car.peoples.Count)).ToList();
        var order = InGameToRefreshAllTypes(pool, cars);
        var dealt = Resort.DealBack(order, [.. peopleMovePath.Select(queue => sequences.GetValueOrDefault(queue.id)?.Count ?? 0)]);
        foreach (var (id, pending) in peopleTypePairs.Entries)
        {
            var sequence = dealt[peopleMovePath.ToList().FindIndex(queue => queue.id == id)];
            var shown = entity_Peoples[id];
            for (var i = 0; i < shown.Count; i++) shown[i].type = sequence[i];
            pending.Clear();
            pending.AddRange(sequence.Skip(shown.Count));
        }
    }

    public List<int> InGameToRefreshAllTypes(List<int> allTypes, IReadOnlyList<(int, int)> cars) =>
        Resort.InGameToRefreshAllTypes(allTypes, cars, allItemGroupType, Rng.Shared);

    /// <summary>Two seconds of random colours on the shown people, never the last colour, then each shows its own.</summary>
    public async Routine CallEntityPeopleRandomColor()
    {
        var shown = entity_Peoples.Values.SelectMany(list => list).ToList();
        for (var flicker = 0; flicker < Flickers; flicker++)
        {
            foreach (var people in shown) people.RefreshColor(Rng.Cosmetic.Range(0, colors.Count - 1));
            await Round.Wait(FlickerStep);
        }

        foreach (var people in shown) people.RefreshColor(people.type);
    }
}
