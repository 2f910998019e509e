namespace Tambor.TurtlesTouch;

/// <summary>The turtles' colours by name, with none last. Declared for the game; nothing uses it.</summary>
public enum ColorState
{
    Red,
    Orange,
    Purple,
    Pink,
    LightGreen,
    Green,
    Blue,
    DarkBlue,
    Cyan,
    Yellow,
    None,
}
