namespace Tambor.TurtlesTouch;

/// <summary>The bags' colours, with none last. Declared for the game; nothing uses it.</summary>
public enum PackageColorState
{
    Red,
    Purple,
    Blue,
    None,
}
