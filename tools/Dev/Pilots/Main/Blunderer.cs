namespace Tambor.Dev;

/// <summary>Plays the main puzzle badly on purpose.</summary>
public static class Blunderer
{
    const int MostTaps = 60;
    const float Pause = 1.5f;

    /// <summary>
    /// Fills the spots with the vehicles that the queue needs least, until a revive is offered or all is lost.
    /// </summary>
    public static void Jam(Player player)
    {
        MainPilot.AwaitBoard(player);
        var info = LevelMgr.Level!.Info;
        for (var taps = 0; !player.RunUntil(() => info.IsLookAD || info.IsOver, Pause); taps++)
        {
            if (taps == MostTaps) throw player.Failure("The board will not jam.");
            FillSpots(player);
        }
    }

    /// <summary>Sends the vehicle that the queue needs least to each free spot, and does not wait for what comes of it.</summary>
    public static void FillSpots(Player player)
    {
        var info = LevelMgr.Level!.Info;
        for (var spots = info.AllCarCheckPointPairs.Count(spot => spot.IsFree); spots > 0; spots--)
        {
            var free = info.AllCars.Where(car => car is Car_Bus { IsInstantiate: false, Node.IsLive: true, Blocker: null });
            var worst = free.MaxBy(car => (uint)info.EntityPeopleList.FindIndex(person => person.Type == car.Type));
            if (worst is not null) MainPilot.Tap(player, worst);
        }
    }
}
