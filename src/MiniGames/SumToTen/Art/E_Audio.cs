namespace Tambor.TileNumberAdditionScene;

/// <summary>The game's sounds: the table that it shares with its sister games, then its own.</summary>
enum E_Audio
{
    BtnClick,
    Win,
    Lose,
    SeatMax,
    Drive,
    InSeat,
    BGM,

    /// <summary>A tile lifted under the finger.</summary>
    TileLift,

    /// <summary>Two tiles that made ten snap together.</summary>
    Match,

    /// <summary>A tile dropped where it makes no ten.</summary>
    Miss,
}
