namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The game's sounds.</summary>
enum E_Audio
{
    BGM,
    BtnClick,
    Win,
    Lose,

    /// <summary>A block taken by the finger.</summary>
    Grab,

    /// <summary>A row that vanishes.</summary>
    Clear,

    /// <summary>The plank that gives way behind the vehicle.</summary>
    Crack,

    /// <summary>The bridge coming to rest, level, on its stop.</summary>
    Level,
}
