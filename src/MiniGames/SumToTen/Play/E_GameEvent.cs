namespace Tambor.TileNumberAdditionScene;

/// <summary>The game's events: its own, then those that every kit level raises and hears.</summary>
enum E_GameEvent
{
    /// <summary>Nothing raises it; the drag forgets its tiles when it is.</summary>
    OnInitLevel,
    LevelInitOver,
    OnGameWin,
    OnGameFail,
    NoviceGuide,

    /// <summary>A tile was dropped on another: the start tile, then the end tile.</summary>
    TriggerGrid,
    OnGridHoverTile,

    /// <summary>The seconds left.</summary>
    OnGameTimeDown,

    /// <summary>The new score.</summary>
    OnGameScoreChange,
    PlayAD,
    OnADSuccess,
    OnADKill,
    OnADFail,
    LevelStateChange,
    BackMainScene,
}
