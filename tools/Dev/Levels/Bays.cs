namespace Tambor.Dev.Levels;

/// <summary>The open wait spots on paper: the vehicles in them, in order of arrival.</summary>
sealed class Bays
{
    readonly List<SeatOffer> parked = [];

    public bool IsFull => parked.Count == MainLevelInfo.DefaultOpenSpots;

    /// <summary>The game's verdict on a queue whose head is of this colour: the level is lost.</summary>
    public bool IsJammed(int headColour) => Seating.IsJammed(parked, MainLevelInfo.DefaultOpenSpots, headColour);

    public int FreeSeats(int colour) => parked.Sum(vehicle => vehicle.Colour == colour ? vehicle.Seats : 0);

    public void Park(SeatOffer vehicle) => parked.Add(vehicle);

    /// <summary>Seats one passenger by the game's rule, if there is a seat. A vehicle that is full leaves.</summary>
    public bool TryBoard(int colour)
    {
        var i = Seating.FirstWithSeat(parked, colour);
        if (i < 0) return false;
        if (parked[i].Seats == 1) parked.RemoveAt(i);
        else parked[i] = parked[i] with { Seats = parked[i].Seats - 1 };
        return true;
    }
}
