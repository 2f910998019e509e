namespace Tambor;

/// <summary>The occasions on which the main puzzle shows an effect.</summary>
public enum E_FX
{
    SeatMax,
    BeCrash,
    CarTrailing,
    PeopleEmo_Wait,
    PeopleEmo_Seat,
    SpawnPointUnlock,
}
