namespace Tambor;

/// <summary>The rules of a level, as operations on its component. This file sets a level up; the others play it.</summary>
public static partial class MainLevelComponentSystem
{
    const float ArrivalInterval = 0.05f;

    /// <summary>About the most that are out at once, made in advance so that play need not make any.</summary>
    const int PooledPeople = 55, PooledEffects = 4;

    public static CarNumManager carNumManager => PerRun<CarNumManager>.Value;

    static Template Passenger => DataMgr.PrefabData.GetPrefab(E_PrefabType.People_Type1)!;

    internal static async Routine AsyncInit(this MainLevelComponent self)
    {
        Stock(Passenger, PooledPeople);
        foreach (var effect in DataMgr.FXData.fx.SelectMany(occasion => occasion.items)) Stock(effect, PooledEffects);
        self.InitCarCheckPoint();
        var containers = self.Node.AllBelow<CarCollectToolBase>();
        self.AsyncCreateAllCar(containers);

        // The HUD opens meanwhile, so that the guide comes to lie above it.
        await self.NextFrame();
        var frontFirst = self.InitLevelAllCar();

        // Only now may anything move: the layers were taken from resting poses.
        containers.ForEach(container => container.Begin());
        self.InitLevelAllPeople(frontFirst);
        EventMgr.Instance.EventTrigger(E_Event.LevelInitOver);
    }

    static void Stock(Template template, int count)
    {
        if (PoolMgr.Instance.IsNullOrEmpty(template.Name)) PoolMgr.Instance.CreatPool(template.Name, count, template);
    }

    static void InitCarCheckPoint(this MainLevelComponent self)
    {
        var (spots, station) = (self.Info.AllCarCheckPointPairs, SpawnPointController.Instance);
        foreach (var point in station.carPoints.Concat(station.vipPoints))
        {
            spots.Add(new WaitCarCheckPointData(spots.Count, point, !point.isVIP && spots.Count >= self.Info.carWaitPointUnLock));
        }
    }

    /// <summary>Places the level's vehicles, in their containers or on the board. Built from code, they are made at once.</summary>
    static void AsyncCreateAllCar(this MainLevelComponent self, List<CarCollectToolBase> containers)
    {
        foreach (var record in DataMgr.MainLevelData.GetVehicles(LevelMgr.Instance.LevelID))
        {
            var container = containers.Find(candidate => ContainerPlace.Hash(candidate.Node.Name) == record.collectToolGUID);
            var node =
                PoolMgr.Instance.GetObj(VehicleTemplates.Current(record.vehicleType), container?.Info.ItemParent ?? self.Node);
            var car = node.At(record.x, 0, record.z).Turned(yaw: record.yaw).Scaled(self.VehicleScale).Get<Car>();
            car.Model.Node.Active = false;
            car.info.isHideCar = record.isHideCar;
            container?.Add(car);
        }
    }

    /// <summary>Colours the vehicles, and returns them from the front of the board to its depths.</summary>
    static List<SeatOffer> InitLevelAllCar(this MainLevelComponent self)
    {
        var info = self.Info;
        var cars = self.Node.AllBelow<Car>();
        var layers = cars.ConvertAll(car => car.Layer);
        foreach (var (index, car) in cars.Index())
        {
            car.Init(index, ColourRules.VehicleColour(index, layers[index], car.info.so_ColorData.materials.Count));
            info.LockMaxPeopleCount += car.SeatCount;
            info.AllCars.Add(car);
            if (car.info.isHideCar) info.HideCars.Add(car);
        }

        info.CurMaxPeopleCount = info.LockMaxPeopleCount;
        carNumManager.GetAllCarNumAndSet(self);
        return [.. cars.OrderBy(car => layers[car.ID]).Select(car => car.FreeSeats)];
    }

    static async Routine InitLevelAllPeople(this MainLevelComponent self, List<SeatOffer> frontFirst)
    {
        var info = self.Info;
        var sequence = ColourRules.RandomLevelTypeList(frontFirst, info.CurMaxPeopleCount, info.levelDiffs);
        foreach (var (key, colour) in sequence.Index())
        {
            info.AllPeopleCheckPointPairs.Add(key, new WaitPeopleCheckPointData(key, colour));
        }

        for (var i = 0; i < SpawnPointController.PeopleCount && self.CreatePeople() is not null; i++)
        {
            await self.Wait(ArrivalInterval);
        }
    }

    /// <summary>Brings the next passenger of the sequence to the back of the queue; null when the sequence has run out.</summary>
    static People? CreatePeople(this MainLevelComponent self)
    {
        var info = self.Info;
        if (!info.AllPeopleCheckPointPairs.TryGetValue(info.CurPeopleID, out var slot)) return null;
        var node = PoolMgr.Instance.GetObj(Passenger, self.Node);
        (node.Position, node.Rotation) = (SpawnPointController.Instance.peopleCreatPoint, Quaternion.Identity);
        var person = slot.Entity = node.Get<People>();
        info.EntityPeopleList.Add(person);
        person.Init(info.CurPeopleID++, slot.type);
        return person;
    }
}
