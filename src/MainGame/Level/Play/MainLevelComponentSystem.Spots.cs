namespace Tambor;

// A vehicle's way through the wait spots: reserving one, arriving, filling up and being sent off.
public static partial class MainLevelComponentSystem
{
    /// <summary>Reserves the first free spot for a tapped vehicle; null when there is none.</summary>
    internal static SpawnPoint? SetCarToSpawnPoint(this MainLevelComponent self, Car car)
    {
        var spots = self.Info.AllCarCheckPointPairs;
        var (first, free) = (Parking.FirstFree(spots), Parking.FreeCount(spots));
        if (first < 0) return null;
        spots[first].Entity = car;
        NoviceGuide.VehicleSetOff();
        if (free == 2) UIToolkit.ShowTip("目前就一个车位啦", onlyTip: false, E_UITrans.Bot);
        return spots[first].point;
    }

    /// <summary>A vehicle has arrived at its spot.</summary>
    internal static void CheckSpawnPoint(this MainLevelComponent self)
    {
        NoviceGuide.VehicleArrived(self.Info);
        if (!self.Info.AllCarCheckPointPairs.Exists(spot => spot.IsFree))
        {
            UIToolkit.ShowTip("目前车位已满", onlyTip: true, E_UITrans.Bot);
        }
    }

    /// <summary>Reveals the hidden vehicles that nothing stands in front of any more.</summary>
    internal static void CheckHideCar(this MainLevelComponent self)
    {
        for (var i = self.Info.HideCars.Count - 1; i >= 0; i--)
        {
            var car = self.Info.HideCars[i];
            if (car.Layer != 0) continue;
            self.Reveal(car);
            car.InstantiatePlayAnim();
        }
    }

    internal static void Reveal(this MainLevelComponent self, Car car)
    {
        car.info.isHideCar = false;
        car.CarActiveSelf(true);
        self.Info.HideCars.Remove(car);
    }

    /// <summary>A vehicle's last seat has been taken.</summary>
    internal static void InformACarLeave(this MainLevelComponent self, Car car)
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.SeatMax);
        self.Info.AsyncRemoveCar.Enqueue(car);
        self.Info.AsyncLeaveCar.Add(car);
        self.Info.EntityCarList.Remove(car);
    }

    /// <summary>Sends off the vehicle that has been full the longest.</summary>
    internal static void CarLeave(this MainLevelComponent self)
    {
        var info = self.Info;
        if (!info.AsyncRemoveCar.TryDequeue(out var car)) return;
        car.Leave();
        info.AllCars.Remove(car);
        var spot = info.SpotOf(car)!;
        spot.Entity = null;
        if (!spot.point.isVIP) return;

        info.IsTakeVIPCar = false;
        foreach (var counter in info.toolCounts) counter.Announce();
        spot.point.SwitchLockObj(false);
    }
}
