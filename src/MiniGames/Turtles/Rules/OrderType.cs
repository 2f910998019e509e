namespace Tambor.TurtlesTouch;

/// <summary>The orders that a game begins with.</summary>
public enum OrderType
{
    Null,
    Standard,
    Premium,
    Deluxe,
}
