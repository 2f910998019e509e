namespace Tambor.RainByCarScene;

/// <summary>Where a level stands, from its building to its end.</summary>
public enum E_LevelState
{
    Init,
    Play,
    Win,
    Fail,

    /// <summary>The player asked for a booster, and its video or panel is open.</summary>
    LookAD,

    /// <summary>The grid is full, and a revive is on offer or about to be.</summary>
    WaitRevival,
    Over,
}
