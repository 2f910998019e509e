namespace Tambor.TurtlesTouch;

/// <summary>Whether a panel is closed or open. Declared for the game; nothing uses it.</summary>
public enum UIState
{
    Close,
    Open,
}
