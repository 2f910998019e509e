namespace Tambor.RainByCarScene;

/// <summary>What the level's tick decides while it is played, and which revive a full grid offers.</summary>
public static class LevelTick
{
    /// <summary>Seconds between ticks; at most one full car leaves at each.</summary>
    public const float UpdateTimer = 0.8f;

    /// <summary>Uses of each counted booster in a level.</summary>
    public const int UsesPerLevel = 3;

    public enum Verdict
    {
        /// <summary>Play goes on.</summary>
        None,
        Win,

        /// <summary>The grid is full but a car that has handed out all its seats will leave and make room.</summary>
        Delayed,
        WaitRevival,
    }

    public static Verdict PlayStep<TCar>(int occupiedCells, int cells, IReadOnlyList<TCar> cars, int carsToCome)
        where TCar : ISeatCar
    {
        if (occupiedCells < cells) return cars.Count == 0 && carsToCome == 0 ? Verdict.Win : Verdict.None;
        for (var i = 0; i < cars.Count; i++)
            if (!cars[i].isCanByCar) return Verdict.None;
        for (var i = 0; i < cars.Count; i++)
            if (cars[i].seatPointer >= cars[i].SeatCount) return Verdict.Delayed;
        return Verdict.WaitRevival;
    }

    /// <summary>The revive that a full grid offers: the first locked spot, else the VIP car while it has uses left, else none.</summary>
    public static E_ADFunc? ReviveOffer(bool hasLockedSpot, int vipUses) =>
        hasLockedSpot ? E_ADFunc.UnLockCarWaitSpawnPoint : vipUses < UsesPerLevel ? E_ADFunc.VIP : null;
}
