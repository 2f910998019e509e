namespace Tambor.RainByCarScene;

/// <summary>Where a level stands, from its building to its end.</summary>
public enum E_LevelState
{
    Init,
    Play,

    /// <summary>Written to win the level there and then; a decided level reads <see cref="Over"/>.</summary>
    Win,

    /// <summary>Written to lose the level there and then; a decided level reads <see cref="Over"/>.</summary>
    Fail,

    /// <summary>The player asked for a booster, and its video or panel is open.</summary>
    LookAD,

    /// <summary>The grid is full, and a revive is on offer.</summary>
    WaitRevival,

    /// <summary>The level is decided, or taken down.</summary>
    Over,
}
