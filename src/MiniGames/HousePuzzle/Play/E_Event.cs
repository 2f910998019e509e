namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The game's events, those of every level game.</summary>
enum E_Event
{
    PlayAD,
    OnADSuccess,
    OnADKill,
    OnADFail,
    LevelStateChange,
    BackMainScene,
}
