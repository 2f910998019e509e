namespace Tambor;

/// <summary>Something with seats of one colour, some of them free.</summary>
public interface ISeats
{
    SeatOffer FreeSeats { get; }
}
