namespace Tambor.MiniGames;

/// <summary>Where a level stands: every screen and rule reads this, and only the level game moves it.</summary>
public enum LevelPhase
{
    /// <summary>The player can move.</summary>
    Playing,

    /// <summary>Play has stopped at a loss that a revive could take back; nothing is decided yet.</summary>
    OfferedRevive,

    Won,
    Lost,
}
