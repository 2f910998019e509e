namespace Tambor.ClickByCarScene;

/// <summary>What a rewarded video pays for.</summary>
public enum E_AD
{
    Resurrection,
    ThroughSwitchTool,
}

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

/// <summary>The game's panel beyond those that every kit game has.</summary>
public enum E_UIPanel
{
    UI_ThroughSwitchPanel = 7,
}

/// <summary>The game's sounds; no member has the value 5.</summary>
public enum E_Audio
{
    BtnClick,
    Win,
    Lose,
    SeatMax,
    Drive,
    BGM = 6,
    PlaneFly,
    Run,
    AStarError,
    CarWaitDrive,
    PeopleToSeat1,
    PeopleToSeat2,
    PeopleToSeat3,
    PeopleToSeat4,
    AStarSelect,
}

/// <summary>What a figure is doing.</summary>
public enum E_PeopleState
{
    Idle,
    Run,
    Sitting,
    Dance,
    SeatMax,
}

/// <summary>Which occupants the pointer's ray sees beside the cells.</summary>
public enum E_GridLayer
{
    None,
    Any,
    People,
    Vehicle,
}
