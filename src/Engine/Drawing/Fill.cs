namespace Tambor.Engine;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum Fill
{
    Rightwards,
    Upwards,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
