namespace Tambor.Engine;

/// <summary>Which way a swipe went, against the axis of its <see cref="SwipeRule"/>: along it, or across it.</summary>
public enum SwipeDirection
{
    /// <summary>The way the axis points; up on the screen for <see cref="SwipeRule.OnScreen"/>.</summary>
    Forward,
    Backward,

    /// <summary>A quarter turn clockwise from the axis, on the screen.</summary>
    Right,
    Left,
}
