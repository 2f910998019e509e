namespace Tambor.MiniGame_FindBear;

/// <summary>The game's events: those of every level game, then its own.</summary>
enum E_Event
{
    PlayAD,
    OnADSuccess,
    OnADKill,
    OnADFail,
    LevelStateChange,
    BackMainScene,

    /// <summary>Carries the seconds left.</summary>
    RefreshTimer,

    /// <summary>Carries the bears found and the bears in the level.</summary>
    RefreshLevelProgress,

    /// <summary>Carries the seconds that a miss has cost.</summary>
    CutLevelTimer,
}
