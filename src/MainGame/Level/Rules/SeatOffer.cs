namespace Tambor;

/// <summary>The free seats of one vehicle.</summary>
public readonly record struct SeatOffer(int Colour, int Seats) : ISeats
{
    public SeatOffer FreeSeats => this;
}
