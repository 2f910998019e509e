namespace Tambor.MiniGame_FlowerClear;

/// <summary>The game's events: those of every level game, then its own.</summary>
enum E_Event
{
    PlayAD,
    OnADSuccess,
    OnADKill,
    OnADFail,
    LevelStateChange,
    BackMainScene,

    /// <summary>Carries a kind and the merges that it still needs.</summary>
    RefreshFlower,

    /// <summary>Carries the seconds left.</summary>
    RefreshTimer,
}
