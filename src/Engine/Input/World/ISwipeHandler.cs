namespace Tambor.Engine;

/// <summary>Hears of a press below it that has gone far enough to be a swipe along an axis.</summary>
public interface ISwipeHandler : IWorldHandler
{
    /// <summary>How this press is read as a swipe; null if it makes none. Asked again each frame until a swipe is taken.</summary>
    SwipeRule? SwipeFor(WorldPress press);

    /// <summary>
    /// Whether the swipe was acted on. One that was not is offered again next frame, for as long as the pointer stays far
    /// enough; one that was ends the press's swipes, unless the rule repeats.
    /// </summary>
    bool OnSwipe(WorldPress press, SwipeDirection direction);
}
