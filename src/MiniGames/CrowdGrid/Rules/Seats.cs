namespace Tambor.ZuzozArOvEdu;

/// <summary>
/// The vehicle at the boarding place as the boarding rule sees it: its colour, its seats, how many are promised, how many
/// of them are held for special passengers and promised to them, and whether it is on the move.
/// </summary>
public readonly record struct Seats(int Colour, int Capacity, int Taken, int SpecialSeats, int SpecialTaken, bool IsMoving)
{
    public bool IsFilled => Taken >= Capacity;

    public bool IsNeedSpecialPeople => !IsFilled && SpecialSeats > 0 && SpecialTaken < SpecialSeats;

    /// <summary>A free seat that is not held back for a special passenger still to come.</summary>
    public bool IsNeedNomralPeople => !IsFilled && (SpecialSeats <= 0 || SpecialTaken + Capacity - Taken - SpecialSeats > 0);

    /// <summary>The same vehicle with one more seat promised.</summary>
    public Seats With(bool special) => this with { Taken = Taken + 1, SpecialTaken = SpecialTaken + (special ? 1 : 0) };
}
