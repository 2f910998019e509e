namespace Tambor.ZuzozArOvEdu;

/// <summary>Who may board the vehicle at the boarding place: the board, the slots and the waiting area all ask here.</summary>
public static class Boarding
{
    /// <summary>
    /// Only a standing vehicle that is not full takes anyone, and only of its colour; a special person needs a special seat
    /// still free, an ordinary one a seat that is not held back.
    /// </summary>
    public static bool CanBoard(Seats? atStation, int colour, bool special) =>
        atStation is { IsFilled: false, IsMoving: false } seats && seats.Colour == colour &&
        (special ? seats.SpecialSeats > 0 && seats.SpecialTaken < seats.SpecialSeats : seats.IsNeedNomralPeople);
}
