namespace Tambor;

/// <summary>The main game's sounds.</summary>
public enum E_Audio
{
    BtnClick,
    Win,
    Lose,

    /// <summary>A vehicle has filled up.</summary>
    SeatMax,

    /// <summary>A vehicle has bumped into another.</summary>
    BeCrash,
    Drive,

    /// <summary>A passenger has sat down.</summary>
    InSeat,
    BGM,
    Plane,
}
