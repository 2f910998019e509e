namespace Tambor.MenByCar;

/// <summary>The game's sounds by kind, and the switches of its music and its effects.</summary>
public enum AudioType
{
    Bgm = 0,
    Lose = 1,
    Win = 2,
    Click = 3,
    Stop = 4,
    Move = 5,
    GetPerson = 6,
    CloseBgm = 7,
    CloseFx = 8,
    OpenBgm = 9,
    OpenFx = 10,

    /// <summary>A car turns onto the road round the square and leaves.</summary>
    Leave = 11,
}
