namespace Tambor.RainByCarScene;

/// <summary>
/// The colour of the next car: the first car to come whose colour has reached the umbrella zone and has no car with a free
/// seat on the scene; after an unlock, the biggest colour group waiting in the grid.
/// </summary>
public static class CarChoice
{
    /// <summary>After a departure and at the level's start.</summary>
    public const int Normal = 0;

    /// <summary>After a spot has been unlocked.</summary>
    public const int AfterUnlock = 1;

    public static int GetCurSceneUnShowType<TCar, TRider>(
        IReadOnlyList<TCar> cars, IReadOnlyList<int> showTypes, IReadOnlyList<int> allItemGroupType, SlotMap<TRider> grid, int normal)
        where TCar : ISeatCar where TRider : IRider
    {
        List<int> candidates = [];
        foreach (var shown in showTypes)
            if (!candidates.Contains(shown) && !HasOpenCar(cars, shown)) candidates.Add(shown);

        if (candidates.Count > 0)
        {
            if (normal == AfterUnlock)
            {
                // Groups in the order their first person comes in the grid; a stable sort keeps that order among equals.
                List<(int Colour, int Size)> groups = [];
                foreach (var rider in grid.Values)
                {
                    var at = groups.FindIndex(group => group.Colour == rider.type);
                    if (at < 0) groups.Add((rider.type, 1));
                    else groups[at] = (rider.type, groups[at].Size + 1);
                }

                foreach (var group in groups.OrderByDescending(group => group.Size))
                    if (allItemGroupType.Contains(group.Colour)) return group.Colour;
            }
            else
            {
                foreach (var colour in allItemGroupType)
                    if (candidates.Contains(colour)) return colour;
            }
        }

        return allItemGroupType[0];
    }

    /// <summary>
    /// Takes the next car's colour off the list, with how many people that the VIP car took ride in it from the start. A car
    /// that three of them would fill is never brought in, and the next is chosen. -1 when no car is left.
    /// </summary>
    public static int GetCurCarTypeAndPeopleOnSeat<TCar, TRider>(
        IReadOnlyList<TCar> cars, IReadOnlyList<int> showTypes, List<int> allItemGroupType, List<int> peopleVIPType,
        SlotMap<TRider> grid, int normal, out int peopleOnSeatCount)
        where TCar : ISeatCar where TRider : IRider
    {
        while (true)
        {
            peopleOnSeatCount = 0;
            if (allItemGroupType.Count == 0) return -1;
            var colour = GetCurSceneUnShowType(cars, showTypes, allItemGroupType, grid, normal);
            allItemGroupType.Remove(colour);
            for (var i = peopleVIPType.Count - 1; i >= 0 && peopleOnSeatCount < LevelDeal.carMult; i--)
            {
                if (peopleVIPType[i] != colour) continue;
                peopleOnSeatCount++;
                peopleVIPType.RemoveAt(i);
            }

            if (peopleOnSeatCount < LevelDeal.carMult) return colour;
        }
    }

    /// <summary>
    /// Where a person whom the VIP car took is owed: to a later car of the colour (-1), or, when none is to come, to the car of
    /// that colour on the scene that still hands out seats, which would otherwise never fill.
    /// </summary>
    public static int VipCreditTo<TCar>(IReadOnlyList<TCar> cars, IReadOnlyList<int> allItemGroupType, int colour)
        where TCar : ISeatCar
    {
        if (allItemGroupType.Contains(colour)) return -1;
        for (var i = 0; i < cars.Count; i++)
            if (cars[i].type == colour && cars[i].seatPointer < cars[i].SeatCount) return i;
        return -1;
    }

    static bool HasOpenCar<TCar>(IReadOnlyList<TCar> cars, int colour) where TCar : ISeatCar
    {
        foreach (var car in cars)
            if (car.type == colour && car.seatPointer < car.SeatCount) return true;
        return false;
    }
}
