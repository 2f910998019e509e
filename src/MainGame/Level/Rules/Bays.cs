namespace Tambor;

/// <summary>
/// The open wait spots under the rules, with no clock: a vehicle parks at the first free spot, passengers board by the
/// rule of <see cref="Seating"/>, and a vehicle leaves its spot as soon as its last seat is taken.
/// </summary>
public sealed class Bays(int open = MainLevelInfo.DefaultOpenSpots)
{
    readonly Bay[] spots = [.. Enumerable.Repeat(new Bay(IsFree: true), open)];

    /// <summary>In order of arrival.</summary>
    readonly List<Parked> parked = [];

    /// <summary>The number of vehicles at the spots.</summary>
    public int Count => parked.Count;

    public bool IsFull => Parking.FirstFree(spots) < 0;

    /// <summary>The game's verdict on a queue whose head is of this colour: the level is lost.</summary>
    public bool IsJammed(int headColour) => Seating.IsJammed(parked, spots.Length, headColour);

    public int FreeSeats(int colour) => parked.Sum(vehicle => vehicle.FreeSeats.Colour == colour ? vehicle.FreeSeats.Seats : 0);

    /// <summary>Parks a vehicle; the spot that it takes, or -1 when none is free and it stays where it is.</summary>
    public int Park(SeatOffer vehicle)
    {
        var spot = Parking.FirstFree(spots);
        if (spot < 0) return spot;
        spots[spot] = new Bay(IsFree: false);
        parked.Add(new Parked(spot, vehicle));
        return spot;
    }

    /// <summary>Seats one passenger by the game's rule, if there is a seat. A vehicle that is full leaves.</summary>
    public bool TryBoard(int colour)
    {
        var i = Seating.FirstWithSeat(parked, colour);
        if (i < 0) return false;
        var (spot, seats) = parked[i];
        if (seats.Seats > 1)
        {
            parked[i] = new Parked(spot, seats with { Seats = seats.Seats - 1 });
            return true;
        }

        parked.RemoveAt(i);
        spots[spot] = new Bay(IsFree: true);
        return true;
    }

    readonly record struct Bay(bool IsFree) : ISpot;

    readonly record struct Parked(int Spot, SeatOffer FreeSeats) : ISeats;
}
