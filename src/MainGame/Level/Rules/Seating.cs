namespace Tambor;

/// <summary>The rule of boarding: a passenger sits in the first vehicle at the spots, by arrival, with a free seat of their colour.</summary>
public static class Seating
{
    /// <summary>The place in <paramref name="parked"/> of the vehicle that a passenger of this colour boards; -1 if there is none.</summary>
    public static int FirstWithSeat<T>(IReadOnlyList<T> parked, int colour) where T : ISeats
    {
        for (var i = 0; i < parked.Count; i++)
        {
            if (parked[i].FreeSeats is { Seats: > 0 } offer && offer.Colour == colour) return i;
        }

        return -1;
    }

    /// <summary>Every spot holds a vehicle that has arrived, and none has a seat for the head of the queue.</summary>
    public static bool IsJammed<T>(IReadOnlyList<T> parked, int spots, int headColour) where T : ISeats =>
        parked.Count >= spots && FirstWithSeat(parked, headColour) < 0;

    /// <summary>The level is won: no passenger is left to board, and no vehicle is left at a spot.</summary>
    public static bool IsAllAboard(int passengersLeft, int vehiclesAtSpots) => passengersLeft == 0 && vehiclesAtSpots == 0;
}
