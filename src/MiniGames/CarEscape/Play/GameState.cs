namespace Tambor.DOZI;

/// <summary>The game's global state, owned by <see cref="GameManager"/>; not the running mode's own state.</summary>
public enum GameState
{
    Start = 0,
    Pause = 1,
    Over = 2,
    None = 3,
}
