namespace Tambor.ClickByCarScene;

/// <summary>The game's events, then those that the kit's level raises and hears.</summary>
public enum E_Event
{
    OnInitLevel,
    LevelInitOver,
    OnGameWin,
    OnGameFail,
    OnADSuccess,
    NoviceGuide,

    /// <summary>A finished drag: its start cell and its target cell.</summary>
    OnTriggerGrid,

    PlayAD,
    OnADKill,
    OnADFail,
    LevelStateChange,
    BackMainScene,
}
