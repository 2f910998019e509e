/*
 * Carries a booster from offer to effect. PlayAD opens the panel, and paying there starts a share
 * or an advert; the reward event then reaches Event_RewardAdCallback, which applies the booster,
 * counts it and lowers the flags that the offer raised. Calling a vehicle takes longer: the player
 * first chooses one, then a plane is sent for it, and SelectPeopleToVipCar fills it. Passengers
 * and vehicles are changed through the level's shared Info.
 */
namespace Tambor;

// The four boosters: their offer, their grant and their effects.
public static partial class MainLevelComponentSystem
{
    /// <summary>Offers a booster for a share or an advert.</summary>
    public static void PlayAD(this MainLevelComponent self, E_RewardAd type, object? o = null)
    {
        self.Info.IsLookAD = true;
        Log.Info($"主玩法看广告获取道具{type}");
        UIToolkit.OpenToolUsedPanel(type, Pay, Decline);

        void Pay()
        {
            if (type is E_RewardAd.Tool_RefreshCar or E_RewardAd.Tool_CallCar) SDKMgr.Instance.ShareMain(type, o, null, null);
            else SDKMgr.Instance.PlayAD(type, AdvertPosition(type), o, null, null);
        }

        void Decline()
        {
            self.Info.IsLookAD = false;
            // The lose test comes after the flag is lowered, so that it sees the offer as closed.
            self.CheckGameLose();
        }
    }

    /// <summary>
    /// Cuts the prefix by length without checking it: Tool_CallCar gives CallCar. A name shorter
    /// than the prefix would throw.
    /// </summary>
    internal static string AdvertPosition(E_RewardAd type) => type.ToString()["Tool_".Length..];

    /// <summary>Applies and counts a booster that has been paid for.</summary>
    internal static void Event_RewardAdCallback(this MainLevelComponent self, E_RewardAd type, object? target)
    {
        // The level may have been won while the advert played.
        var info = self.Info;
        if (info.IsOver) return;
        switch (type)
        {
            case E_RewardAd.Tool_OpenCarSpawnPoint:
                // The target is the spot's own point, matched by reference; if no spot has it,
                // nothing is unlocked.
                info.AllCarCheckPointPairs.Find(spot => spot.point == target)?.SetLock(false);
                break;
            case E_RewardAd.Tool_RefreshCar:
                self.Tool_RefreshCar();
                break;
            case E_RewardAd.Tool_CallCar:
                self.ChooseCarToCall();
                break;
            case E_RewardAd.Tool_RefreshPeopleGroup:
                self.Tool_RefreshPeopleGroup();
                break;
        }

        // A type without a counter is passed over, since the null-conditional assignment then does
        // nothing.
        info.CounterOf(type)?.Count += 1;
        info.IsWaitRelife = false;
        UIManager.HideView(E_UIPanel.UI_ResurrectionPanel);
        info.IsLookAD = false;
    }

    /// <summary>Fills the called vehicle at once: from the queue as far as that goes, then with passengers yet to come.</summary>
    internal static void SelectPeopleToVipCar(this MainLevelComponent self, Car car)
    {
        var info = self.Info;
        if (info.AllPeopleCheckPointPairs.Count == 0) return;
        // The first of the queue's waiting passengers of its colour, as many as it has seats, and the rest from those to come.
        var waiting = info.EntityPeopleList.FindAll(person => person.Type == car.Type && !person.HasSeat);
        var fromQueue = Math.Min(car.SeatCount, waiting.Count);
        // A passenger at the head leaves at once and drops out of the queue's list; the loop runs
        // over the separate list that FindAll made.
        foreach (var person in waiting.Take(fromQueue)) person.SetLeaveTarget(car);

        var toCome = info.AllPeopleCheckPointPairs.Values.Where(slot => slot.Entity is null && slot.type == car.Type);
        // The list is fixed before the loop, because the loop changes the very colours and
        // entities that the filter reads. With 6 seats and 4 taken from the queue, it holds at
        // most 2 slots.
        foreach (var slot in toCome.Take(car.SeatCount - fromQueue).ToList())
        {
            // Trading colours keeps the count of each colour unchanged. If passenger 5 is next and
            // slot 7 has the vehicle's colour, 5 arrives in that colour and 7 takes the colour 5
            // had.
            var next = info.AllPeopleCheckPointPairs[info.CurPeopleID];
            (slot.type, next.type) = (next.type, slot.type);
            self.CreatePeople()!.SetLeaveTarget(car);
            // This passenger came ahead of any boarding, so a later boarding must not bring
            // another. Two early arrivals take the count from 0 to -2, and the next two boardings
            // only raise it back to 0.
            info.AsyncCreatePeopleCount--;
        }

        info.IsWaitRelife = false;
    }

