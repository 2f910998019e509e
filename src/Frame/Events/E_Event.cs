namespace Tambor;

/// <summary>The main game's events. A name's prefix hints at its payload; one without a prefix has none.</summary>
public enum E_Event
{
    LevelInitOver,
    GameWin,
    GameLose,

    /// <summary>The player's record is ready. Carries a bool: no level has been won yet.</summary>
    Bool_FirstPlayGame,

    /// <summary>Carries the People who has set off from the queue to a seat.</summary>
    Item_PeopleByCar,

    /// <summary>Carries the Car that has driven off.</summary>
    Item_CarLeaveScreen,

    /// <summary>Carries the Car that the player picked for a booster.</summary>
    Item_ClickCallBack,

    /// <summary>Carries the SkinData that has been unlocked.</summary>
    Item_SkinDataCallBack,

    /// <summary>Carries the number of passengers still to come.</summary>
    Int_PeopleMaxCountChange,

    /// <summary>Carries the level to build, counted from 0.</summary>
    Int_EnterMainLevel,

    /// <summary>Carries a map's number, or 0 for the level's own.</summary>
    Int_SwitchMap,

    /// <summary>A booster has been paid for. Carries its <see cref="E_RewardAd"/> and its target, as an object.</summary>
    Enum_RewardAdCallback,

    /// <summary>Carries the new <see cref="E_GameState"/>.</summary>
    Enum_SwitchGameState,

    /// <summary>Carries a bool, true on entering a mini-game and false on leaving it, and the mini-game's name.</summary>
    Enum_EnterSubGame,

    /// <summary>Carries the AppConfigResponse of an app to promote.</summary>
    Struct_RefreshAppJumpConfig,
}
