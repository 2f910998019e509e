namespace Tambor.RainByCarScene;

/// <summary>The game's sounds.</summary>
public enum E_Audio
{
    BtnClick,
    Win,
    Lose,

    /// <summary>A car's last passenger sits down.</summary>
    SeatMax,

    /// <summary>The engine of a car on the move, looping on the car.</summary>
    Drive,
    InSeat,
    BGM,
}
