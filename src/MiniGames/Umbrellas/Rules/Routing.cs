namespace Tambor.RainByCarScene;

/// <summary>Where a tapped person goes, and who boards a car that has just parked.</summary>
public static class Routing
{
    /// <summary>The first parked car, in the order they were brought in, of this colour that still hands out a seat; -1 if none.</summary>
    public static int CarFor<TCar>(IReadOnlyList<TCar> cars, int colour) where TCar : ISeatCar
    {
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            if (car.isCanByCar && car.type == colour && car.seatPointer < car.SeatCount) return i;
        }

        return -1;
    }

    /// <summary>The first waiting cell, by id, that nobody stands in; -1 when all are taken.</summary>
    public static int FreeCell<TRider>(int cells, SlotMap<TRider> grid)
    {
        for (var id = 0; id < cells; id++)
            if (!grid.ContainsKey(id)) return id;
        return -1;
    }

    /// <summary>
    /// The cells whose people board a car of this colour that has just parked with this many seats to hand out: from the
    /// last entry of the waiting grid to the first. The rest of the colour stays.
    /// </summary>
    public static List<int> FromGrid<TRider>(SlotMap<TRider> grid, int colour, int seats) where TRider : IRider
    {
        var entries = grid.Entries.ToList();
        List<int> boarding = [];
        for (var i = entries.Count - 1; i >= 0 && boarding.Count < seats; i--)
            if (entries[i].Value.type == colour) boarding.Add(entries[i].Key);
        return boarding;
    }
}
