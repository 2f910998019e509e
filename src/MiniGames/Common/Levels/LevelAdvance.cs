namespace Tambor.MiniGames;

/// <summary>When a game moves its level on: each game picks the moment that its own rules give.</summary>
public enum LevelAdvance
{
    /// <summary>The level goes up when the player asks for the next one, so a win left unclaimed plays again.</summary>
    AtNext,

    /// <summary>The level goes up at the win itself, so it is kept even if the player leaves at once.</summary>
    AtWin,
}
