namespace Tambor.Kit;

/// <summary>Where a kit game's level stands.</summary>
public enum E_KitLevelState
{
    None,
    Init,
    Start,
    Play,

    /// <summary>The revive offer is open.</summary>
    Resurrection,
    Win,
    Fail,

    /// <summary>The level has been taken down.</summary>
    Over,
}