    static void Tool_RefreshCar(this MainLevelComponent self)
    {
        var info = self.Info;
        List<int> queueColours = [.. info.EntityPeopleList.Select(person => person.Type).Distinct()];
        if (queueColours.Count == 0) return;
        // Vehicles that already have a spot keep their colour. The new colours are paired with
        // this list by position, so its order must stay as it is.
        var board = info.AllCars.FindAll(car => info.SpotOf(car) is null);
        var colours = Recolouring.Recolour(board.ConvertAll(car => (car.Type, car.SeatCount, car.Layer)), queueColours);
        foreach (var (car, colour) in board.Zip(colours)) car.RefreshType(colour);
    }

    static void Tool_RefreshPeopleGroup(this MainLevelComponent self)
    {
        var info = self.Info;
        List<Car> parked =
            [.. info.AllCarCheckPointPairs.Where(spot => !spot.point.isVIP).Select(spot => spot.Entity).OfType<Car>()];
        // Parked vehicles rank 0 and the others their layer plus one, so even a vehicle in layer 0
        // comes after those parked.
        List<SeatOffer> ranked =
            [.. info.AllCars.OrderBy(car => parked.Contains(car) ? 0 : car.Layer + 1).Select(car => car.FreeSeats)];
        var sequence = ColourRules.RandomLevelTypeList(ranked, info.CurMaxPeopleCount, info.levelDiffs);
        var visible = info.EntityPeopleList.Count(person => !person.HasSeat);
        ColourRules.ServeParkedFirst(sequence, parked.Select(car => car.FreeSeats), visible);

        // The sequence has a colour for each free seat, so it is for those who have no seat yet.
        var seatless = info.AllPeopleCheckPointPairs.Values.Where(slot => slot.Entity is not { HasSeat: true });
        // Slots whose passenger has not arrived count as seatless too. Their new type is stored
        // here and read when CreatePeople makes the passenger.
        foreach (var (slot, colour) in seatless.Zip(sequence))
        {
            slot.type = colour;
            slot.Entity?.RefreshType(colour);
        }
    }

    static void ChooseCarToCall(this MainLevelComponent self)
    {
        var cars = self.Info.AllCars;
        cars.ForEach(car => car.IsOnlyTriggerClick = true);
        // While this is set, GetSpawnPointCar skips the lose test when it finds no vehicle for the
        // head passenger.
        self.Info.IsTakeVIPCar = true;
        // Tied to the scope's life, so the vehicles return to normal clicks when the choice ends,
        // not only after a vehicle was chosen.
        self.VehicleChoice.Life.OnEnd(() => cars.ForEach(car => car.IsOnlyTriggerClick = false));
        UIToolkit.OpenSeclectCarMaskPanel<Car>(Chosen, self.VehicleChoice);

        void Chosen(Car car)
        {
            self.Tool_CallCar(car);
            self.VehicleChoice.Reset();
        }
    }

    static void Tool_CallCar(this MainLevelComponent self, Car car)
    {
        if (self.Info.AllCarCheckPointPairs.Find(spot => spot.point.isVIP && spot.Entity is null) is not { } vip)
        {
            Log.Info("当前不存在未使用的 VIP 停泊车位");
            return;
        }

        vip.point.SwitchLockObj(true);
        // The spot is taken before the plane sets out, so another search for a free VIP spot
        // passes it over.
        vip.Entity = car;
        car.IsCanMove = false;
        var plane = PoolMgr.Instance.GetObj(DataMgr.PrefabData.GetPrefab(E_PrefabType.Plane)!, self.Node);
        plane.Get<PlaneComponent>().Init(self, car, vip.point);
    }
}
